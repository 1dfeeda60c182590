/*
 * Recognises distribution builds by an exact, case-sensitive match of the manifest's target name;
 * a null manifest matches neither platform and so answers false.
 */
namespace Ferrowind.Game.Services;

public static class BuildManifestExtensions
{
    public static bool IsDistributionBuild(this BuildManifest? manifest) =>
        manifest.IsDistributionBuildForIOS() || manifest.IsDistributionBuildForAndroid();

    public static bool IsDistributionBuildForIOS(this BuildManifest? manifest) =>
        manifest?.CloudBuildTargetName == "ios-distribution";

    public static bool IsDistributionBuildForAndroid(this BuildManifest? manifest) =>
        manifest?.CloudBuildTargetName == "android-distribution";
}
