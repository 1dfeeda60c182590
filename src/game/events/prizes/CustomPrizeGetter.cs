/*
 * Decides by group id which object pays out a currency prize: gems and coins each get one that
 * credits the wallet and starts a flight.
 */
namespace Ferrowind.Game.Events;

/// <summary>Picks as the package does, but pays gems and coins into the game's wallet.</summary>
public interface CustomPrizeGetter : PrizeGetter;

public sealed class CustomPrizeGetterImpl(
    ProductsContainer catalogue,
    PrizeSettingsProvider settings,
    PrizeSetter prizeSetter,
    ReceivedPrizeCallbacks callbacks,
    FlightManager flights,
    CounterWait wallet) : PrizeGetterImpl(catalogue, settings, prizeSetter, callbacks), CustomPrizeGetter
{
    public const string CoinsGroup = "Coins";

    /// <summary>
    /// Ids are compared exactly, and another group gives null. Only the gem prize takes the
    /// callbacks, because it reports its receipt.
    /// </summary>
    protected override ReceivingPrize? CurrencyGrant(string groupId, int reward, Transform startPoint) => groupId switch
    {
        DiamondsGroup => new CustomReceivingPrizeDiamond(flights, wallet, reward, startPoint, Callbacks),
        CoinsGroup => new CustomReceivingPrizeCoin(flights, wallet, reward, startPoint),
        _ => null,
    };
}
