namespace Ferrowind.Game.Ghosts;

/// <summary>The upgrades that one ghost shows.</summary>
public sealed class GhostPlayerUpgradeInfo
{
    /// <summary>The blade form.</summary>
    public int BladeType { get; set; }

    /// <summary>The width level.</summary>
    public int BladeSize { get; set; }

    /// <summary>The steel.</summary>
    public int BladeMaterial { get; set; }

    public int WheelsIndex { get; set; }
}
