namespace Ferrowind.Game.RewardsPackage;

public interface DailyMissionsSettings
{
    /// <summary>The package's level from which the popup may open by itself.</summary>
    int LevelShow { get; }
}

public sealed class DailyMissionsSettingsBehaviour : Component, DailyMissionsSettings
{
    public int LevelShow { get; init; }
}
