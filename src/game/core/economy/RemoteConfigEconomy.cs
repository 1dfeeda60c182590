/*
 * Where an item has two curves, both are injected and Choose picks one on every read, so a change
 * of AlternativeEconomy takes effect at the next price or power that is calculated.
 */
namespace Ferrowind.Game.Core;

/// <summary>The curves of the economy that the remote configuration has chosen.</summary>
public interface RemoteConfigEconomy
{
    EconomySettings CarTrunkEconomySettings { get; }

    EconomySettings CarWheelsEconomySettings { get; }

    EconomySettings BladeWidthEconomySettings { get; }

    EconomySettings BladeSteelEconomySettings { get; }

    EconomySettings BladeFormEconomySettings { get; }
}

public sealed class RemoteConfigEconomyImpl(
    RemoteConfig remoteConfig,
    CarTrunkEconomySettings trunk,
    CarTrunkEconomySettings2 trunk2,
    CarWheelsEconomySettings wheels,
    CarWheelsEconomySettings2 wheels2,
    BladeWidthEconomySettings width,
    BladeSteelEconomySettings steel,
    BladeSteelEconomySettings2 steel2,
    BladeFormEconomySettings form,
    BladeFormEconomySettings2 form2) : RemoteConfigEconomy
{
    public EconomySettings CarTrunkEconomySettings => Choose(trunk, trunk2);

    public EconomySettings CarWheelsEconomySettings => Choose(wheels, wheels2);

    /// <summary>
    /// Width has a single curve, so the remote switch leaves its prices and powers alone.
    /// </summary>
    public EconomySettings BladeWidthEconomySettings => width;

    public EconomySettings BladeSteelEconomySettings => Choose(steel, steel2);

    public EconomySettings BladeFormEconomySettings => Choose(form, form2);

    /// <summary>
    /// Callers must pass the usual curve first: both parameters have the same type, so the compiler
    /// would not notice a swap.
    /// </summary>
    private EconomySettings Choose(EconomySettings usual, EconomySettings alternative) =>
        remoteConfig.AlternativeEconomy ? alternative : usual;
}
