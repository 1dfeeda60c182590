namespace Ferrowind.Game.RewardsPackage;

public interface DailyMissionReferenceHolder
{
    MissionsForDayContainerImpl MissionsForDayContainer { get; set; }

    /// <summary>The root of the popup.</summary>
    Transform DailyMissionsTransform { get; }
}

public sealed class DailyMissionsReferenceHolderBehaviour : Component, DailyMissionReferenceHolder
{
    public MissionsForDayContainerImpl MissionsForDayContainer { get; set; } = new();

    /// <summary>The days as <see cref="DailyMissionsParser"/> reads them.</summary>
    public required string Table { get; init; }

    public Transform DailyMissionsTransform => Transform;

    /// <summary>Replaces the container's days with the table's. A malformed table changes nothing.</summary>
    public void Parse() => MissionsForDayContainer.MissionForDays = new DailyMissionsParserImpl(Table).MissionForDays;
}
