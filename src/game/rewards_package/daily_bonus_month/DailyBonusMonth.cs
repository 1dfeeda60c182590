/*
 * Assembles the month calendar screen and opens and closes it. The constructor takes the
 * configuration from a holder component on the screen's object and builds the view model, the ad
 * availability check and the view from it and the given services. Should answers whether a day is
 * due, using the same configuration and properties as the view model.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The month calendar: one cell a day, claimed by a press, and the next one for an ad.</summary>
public interface DailyBonusMonth : BaseScreen
{
    /// <summary>True on the first asking of each day that is due, and false on every later one.</summary>
    bool Should();
}

public sealed class DailyBonusMonthImpl : BaseScreenImpl, DailyBonusMonth
{
    private const float HideDelay = 0.5f;

    private readonly Pending _pending;
    private readonly DailyBonusMonthConfiguration _configuration;
    /// <summary>
    /// One instance shared by the view model and the day register, so both work on the same object.
    /// </summary>
    private readonly DailyBonusMonthProperties _properties = new DailyBonusMonthPropertiesImpl();
    private readonly DailyBonusMonthView _view;

    public DailyBonusMonthImpl(
        Transform screen,
        Pending pending,
        DailyBonusMonthEvents events,
        DailyBonusMonthAds ads,
        DailyBonusMonthRoutine routine,
        ProductsContainer productsContainer,
        DailyBonusMonthLocalization localization,
        DailyBonusMonthAnalytics analytics,
        Reachability reachability) : base(screen.RequireChild(DailyBonusMonthConstants.Preset).SceneObject)
    {
        _pending = pending;
        var textLocalization = new DailyBonusMonthTextLocalizationImpl(localization);
        var holder = screen.SceneObject.RequireComponent<DailyBonusMonthReferencesHolder>();
        // Read before the view model is built, which needs it.
        _configuration = holder.BonusMonthConfiguration;

        var viewModel = new DailyBonusMonthViewModelImpl(_configuration, _properties, events, routine, productsContainer, ads, analytics);
        var availability = new DailyBonusMonthAdsAvailabilityImpl(routine, ads, reachability);
        _view = new DailyBonusMonthViewImpl(viewModel, holder, routine, events, textLocalization, availability, ads, analytics);
    }

    /// <summary>
    /// A new register is made at each call, so it carries nothing over in its own fields.
    /// </summary>
    public bool Should() => new DailyBonusTimeRegisterImpl(_configuration, _properties).RegisterNewDay();

    public override void Show()
    {
        base.Show();
        _view.Show();
    }

    /// <summary>
    /// Returns at once, and the base screen is hidden half a second later.
    /// </summary>
    public override void Hide() => _pending.ExecuteInSeconds(HideDelay, base.Hide);
}
