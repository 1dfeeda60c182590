namespace Ferrowind.Driver;

public sealed partial class PackageHost
{
    public HostCalendar Month => field ??= new HostCalendar(this);

    /// <summary>Makes the month calendar, whose "no thanks" closes it. A host shows it when it should.</summary>
    public DailyBonusMonth BuildDailyBonusMonth(IReadOnlyList<DailyBonusDayData>? days = null, bool skipShowForFirstDay = false)
    {
        var screen = DailyBonusMonthLayout.Build(Screens, days, skipShowForFirstDay);
        var calendar = new DailyBonusMonthImpl(
            screen.Transform, Pending, Month, Month, Routines, Catalogue, Month, Analytics, Engine.Scopes.Global.Resolve<Reachability>());
        screen.Transform.RequireChildAndComponent<Button>("Calendar/Panel/NoThanks").Clicked += calendar.Hide;
        return calendar;
    }

    /// <summary>Shows the calendar and lets its cells appear.</summary>
    public DailyBonusMonth ShowDailyBonusMonth(IReadOnlyList<DailyBonusDayData>? days = null)
    {
        var calendar = BuildDailyBonusMonth(days);
        calendar.Show();
        Run(0.8f);
        return calendar;
    }
}
