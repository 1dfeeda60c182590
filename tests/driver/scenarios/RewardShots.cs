/*
 * Shows the reward screens through a PackageHost, without booting the game. Whatever a screen
 * depends on, such as the bonus day or the count of completed days, is written before the screen
 * is shown. Clicks and timed runs then lead to the moment of the picture.
 */
namespace Ferrowind.Driver;

public static class RewardShots
{
    [Shot("chest-box")]
    public static void ChestBox(PackageHost host)
    {
        host.ShowChestBox();
        host.Run(1f);
    }

    [Shot("chest-box-opened")]
    public static void ChestBoxOpened(PackageHost host)
    {
        // The free variant is asked for because the click below needs the FreeOpen button.
        host.ShowChestBox(isFree: true);
        host.Run(1f);
        host.Mouse.Click("FreeOpen");
        host.Run(2f);
    }

    [Shot("daily-bonus")]
    public static void DailyBonus(PackageHost host)
    {
        host.Properties.DailyBonusCurrentDay = 2;
        // The date is stored as the text of its binary form, and taken from the clock so that the
        // start is the present moment.
        host.Properties.DateStart = $"{Time.Now.ToBinary()}";
        host.ShowDailyBonus();
    }

    [Shot("daily-bonus-chest")]
    public static void DailyBonusChest(PackageHost host)
    {
        host.Properties.DailyBonusCurrentDay = 4;
        host.Properties.DateStart = $"{Time.Now.ToBinary()}";
        host.ShowDailyBonus();
    }

    [Shot("chest-room")]
    public static void ChestRoom(PackageHost host)
    {
        host.ShowChestRoom();
        host.OpenChest(4);
    }

    [Shot("chest-room-no-keys")]
    public static void ChestRoomNoKeys(PackageHost host)
    {
        host.ShowChestRoom();
        foreach (var chest in new[] { 0, 4, 8 })
            host.OpenChest(chest);
        host.Run(0.5f);
    }

    [Shot("daily-bonus-month")]
    public static void DailyBonusMonth(PackageHost host)
    {
        Application.Preferences.SetInt("DailyBonusMonthCompletedDaysCount", 3);
        host.ShowDailyBonusMonth();
        host.Mouse.Click("Calendar/Panel/Claim");
        host.Run(0.4f);
    }

    /// <summary>
    /// Takes the same path as DailyBonusMonth, but from five completed days, and waits 1.6 seconds
    /// after the claim instead of 0.4, which gives the popup time to appear.
    /// </summary>
    [Shot("daily-bonus-month-popup")]
    public static void DailyBonusMonthPopup(PackageHost host)
    {
        Application.Preferences.SetInt("DailyBonusMonthCompletedDaysCount", 5);
        host.ShowDailyBonusMonth();
        host.Mouse.Click("Calendar/Panel/Claim");
        host.Run(1.6f);
    }

    [Shot("package-missions")]
    public static void PackageMissions(PackageHost host)
    {
        var missions = host.ShowPackageMissions();
        missions.SetValue(0, 1);
        host.Run(0.5f);
    }
}
