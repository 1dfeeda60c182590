/*
 * Listens to the cut count between StartSpawningPumpkin and StopSpawningPumpkin and throws out a
 * pumpkin at each threshold. A pumpkin reports the vehicle's touch to SetPumpkin, which scores and
 * removes it. Those not yet taken are kept in a set, so that stopping can clear them away.
 */
namespace Ferrowind.Game.Events;

/// <summary>Drops a pumpkin behind the vehicle at every 1,072 cubes cut while an event runs; each one taken is a point.</summary>
public interface GameEventInLevel
{
    void StartSpawningPumpkin();

    /// <summary>Also removes the pumpkins that are left in the level, for no points.</summary>
    void StopSpawningPumpkin();
}

public sealed class GameEventInLevelImpl(
    LevelProgress progress,
    CarProxy car,
    GameEventInLevelPumpkinImpl.Factory pumpkins,
    GameEventRepository repository,
    AudioHandler audio) : GameEventInLevel, IDelayedInitializable, IDisposable
{
    public const int SlicedCubeBeforePumpkinSpawn = 1072;

    private const float DistanceBehindCar = 3f;
    private const float ShortestThrow = 3f;
    private const float LongestThrow = 5f;
    private const float WidestThrow = 3f;
    private const float JumpHeight = 1.5f;
    private const int Jumps = 3;
    private const float JumpSeconds = 1f;
    private const float GrowSeconds = 0.5f;

    private readonly HashSet<GameEventInLevelPumpkin> _inLevel = [];
    private int _nextThreshold = SlicedCubeBeforePumpkinSpawn;

    public void Initialize() => pumpkins.Initialize();

    public void Dispose() => progress.OnCutCountEvent -= CheckSpawnPumpkin;

    public void StartSpawningPumpkin()
    {
        // Removed first, so that starting twice still counts each cut once.
        progress.OnCutCountEvent -= CheckSpawnPumpkin;
        progress.OnCutCountEvent += CheckSpawnPumpkin;
    }

    public void StopSpawningPumpkin()
    {
        progress.OnCutCountEvent -= CheckSpawnPumpkin;
        foreach (var pumpkin in _inLevel)
            pumpkin.Destroy();

        _inLevel.Clear();
    }

    /// <summary>
    /// Only a count that lands on a multiple drops a pumpkin. 1,071 does nothing; 1,072 drops one
    /// and moves the threshold to 2,144, so a second report of 1,072 is ignored.
    /// </summary>
    private void CheckSpawnPumpkin(int count)
    {
        if (count % SlicedCubeBeforePumpkinSpawn != 0 || count < _nextThreshold)
            return;

        _nextThreshold += SlicedCubeBeforePumpkinSpawn;
        Spawn();
    }

    private void Spawn()
    {
        var pumpkin = pumpkins.Create();
        _inLevel.Add(pumpkin);
        pumpkin.OnColliderEnterEvent += SetPumpkin;

        var (back, right) = (-car.Transform.Forward, car.Transform.Right);
        var start = car.SpawnPoint.Position + back * DistanceBehindCar;
        // The landing lies 6 to 8 units behind the spawn point and up to 3 to either side. A throw
        // of 4 with a side value of -2 lands 7 back and 2 to the left.
        var landing = start + back * Rng.Range(ShortestThrow, LongestThrow) + right * Rng.Range(-WidestThrow, WidestThrow);

        var transform = pumpkin.PumpkinObject.Transform;
        (transform.Position, transform.LocalScale) = (start, Vector3.Zero);
        var drop = Tween.Together(transform.TweenJump(landing, JumpHeight, Jumps, JumpSeconds), transform.TweenScale(Vector3.One, GrowSeconds));
        // The animator and Initialize wait for the whole drop, which lasts the jump's 1 second;
        // growing takes only the first half.
        pumpkin.Drop(drop.OnComplete(() =>
        {
            pumpkin.PumpkinObject.RequireComponentInChildren<Animator>().Enabled = true;
            pumpkin.Initialize();
        }));

        audio.DropPumpkin();
    }

    private void SetPumpkin(GameEventInLevelPumpkin pumpkin)
    {
        // The 0 is the player's id, not first place, so the point reaches the player at any rank.
        repository.AddScoreWithSave(0, 1);
        // Out of the set before it is destroyed, so StopSpawningPumpkin does not destroy it again.
        _inLevel.Remove(pumpkin);
        pumpkin.Destroy();
        audio.CollectPumpkin();
    }
}
