namespace Ferrowind.Game.Core;

public sealed class BuildManifestFactory : IFactory<BuildManifest>
{
    public BuildManifest Create() => BuildManifestProvider.TryGetManifest(out var manifest) ? manifest : new LocalBuildManifest();
}

/// <summary>The manifest of a build that no build service made.</summary>
public sealed class LocalBuildManifest : BuildManifest
{
    public LocalBuildManifest() => (BuildNumber, CloudBuildTargetName) = ("0", "local");
}
