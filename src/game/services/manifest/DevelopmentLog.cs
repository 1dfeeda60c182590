namespace Ferrowind.Game.Services;

/// <summary>Debug lines that a distribution build leaves out.</summary>
public static class DevelopmentLog
{
    public static void Write(string line)
    {
        if (!BuildManifestProvider.TryGetManifest(out var manifest) || !manifest.IsDistributionBuild())
            Log.Debug(line);
    }
}
