/*
 * Turns the progress of either a cube level or a roll level into one stream of single steps.
 * Initialize waits for the project's singletons, binds the part that matches the level type and
 * reads its maximum. From then on each OnProgressUpdated of that part makes StepUp walk the
 * counter up to the part's own progress, while cut power is passed straight through.
 */
namespace Ferrowind.Game.Core;

/// <summary>How far the level has been cut, whatever it is made of, reported one unit at a time.</summary>
public interface LevelProgress
{
    /// <summary>Raised with the new progress value.</summary>
    event Action<int>? OnCutCountEvent;

    event Action? OnValueUpdated;

    /// <summary>Raised with the power of what is being cut, on the scale of the blades' power.</summary>
    event Action<int>? OnCutPowerEvent;

    int MaxProgressValue { get; }

    int CurrentProgressValue { get; }
}

public sealed class LevelProgressImpl(
    CubesCounter cubesCounter,
    CubeHandler cubes,
    RollSlicingController rolls,
    LevelMapGenerator level,
    SingletonInitializableRunner projectRunner) : LevelProgress, IRoutineInitializable
{
    private LevelPart _part = null!;

    public event Action<int>? OnCutCountEvent;

    public event Action? OnValueUpdated;

    public event Action<int>? OnCutPowerEvent;

    public int MaxProgressValue { get; private set; }

    public int CurrentProgressValue { get; private set; }

    public Routine Initialize()
    {
        yield return Wait.Until(() => projectRunner.Initialized);

        // Bind must come first, since the handlers below it and TakeOverRestored work on _part,
        // which is null until this line.
        _part = Bind(level.LevelType);
        _part.OnProgressUpdated += StepUp;
        MaxProgressValue = _part.FullProgress;
    }

    private LevelPart Bind(LevelType levelType)
    {
        switch (levelType)
        {
            case LevelType.Cube:
                cubes.OnCubeCutPowerEvent += RelayPower;
                cubesCounter.OnRestoredProgress += TakeOverRestored;
                return cubesCounter;

            case LevelType.Roll:
                rolls.OnCutPower += RelayPower;
                rolls.OnRestored += TakeOverRestored;
                return rolls;

            default:
                throw new ArgumentOutOfRangeException(nameof(levelType), levelType, null);
        }
    }

    private void RelayPower(int power) => OnCutPowerEvent?.Invoke(power);

    /// <summary>
    /// Sets the counter without raising events, so units cut before the save are not announced
    /// again. After a restore at 730 cubes, the next report at 1000 starts with 731.
    /// </summary>
    private void TakeOverRestored() => CurrentProgressValue = _part.CurrentProgress;

    private void StepUp()
    {
        var reached = _part.CurrentProgress;
        // The cube counter reports only at every 500th cut, so one call may raise many events:
        // going from 500 to 1000, listeners get 501, 502 and so on up to 1000.
        while (CurrentProgressValue < reached)
        {
            CurrentProgressValue++;
            OnValueUpdated?.Invoke();
            OnCutCountEvent?.Invoke(CurrentProgressValue);
        }
    }
}
