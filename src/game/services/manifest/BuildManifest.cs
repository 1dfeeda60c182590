namespace Ferrowind.Game.Services;

/// <summary>The build service's record of this build.</summary>
public class BuildManifest
{
    public string BuildNumber { get; init; } = "";

    public string CloudBuildTargetName { get; init; } = "";
}

public sealed class CloudManifest : BuildManifest;
