namespace Ferrowind.Content.Vehicles;

/// <summary>The root that the player drives. The rules put the vehicle and its blades under it.</summary>
internal sealed class CharacterRig
{
    public CharacterRig()
    {
        // The braking stops even the fastest wheels within half a second.
        Body = Root.Add(new RigidBody { IsPlanar = true, UseGravity = false, Friction = 0f, Mass = 500f, Braking = 45f });
        Player = Root.Add<PlayerBehaviour>();
    }

    public SceneObject Root { get; } = new("Character");

    public RigidBody Body { get; }

    public PlayerBehaviour Player { get; }

    public static ShovelSettings Settings() => new()
    {
        CarTemplate = CarTemplate.Build(),
        BladesTemplate = BladesTemplate.Build(),
        RotationSpeed = 8f,
    };
}
