/*
 * Fills the trunk and empties it again. Blade and magnet touches both lead to Collect, which
 * checks the collectable and passes it to TakeIn; that parents it to the trunk, records it and
 * starts PullIn to move it to its slot. The load is the trunk's child count, while _nextSlot
 * counts stacking places separately, so code that takes cubes out must adjust both. Cubes leave
 * one by one through FeedShredder while the character stays in the sell zone, or together through
 * SendAllCubeToDrone. Initialize makes the subscriptions on which the touch handling rests.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The trunk: it takes collectables in, stacks them and feeds them to the shredder.</summary>
public interface CollectableHandler
{
    /// <summary>Raised with the number of collectables now in the trunk.</summary>
    Action<int>? OnChangeAmountCollectedCube { get; set; }

    Action? OnFullLoaded { get; set; }

    /// <summary>
    /// Raised when the shredder reports it, and also just before a cube leaves a trunk that holds
    /// exactly its capacity.
    /// </summary>
    Action? OnUnload { get; set; }

    Action? OnFirstUnload { get; set; }

    Action? OnUnloadEnded { get; set; }

    /// <summary>Raised with the coins earned.</summary>
    Action<float>? OnCubeShredded { get; set; }

    bool IsFullLoaded { get; }

    bool IsInfinityCapacityBoosterPurchased { get; set; }

    int CurrentCollectedCube { get; }

    void SetMagnetBooster(bool active);

    /// <summary>Sells the whole load and returns it. Taking the cubes out of the trunk is up to the drone.</summary>
    Transform[] SendAllCubeToDrone();

    /// <summary>Puts a collectable straight on its place in the stack, whatever the capacity.</summary>
    void OnForceCubeToBeCollected(Transform cube);
}

public sealed class CollectableHandlerImpl(
    CarProxy car,
    BladeHandler blades,
    SellBuildingCollider sellZone,
    MagnetCollider magnet,
    EconomyCalculator economy,
    LevelStateHandler levelState,
    SellHandler shredder,
    AudioHandler audio,
    CollectablesFactory factory) : CollectableHandler, IInitializable
{
    private const float CubeLength = 0.54f;
    private const float DefaultCollectCooldown = 1f;
    private const float BoosterCollectCooldown = 0.5f;
    private const float MaxStackHeight = 25f;
    private const float PullAcceleration = 0.001f;
    private const float PullArcHeight = 1f;

    private float _collectCooldown = DefaultCollectCooldown;
    private int _nextSlot;

    public Action<int>? OnChangeAmountCollectedCube { get; set; }

    public Action? OnFullLoaded { get; set; }

    public Action? OnUnload { get; set; }

    public Action? OnFirstUnload { get; set; }

    public Action? OnUnloadEnded { get; set; }

    public Action<float>? OnCubeShredded { get; set; }

    public bool IsFullLoaded => CurrentCollectedCube >= economy.TrunkCapacity;

    public bool IsInfinityCapacityBoosterPurchased { get; set; }

    public int CurrentCollectedCube => car.Trunk.ChildCount;

    /// <summary>The cubes that leave a trunk in one physics step: the fuller it is, the more.</summary>
    public static int CubesFedPerStep(int load) => load switch
    {
        <= 0 => 0,
        <= 50 => 2,
        <= 150 => 3,
        <= 500 => 5,
        <= 1_500 => 6,
        <= 3_000 => 7,
        <= 6_000 => 8,
        <= 12_000 => 9,
        <= 24_000 => 10,
        _ => 1,
    };

    public void Initialize()
    {
        blades.OnBladeTriggerEnterEvent += (touched, _) => Collect(touched);
        magnet.OnTriggerEnterEvent += Collect;
        sellZone.OnTriggerStayEvent += FeedShredder;

        // The lambdas read the properties when the shredder raises, so handlers assigned after
        // Initialize are still called.
        shredder.OnCubeShredded += coins => OnCubeShredded?.Invoke(coins);
        shredder.OnFirstUnload += () => OnFirstUnload?.Invoke();
        shredder.OnUnloadEnded += () => OnUnloadEnded?.Invoke();
        shredder.OnUnload += () => OnUnload?.Invoke();
    }

    public void SetMagnetBooster(bool active) => _collectCooldown = active ? BoosterCollectCooldown : DefaultCollectCooldown;

    public Transform[] SendAllCubeToDrone()
    {
        if (CurrentCollectedCube == 0)
            return [];

        // Copied to an array because the children change once the drone takes the cubes out; until
        // then CurrentCollectedCube keeps its old value although listeners are told 0.
        var load = car.Trunk.Children.ToArray();
        shredder.SellCubeAll(load);
        OnChangeAmountCollectedCube?.Invoke(0);
        _nextSlot = 0;
        return load;
    }

    public void OnForceCubeToBeCollected(Transform cube) => TakeIn(cube, progress: 1f);

    private static Routine PullIn(Transform cube, Transform trunk, Vector3 slot, float progress)
    {
        var start = cube.LocalPosition;

        // A cube that is taken out of the trunk in flight changes parent, which ends the loop
        // before it can be dragged back.
        for (var step = 0; cube.Parent == trunk; step++)
        {
            // The increment itself grows, so the cube speeds up: from 0, progress is 0.99 at step
            // 44 and passes 1 at step 45.
            progress += step * PullAcceleration;
            if (progress >= 1f || cube.LocalPosition.Y >= MaxStackHeight)
            {
                cube.LocalPosition = slot;
                cube.LocalScale = Vector3.One;
                yield break;
            }

            cube.LocalPosition = Vector3.Arc(start, slot, progress, PullArcHeight);
            yield return Wait.Frame;
        }
    }

    private void Collect(Collider touched)
    {
        var collectable = touched.SceneObject;
        if (!touched.HasTag(Tags.Collectable) || !CanCollect(collectable.InstanceId))
            return;

        collectable.RemovePhysics();
        TakeIn(collectable.Transform, progress: 0f);
        audio.CollectCube();
    }

    private bool CanCollect(int id)
    {
        // Ids without a recorded time pass at once. A collectable made at 10.0 s is refused until
        // 11.0 s, or until 10.5 s with the magnet booster.
        var isJustThrown = factory.CollectableCubeAvailability.TryGetValue(id, out var thrownAt)
            && Time.Real - thrownAt < _collectCooldown;

        return !isJustThrown
            && !factory.CollectedCubesInstanceIds.Contains(id)
            && (IsInfinityCapacityBoosterPurchased || !IsFullLoaded);
    }

    private void TakeIn(Transform cube, float progress)
    {
        var id = cube.SceneObject.InstanceId;
        factory.CollectedCubesInstanceIds.Add(id);

        cube.SetParent(car.Trunk);
        cube.LocalRotation = Quaternion.Identity;
        cube.LocalScale = Vector3.One;

        var power = levelState.RemovePosition(id, InLevelObjectType.CollectableCube)?.D ?? 0;
        levelState.UpdatePosition(power, InLevelObjectType.CollectedCube, cube.Position, Quaternion.Identity, power);

        // The slot is taken before anyone is told, since a listener may send the whole load off with the drone.
        var slot = PositionOfSlot(_nextSlot++);
        OnChangeAmountCollectedCube?.Invoke(CurrentCollectedCube);
        // Equality raises this on reaching capacity and not again for cubes forced in above it.
        if (CurrentCollectedCube == economy.TrunkCapacity && !IsInfinityCapacityBoosterPurchased)
            OnFullLoaded?.Invoke();

        car.Car.StartRoutine(PullIn(cube, car.Trunk, slot, progress));
    }

    /// <summary>
    /// With 4 cubes along X and 3 along Z, slot 17 is row 4, column 1; XZY then gives cell (1, 1,
    /// -1), which is one layer up and one row back.
    /// </summary>
    private Vector3 PositionOfSlot(int slot)
    {
        var (row, column) = Math.DivRem(slot, economy.AmountOfCubesX);
        var cell = car.CubeCollectDimension switch
        {
            CubeCollectDimension.XZY => new Vector3(column, row / economy.AmountOfCubesZ, -(row % economy.AmountOfCubesZ)),
            CubeCollectDimension.XY => new Vector3(column, row, 0f),
            _ => Vector3.Zero,
        };

        var position = car.LocalPositionAdjustments + cell * CubeLength;
        return position with { Y = MathF.Min(position.Y, MaxStackHeight) };
    }

    private void FeedShredder(Collider visitor)
    {
        if (!visitor.HasTag(Tags.Character))
            return;

        // Read once, so the rate and the sound follow the load at the start of the step: 120 cubes
        // feed 3, and a single cube feeds 1, as the second call finds the trunk empty.
        var load = CurrentCollectedCube;
        for (var i = CubesFedPerStep(load); i > 0; i--)
            SendTopCubeToShredder();

        audio.SellCube(load > 0);
    }

    private void SendTopCubeToShredder()
    {
        var load = CurrentCollectedCube;
        if (load == 0)
            return;

        if (load == economy.TrunkCapacity)
            OnUnload?.Invoke();

        var cube = car.Trunk.GetChild(load - 1);
        // Reparenting lowers the child count at once, so the next call in the same step takes the
        // next cube.
        cube.SetParent(sellZone.ShredPoint);
        shredder.MoveCubeToShredder(cube, load);

        // SendAllCubeToDrone may have set the slot to 0 with cubes still in the trunk, so the
        // floor keeps it from going negative.
        _nextSlot = Math.Max(_nextSlot - 1, 0);
        OnChangeAmountCollectedCube?.Invoke(load - 1);
    }
}
