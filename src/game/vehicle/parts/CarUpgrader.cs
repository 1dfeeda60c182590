namespace Ferrowind.Game.Vehicle;

/// <summary>Changes the vehicle's trunk, wheels and body.</summary>
public interface CarUpgrader
{
    /// <summary>The rotators of the wheel set that is shown.</summary>
    WheelsRotator[] WheelsRotators { get; }

    void UpgradeTrunkCapacity();

    void UpgradeWheels();

    /// <summary>Shows another body. Storing its index is the caller's business.</summary>
    void ChangeBody(int newBodyIndex, int oldBodyIndex);

    void SetSpecialOfferVehicle();

    /// <summary>Shows another wheel set at once, and stores nothing.</summary>
    void SetWheelsIndex(int newWheelsIndex, int oldWheelsIndex);
}
