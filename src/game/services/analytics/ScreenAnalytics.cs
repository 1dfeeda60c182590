namespace Ferrowind.Game.Services;

/// <summary>What the screens and rewards packages report.</summary>
public interface ScreenAnalytics : ScreenEvents
{
    void NewItemApplied(string source, string groupId, string itemId, int ownedItems);
    void ChestBoxOpened(string prizeId);
    void DailyMissionStarted(string missionName);
    void TrackRewardedOffer(string place);
}
