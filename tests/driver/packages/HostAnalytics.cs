/*
 * Turns each analytics call into one line of text, the method's name followed by its arguments,
 * and keeps the lines in call order for a test to read.
 */
using System.Runtime.CompilerServices;

namespace Ferrowind.Driver;

/// <summary>Writes down what the packages report, as lines such as "MoreCrystalsReceived 150".</summary>
public sealed class HostAnalytics : ScreenAnalytics, DailyBonusMonthAnalytics
{
    public List<string> Lines { get; } = [];

    public void GetMoreCrystalsClicked() => Note([]);

    public void MoreCrystalsReceived(int amount) => Note([amount]);

    public void GetMoreKeysClicked() => Note([]);

    public void SingleRewardedChestClicked() => Note([]);

    public void GetMoreKeysReceived() => Note([]);

    public void DailyMissionsClaimClicked(string mission) => Note([mission]);

    public void DailyMissionsSkipClicked(string mission) => Note([mission]);

    public void NewItemApplied(string source, string groupId, string itemId, int ownedItems) => Note([source, groupId, itemId, ownedItems]);

    public void ChestBoxOpened(string prizeId) => Note([prizeId]);

    public void DailyMissionStarted(string missionName) => Note([missionName]);

    public void TrackRewardedOffer(string place) => Note([place]);

    public void OnDailyBonusMonthShown(int day) => Note([day]);

    public void OnDailyBonusMonthRewardReceived(int amount, string item) => Note([amount, item]);

    public void OnNextDayDailyMonthRewardedClicked() => Note([]);

    /// <summary>
    /// The compiler fills in the name of the calling method, so renaming a method changes its line.
    /// NewItemApplied("a", "b", "c", 3) gives "NewItemApplied a b c 3", and an empty array gives
    /// the name alone. Values are not quoted, so one with a space reads as two.
    /// </summary>
    private void Note(object[] values, [CallerMemberName] string name = "") => Lines.Add(string.Join(' ', values.Prepend(name)));
}
