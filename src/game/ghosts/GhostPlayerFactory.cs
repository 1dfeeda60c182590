namespace Ferrowind.Game.Ghosts;

public interface GhostPlayerFactory
{
    /// <summary>Puts a ghost into the scene, where it lives its own life until the scene ends.</summary>
    GhostPlayerController Create();
}

public sealed class GhostPlayerFactoryImpl(Scope scope, ShovelSettings templates, GhostPlayerSettings settings, GhostPlayerMapCreator graph)
    : GhostPlayerFactory, ITickable
{
    private static readonly Vector3 LabelOffset = new(0f, 5f, -2f);

    private readonly List<GhostPlayerStateMachine> _machines = [];

    public IReadOnlyList<GhostPlayerStateMachine> Machines => _machines;

    public GhostPlayerController Create()
    {
        var root = SceneObject.Create("GhostPlayer").Transform;
        var car = templates.CarTemplate.Instantiate(root).RequireComponent<Car>();
        var blades = templates.BladesTemplate.Instantiate(root).RequireComponent<BladesParent>();
        Disarm(car, blades);

        var label = settings.NicknameText.Instantiate();
        var constraint = label.RequireComponent<PositionConstraint>();
        (constraint.Source, constraint.Offset) = (root, LabelOffset);

        var ghost = scope.Create<GhostPlayerControllerImpl>(car, blades, label);
        var context = scope.Create<GhostPlayerContext>(new GhostPlayerMapImpl(graph.PaletteMaps), ghost);
        var machine = new GhostPlayerStateMachineImpl(scope.Create<GhostPlayerStatesImpl>(context));
        machine.Initialize();
        ghost.Initialize();
        _machines.Add(machine);
        return ghost;
    }

    public void Tick()
    {
        foreach (var machine in _machines)
            machine.Tick();
    }

    /// <summary>Removes all that cuts, collects or triggers. Destruction waits for the frame's end, so it is switched off first.</summary>
    private static void Disarm(Car car, BladesParent blades)
    {
        car.CharacterCollider.Enabled = false;
        car.CharacterCollider.Destroy();

        SceneObject[] parts = [car.CapacityIndicator.SceneObject, car.Magnet, car.SpawnPoint.SceneObject, blades.Left.SceneObject, blades.Right.SceneObject];
        foreach (var part in parts)
        {
            part.SetActive(false);
            part.Destroy();
        }
    }
}
