namespace Ferrowind.Game.Core;

/// <summary>The guide line's template and the places it leads to.</summary>
public sealed class PathIndicatorSettings
{
    public required SceneObject PathIndicatorTemplate { get; init; }

    public required Transform Bridge { get; init; }

    public required Transform SellBuilding { get; init; }

    public required Transform UpgradeBuilding { get; init; }

    public required Transform Map { get; init; }

    public required Transform Missions { get; init; }
}
