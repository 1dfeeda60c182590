/*
 * Bundles the services that a grant needs, so that a prize can be handed one object instead of
 * each of them. ReceivingPrizeDiamond reads the flights, counter, timer and balance from it, and
 * PrizeGetterImpl takes the analytics for product grants. ApplyDiamondPrize is the short way for a
 * caller that has an amount but no picked prize.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The services with which prizes are granted.</summary>
public interface PrizeSetter
{
    DiamondFlightManager DiamondFlightManager { get; }
    DynamicChangeableNumber DynamicChangeableNumber { get; }
    Pending Pending { get; }
    ProductsContainer ProductsContainer { get; }
    ScreenAnalytics ScreenAnalytics { get; }
    ScreenProperties ScreenProperties { get; }

    /// <summary>Grants diamonds to the package's own balance.</summary>
    void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source);
}

public class PrizeSetterImpl(
    DiamondFlightManager flights,
    DynamicChangeableNumber counter,
    Pending pending,
    ProductsContainer catalogue,
    ScreenAnalytics analytics,
    ScreenProperties properties,
    ReceivedPrizeCallbacks callbacks) : PrizeSetter
{
    public DiamondFlightManager DiamondFlightManager => flights;
    public DynamicChangeableNumber DynamicChangeableNumber => counter;
    public Pending Pending => pending;
    public ProductsContainer ProductsContainer => catalogue;
    public ScreenAnalytics ScreenAnalytics => analytics;
    public ScreenProperties ScreenProperties => properties;

    /// <summary>
    /// Builds a new grant for each call, with this object as its services. The balance has risen by
    /// the time it returns, while the icons fly later.
    /// </summary>
    public void ApplyDiamondPrize(int reward, Transform startPoint, Vector2 radius, ReceivedPrizeSource source) =>
        new ReceivingPrizeDiamond(this, reward, startPoint, radius, callbacks).ReceivingPrize(source);
}
