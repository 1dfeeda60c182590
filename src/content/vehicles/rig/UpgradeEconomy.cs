namespace Ferrowind.Content.Vehicles;

/// <summary>What each upgrade is worth.</summary>
internal static class UpgradeEconomy
{
    /// <summary>Width, steel and form add up to the hardness of the first material.</summary>
    private const int BladePower = 100;
    private const int BladeStep = 11;

    /// <summary>Multiples of 9, so that a full load is whole layers.</summary>
    private const int TrunkCapacity = 180;
    private const int TrunkStep = 90;

    private const int WheelsPower = 100;
    private const int WheelsStep = 10;

    public static EconomyCurves Curves { get; } = new(
        Trunk: new() { InitialPower = TrunkCapacity, PowerDelta = TrunkStep },
        Trunk2: new() { InitialPower = TrunkCapacity, PowerDelta = TrunkStep },
        Wheels: new() { InitialPower = WheelsPower, PowerDelta = WheelsStep },
        Wheels2: new() { InitialPower = WheelsPower, PowerDelta = WheelsStep },
        Width: new() { InitialPower = BladePower, PowerDelta = BladeStep },
        Steel: new() { InitialPower = BladePower, PowerDelta = BladeStep },
        Steel2: new() { InitialPower = BladePower, PowerDelta = BladeStep },
        Form: new() { InitialPower = BladePower, PowerDelta = BladeStep },
        Form2: new() { InitialPower = BladePower, PowerDelta = BladeStep });
}
