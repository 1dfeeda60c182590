/*
 * Holds the starting power and the step for every kind of upgrade, as settings objects created
 * once. Where a kind has two settings types, both read the same constants, so one edit keeps them
 * equal.
 */
namespace Ferrowind.Content.Vehicles;

/// <summary>What each upgrade is worth.</summary>
internal static class UpgradeEconomy
{
    /// <summary>Width, steel and form add up to the hardness of the first material.</summary>
    private const int BladePower = 100;
    /// <summary>
    /// Shared by width, steel and form, so changing it shifts all three together.
    /// </summary>
    private const int BladeStep = 11;

    /// <summary>Multiples of 9, so that a full load is whole layers.</summary>
    private const int TrunkCapacity = 180;
    /// <summary>
    /// With 9 to a layer, 180 fills 20 layers and a step of 90 is worth 10 more. A step of 100
    /// would leave a layer partly filled.
    /// </summary>
    private const int TrunkStep = 90;

    private const int WheelsPower = 100;
    private const int WheelsStep = 10;

    public static CarTrunkEconomySettings Trunk { get; } = new() { InitialPower = TrunkCapacity, PowerDelta = TrunkStep };

    public static CarTrunkEconomySettings2 Trunk2 { get; } = new() { InitialPower = TrunkCapacity, PowerDelta = TrunkStep };

    public static CarWheelsEconomySettings Wheels { get; } = new() { InitialPower = WheelsPower, PowerDelta = WheelsStep };

    public static CarWheelsEconomySettings2 Wheels2 { get; } = new() { InitialPower = WheelsPower, PowerDelta = WheelsStep };

    public static BladeWidthEconomySettings Width { get; } = new() { InitialPower = BladePower, PowerDelta = BladeStep };

    public static BladeSteelEconomySettings Steel { get; } = new() { InitialPower = BladePower, PowerDelta = BladeStep };

    public static BladeSteelEconomySettings2 Steel2 { get; } = new() { InitialPower = BladePower, PowerDelta = BladeStep };

    public static BladeFormEconomySettings Form { get; } = new() { InitialPower = BladePower, PowerDelta = BladeStep };

    public static BladeFormEconomySettings2 Form2 { get; } = new() { InitialPower = BladePower, PowerDelta = BladeStep };
}
