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

public sealed class RemoteConfigEconomyImpl(RemoteConfig remoteConfig, EconomyCurves curves) : RemoteConfigEconomy
{
    public EconomySettings CarTrunkEconomySettings => Choose(curves.Trunk, curves.Trunk2);

    public EconomySettings CarWheelsEconomySettings => Choose(curves.Wheels, curves.Wheels2);

    public EconomySettings BladeWidthEconomySettings => curves.Width;

    public EconomySettings BladeSteelEconomySettings => Choose(curves.Steel, curves.Steel2);

    public EconomySettings BladeFormEconomySettings => Choose(curves.Form, curves.Form2);

    private EconomySettings Choose(EconomySettings usual, EconomySettings alternative) =>
        remoteConfig.AlternativeEconomy ? alternative : usual;
}
