/*
 * Runs a cut as a small state machine in the fixed tick. Tick starts, continues or finishes the
 * cut from blade contact, vehicle speed and the state of the roll. The terrain controller takes
 * the blade's position and supplies borders and progress, which are handed on to the roll
 * controller for the growing roll and its collectables. Restore needs the terrain, so it can only
 * follow a finished Initialize on a roll level.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The play loop of a roll level: while the moving blade touches terrain, it peels it into a roll.</summary>
public interface RollSlicingController : LevelPart
{
    event Action? OnRestored;

    /// <summary>The power of what is being cut, in every step of a cut.</summary>
    event Action<int>? OnCutPower;

    /// <inheritdoc cref="DestructibleTerrainController.Restore"/>
    void Restore(DestructibleTerrainArrayHolder holder);
}

public sealed class RollSlicingControllerImpl(
    SlicingRollController roll,
    BladeHandler blades,
    BladeContactDetection contact,
    [Id(InjectionIds.CharacterRigidBodyParent)] RigidBody vehicle,
    CubePower cubePower,
    LevelMapGenerator levels,
    Joystick joystick,
    AudioHandler audio,
    SingletonInitializableRunner projectRunner,
    TextureIssuer textures,
    Haptic haptic,
    SlicingTerrainFactory terrainFactory) : RollSlicingController, IRoutineInitializable, IFixedTickable, IDisposable
{
    /// <summary>
    /// A ring adds 8 vertices, so a roll of 250 rings (2000) still grows, and one of 251 (2008) is
    /// finished. If the blade is still cutting, the next tick starts a new roll.
    /// </summary>
    private const int MaxRollVertexCount = 2000;
    private const float LeastCuttingSpeed = 0.1f;

    private SlicingTerrainController _terrain = null!;
    /// <summary>
    /// Null until Initialize ends on a roll level and again after Dispose, which makes FixedTick do
    /// nothing at those times.
    /// </summary>
    private Action? _onTick;
    private bool _isStart;
    /// <summary>
    /// Restore leaves this at 0, so the first continued cut replays all restored progress. That
    /// yields nothing, because the roll controller was told the restored value and counts batches
    /// only beyond it.
    /// </summary>
    private int _oldProgress;

    public event Action? OnProgressUpdated;

    public event Action? OnRestored;

    public event Action<int>? OnCutPower;

    public int FullProgress => _terrain.FullProgress;

    public int CurrentProgress => _terrain.CurrentProgress;

    private Vector2 BladePosition => blades.LastBladesParent.Transform.Position.XZ;

    public Routine Initialize()
    {
        yield return Wait.Until(() => projectRunner.Initialized);

        if (levels.LevelType != LevelType.Roll)
            yield break;

        _terrain = terrainFactory.Create();
        _onTick = Tick;
    }

    public void FixedTick() => _onTick?.Invoke();

    public void Dispose() => _onTick = null;

    public void Restore(DestructibleTerrainArrayHolder holder)
    {
        // The terrain goes first, because CurrentProgress on the next line is read from it.
        _terrain.Restore(holder);
        roll.Restore(CurrentProgress);
        OnRestored?.Invoke();
    }

    private void Tick()
    {
        var isCutting = contact.CheckContactDetection(_terrain.LeftBorderPosition) && vehicle.Velocity.Length() >= LeastCuttingSpeed;

        if (!_isStart)
        {
            if (isCutting)
                StartCutting();
        }
        else if (isCutting && roll.RollState != RollState.Finished && roll.VertexCount <= MaxRollVertexCount)
        {
            ContinueCutting();
        }
        else
        {
            FinishCutting();
        }
    }

    private void StartCutting()
    {
        _isStart = true;
        _terrain.StartSlicing(BladePosition);

        // Without a new roll the state stays Finished, so the next tick ends this cut, and a later
        // one may start another.
        if (contact.IsRollSpawningNeeded)
            roll.StartRolling(_terrain.LeftBorderPosition, _terrain.RightBorderPosition, contact.Power);

        audio.PlaySliceSound();
        ChangeCutColor();
    }

    private void ContinueCutting()
    {
        _terrain.ContinueSlicing(BladePosition);
        roll.ContinueRolling(joystick.Direction.Length(), _terrain.LeftBorderPosition, _terrain.RightBorderPosition);

        if (contact.ChangedPower)
        {
            roll.ChangePower(contact.Power);
            ChangeCutColor();
        }

        // Unit by unit, so that what is left over from one batch counts toward the next.
        for (var progress = CurrentProgress; _oldProgress < progress;)
            roll.SpawnCollectablesRolls(++_oldProgress, contact.Power);

        OnCutPower?.Invoke(cubePower.GetAt(contact.Power));
        OnProgressUpdated?.Invoke();
    }

    private void FinishCutting()
    {
        _isStart = false;

        // A cut that spawned no roll has nothing to drop or close, but its terrain, sound and
        // haptics must still be stopped.
        if (roll.RollState != RollState.Finished)
        {
            audio.DropRoll();
            roll.FinishRolling();
        }

        _terrain.StopSlicing();
        audio.StopSliceSound();
        haptic.StopContinuous();
    }

    private void ChangeCutColor() =>
        _terrain.ChangeCutColor(textures.CurrentRollMaterial(contact.Power)[RollSlicingResources.SideColor]);
}
