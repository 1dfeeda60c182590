using System.Diagnostics.CodeAnalysis;

namespace Ferrowind.Game.Services;

public static class BuildManifestProvider
{
    private const string ResourcePath = "BuildManifest";

    /// <summary>The manifest that ships with the program. The player's development setting leaves it out.</summary>
    public static bool TryGetManifest([NotNullWhen(true)] out BuildManifest? manifest)
    {
        var text = LocalPlatform.Current.Settings.DevelopmentBuild ? null : Resources.Find<string>(ResourcePath);
        manifest = !string.IsNullOrEmpty(text) && Json.TryRead<CloudManifest>(text, out var parsed) ? parsed : null;
        return manifest is not null;
    }
}
