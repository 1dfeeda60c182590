/*
 * Changes the stored upgrades and what the car shows of them. An upgrade stores its index at once,
 * while a visible swap waits until PlaySwitch has shrunk the car. Initialize has to run first,
 * because it mends the stored indexes before they select a body or wheel set, and fills
 * WheelsRotators.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class CarUpgraderImpl(
    Car car,
    GameProperties properties,
    BladeSettings blades,
    VFXSettings effects,
    Lazy<ShovelIndication> indication)
    : CarUpgrader, IInitializable
{
    public WheelsRotator[] WheelsRotators { get; private set; } = [];

    public void Initialize()
    {
        StoredUpgrades.Mend(properties, car, blades);
        ShowWheels(properties.WheelsIndex);
        ShowBody(properties.BodyIndex);
    }

    public void UpgradeTrunkCapacity()
    {
        properties.TrunkCapacityIndex++;
        indication.Value.DisableIndication();
        car.PlaySwitch(effects, withParticles: true);
    }

    public void UpgradeWheels()
    {
        // With four wheel levels the last index is 3, so a call at 3 stores nothing and plays no
        // effect.
        if (properties.WheelsIndex >= car.MaxWheelsUpgrades - 1)
            return;

        properties.WheelsIndex++;
        car.PlaySwitch(effects, withParticles: true, () => ShowWheels(properties.WheelsIndex));
    }

    public void ChangeBody(int newBodyIndex, int oldBodyIndex)
    {
        if (oldBodyIndex < car.Bodies.Length)
            car.PlaySwitch(effects, withParticles: false, () => ShowBody(newBodyIndex));
    }

    public void SetSpecialOfferVehicle()
    {
        properties.BodyIndex = properties.SpecialOfferBodyIndex;
        properties.WheelsIndex = car.MaxWheelsUpgrades - 1;
        // Initialize serves as the swap, so the indexes just stored are mended again before either
        // is shown.
        car.PlaySwitch(effects, withParticles: false, Initialize);
    }

    public void SetWheelsIndex(int newWheelsIndex, int oldWheelsIndex) => ShowWheels(newWheelsIndex);

    private void ShowBody(int index) => car.Bodies.ShowOnly(index);

    private void ShowWheels(int index)
    {
        car.Wheels.ShowOnly(index);
        // Rebuilt on each change, so an array read earlier still holds the rotators of the former
        // set.
        WheelsRotators = [.. car.Wheels[index].WheelsRotators.Select(wheel => wheel.RequireComponent<WheelsRotator>())];
    }
}
