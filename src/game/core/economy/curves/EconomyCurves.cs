namespace Ferrowind.Game.Core;

/// <summary>Every curve of both economies.</summary>
public sealed record EconomyCurves(
    CarTrunkEconomySettings Trunk,
    CarTrunkEconomySettings2 Trunk2,
    CarWheelsEconomySettings Wheels,
    CarWheelsEconomySettings2 Wheels2,
    BladeWidthEconomySettings Width,
    BladeSteelEconomySettings Steel,
    BladeSteelEconomySettings2 Steel2,
    BladeFormEconomySettings Form,
    BladeFormEconomySettings2 Form2);
