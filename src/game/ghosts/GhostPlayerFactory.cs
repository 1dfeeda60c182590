/*
 * Builds ghosts from the car and blade templates and runs their behaviour. Create puts both under
 * a new root, strips what would act on the level, adds a label, and then makes the ghost with its
 * own map, states and machine. Tick advances each machine, so a ghost takes up its next errand
 * only when this factory is ticked. Machines are added to the list and not removed.
 */
namespace Ferrowind.Game.Ghosts;

public interface GhostPlayerFactory
{
    /// <summary>Puts a ghost into the scene, where it lives its own life until the scene ends.</summary>
    GhostPlayerController Create();
}

public sealed class GhostPlayerFactoryImpl(
    Scope scope,
    ShovelSettings templates,
    GhostPlayerSettings settings,
    GhostPlayerMapImpl.Factory maps,
    GhostPlayerStatesImpl.Factory statesOfGhosts,
    GhostPlayerStateMachineImpl.Factory machines,
    GhostPlayerMoveNextPaletteState.Factory moveNextPalette,
    GhostPlayerClearingPaletteState.Factory clearingPalette,
    GhostPlayerMoveToFirstPaletteState.Factory moveToFirstPalette,
    GhostPlayerMoveToHomeState.Factory moveToHome,
    GhostPlayerMoveToSendCubes.Factory moveToSendCubes,
    GhostPlayerMoveToShip.Factory moveToShip,
    GhostPlayerOffState.Factory off,
    GhostPlayerHomeState.Factory home,
    GhostPlayerMoveToUpgrade.Factory moveToUpgrade,
    GhostPlayerMoveToCarShop.Factory moveToCarShop,
    GhostPlayerMoveToGarage.Factory moveToGarage,
    GhostPlayerMoveToDailyMission.Factory moveToDailyMission,
    GhostPlayerSpawnState.Factory spawn) : GhostPlayerFactory, ITickable
{
    private static readonly Vector3 LabelOffset = new(0f, 5f, -2f);

    private readonly List<GhostPlayerStateMachine> _machines = [];

    public IReadOnlyList<GhostPlayerStateMachine> Machines => _machines;

    public GhostPlayerController Create()
    {
        var root = SceneObject.Create("GhostPlayer").Transform;
        // Car and blades are siblings under the root. The controller moves the car's parent, which
        // is this root, so both travel together.
        var car = templates.CarTemplate.Instantiate(root).RequireComponent<Car>();
        var blades = templates.BladesTemplate.Instantiate(root).RequireComponent<BladesParent>();
        Disarm(car, blades);

        // The label is made outside the root, so it doesn't turn with the ghost. The constraint
        // holds it 5 up and 2 towards negative Z in world space.
        var label = settings.NicknameText.Instantiate();
        var constraint = label.RequireComponent<PositionConstraint>();
        (constraint.Source, constraint.Offset) = (root, LabelOffset);

        var ghost = scope.Create<GhostPlayerControllerImpl>(car, blades, label);
        // Each ghost gets a map of its own, so a part cleared by one stays uncleared for the
        // others.
        var states = statesOfGhosts.Create(StatesOf(maps.Create(), ghost));
        var machine = machines.Create(states);
        // The machine's Initialize looks up the Spawn state and enters it at once, so the states
        // are initialised first.
        states.Initialize();
        machine.Initialize();
        ghost.Initialize();
        // Added last, so Tick meets only machines that are fully set up.
        _machines.Add(machine);
        return ghost;
    }

    public void Tick()
    {
        // A state must not call Create while it is ticked here, because adding to the list during
        // the loop makes the enumerator throw.
        foreach (var machine in _machines)
            machine.Tick();
    }

    /// <summary>Named, because the view keeps its states in an order of its own; they are made in the order of their types.</summary>
    private GhostPlayerStatesView StatesOf(GhostPlayerMapImpl map, GhostPlayerController ghost) => new(
        GhostPlayerMoveNextPaletteState: moveNextPalette.Create(map, ghost),
        GhostPlayerClearingPaletteState: clearingPalette.Create(map, ghost),
        GhostPlayerMoveToFirstPaletteState: moveToFirstPalette.Create(map, ghost),
        GhostPlayerMoveToHomeState: moveToHome.Create(map, ghost),
        GhostPlayerMoveToSendCubes: moveToSendCubes.Create(map, ghost),
        GhostPlayerMoveToShip: moveToShip.Create(map, ghost),
        GhostPlayerOffState: off.Create(map, ghost),
        GhostPlayerHomeState: home.Create(map, ghost),
        GhostPlayerMoveToUpgrade: moveToUpgrade.Create(map, ghost),
        GhostPlayerMoveToCarShop: moveToCarShop.Create(map, ghost),
        GhostPlayerMoveToGarage: moveToGarage.Create(map, ghost),
        GhostPlayerMoveToDailyMission: moveToDailyMission.Create(map, ghost),
        GhostPlayerSpawnState: spawn.Create(map, ghost));

    /// <summary>Removes all that cuts, collects or triggers. Destruction waits for the frame's end, so it is switched off first.</summary>
    private static void Disarm(Car car, BladesParent blades)
    {
        car.CharacterCollider.Enabled = false;
        car.CharacterCollider.Destroy();

        // The Car and BladesParent components stay, since the ghost still reads wheels, textures
        // and collider sizes from them. Ghost code must not use the parts listed here.
        SceneObject[] parts = [car.CapacityIndicator.SceneObject, car.Magnet, car.SpawnPoint.SceneObject, blades.Left.SceneObject, blades.Right.SceneObject];
        foreach (var part in parts)
        {
            part.SetActive(false);
            part.Destroy();
        }
    }
}
