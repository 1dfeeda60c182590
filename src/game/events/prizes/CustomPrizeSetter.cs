/*
 * Gives the prize setter a type of the game's own; every dependency goes straight to the base, and
 * no behaviour is added.
 */
namespace Ferrowind.Game.Events;

public interface CustomPrizeSetter : PrizeSetter;

public sealed class CustomPrizeSetterImpl(
    DiamondFlightManager flights,
    DynamicChangeableNumber counter,
    Pending pending,
    ProductsContainer catalogue,
    ScreenAnalytics analytics,
    ScreenProperties properties,
    ReceivedPrizeCallbacks callbacks) : PrizeSetterImpl(flights, counter, pending, catalogue, analytics, properties, callbacks), CustomPrizeSetter;
