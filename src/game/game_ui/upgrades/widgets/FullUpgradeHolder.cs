namespace Ferrowind.Game.GameUi;

/// <summary>The next-stage panel. Both titles get a stage number appended to what they read at the start.</summary>
public sealed class FullUpgradeHolder
{
    /// <summary>The blade lines, whose place the panel takes.</summary>
    public required SceneObject Upgrades { get; init; }

    public required SceneObject FullUpgrade { get; init; }

    public required Button UnlockStageButton { get; init; }

    public required Text StageTitle { get; init; }

    public required Text ButtonTitle { get; init; }
}
