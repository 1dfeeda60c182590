namespace Ferrowind.Driver;

public sealed partial class PackageHost
{
    /// <summary>Makes the five-day strip over the stored day, as a game would at start-up, and shows it.</summary>
    public DailyBonus ShowDailyBonus()
    {
        var screen = DailyBonusLayout.Build(Screens, out var settings);
        var view = new DailyBonusViewImpl(screen.Transform, Pending);
        var chestBox = BuildChestBox();
        chestBox.ButtonNoThanks.Clicked += chestBox.Hide;

        var bonus = new DailyBonusImpl(
            view, new DayTimerImpl(Pending), Properties, Catalogue, PrizeSetter, chestBox, settings, Pending, Callbacks);
        view.Show();
        Run(0.5f);
        return bonus;
    }
}
