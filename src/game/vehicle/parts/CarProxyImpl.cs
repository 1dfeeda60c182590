/*
 * Answers CarProxy queries from the live Car, working each one out again on every read, so a
 * changed index shows at the next read. The body follows the stored BodyIndex, while the wheel
 * members follow the stage's WheelsTempIndex.
 */
namespace Ferrowind.Game.Vehicle;

public sealed class CarProxyImpl(Car car, GameProperties properties, StageProperties stage) : CarProxy
{
    public Car Car => car;

    public Body Body => car.Bodies[properties.BodyIndex];

    public float WheelsSpeed => ShownWheels.Speed;

    public Transform[] WheelsRotator => ShownWheels.WheelsRotators;

    /// <summary>
    /// CarTemplateFactory instantiates the car under the character, so the car's parent is the
    /// character root.
    /// </summary>
    public Transform Transform => car.Transform.Parent!;

    public Transform CapacityIndicator => car.CapacityIndicator;

    public Collider CharacterCollider => car.CharacterCollider;

    public Vector3 LocalPositionAdjustments => new(-0.55f, 1.25f, -1.05f);

    public CubeCollectDimension CubeCollectDimension => CubeCollectDimension.XZY;

    public Transform SpawnPoint => car.SpawnPoint;

    public Transform Trunk => Body.Trunk;

    public SceneObject Magnet => car.Magnet;

    public int MaxTrunkUpgrades => car.MaxTrunkUpgrades;

    public int MaxWheelsUpgrades => car.MaxWheelsUpgrades;

    private Wheels ShownWheels => car.Wheels[stage.WheelsTempIndex];
}
