/*
 * Runs one routine per scene that decides between a restored and a fresh level. A worker reads and
 * checks the save, then the main routine rebuilds the vehicle, trunk, collectables and palettes or
 * terrain from it. If the save cannot be read or does not fit, the failure is logged and the level
 * starts fresh. Each rebuilt object is also reported to the level state, and saving is allowed
 * only at the end.
 */
namespace Ferrowind.Game.Core;

/// <summary>Once start-up has ended, rebuilds the level from its save or readies a fresh one. Only then may it be saved.</summary>
public sealed class LevelRestoration(
    LevelMapGenerator level,
    LevelsStatistics statistics,
    LevelStateHandler levelState,
    ObjectPooling pools,
    CubesCounter cubesCounter,
    CollectableKinds collectableKinds,
    LevelProgressController stars,
    PathIndicator pathIndicator,
    CollectableHandler trunk,
    FerrowindAnalytics analytics,
    CarProxy car,
    WaitingView host,
    SingletonInitializableRunner projectRunner,
    InitializableRunner sceneRunner,
    RollSlicingController rolls,
    LevelProgress progress,
    CubesTypeChanger looks,
    PaletteHandler palettes) : IInitializable
{
    /// <summary>The height of a collectable that lies on the ground.</summary>
    private const float CollectableCubeY = 0.2625f;

    private static readonly Vector3 AboveTrunk = new(0f, 15f, 0f);

    /// <summary>Whether the level stands ready to be played.</summary>
    public bool IsFinished { get; private set; }

    public void Initialize() => host.StartRoutine(Restore());

    private Routine Restore()
    {
        // The rebuild calls on many other services, so it touches none of them until both runners
        // have finished.
        yield return Wait.Until(() => projectRunner.Initialized && sceneRunner.Initialized);

        var isRestored = false;
        if (level.LoadedLevelType == LoadedLevelType.Restored)
        {
            var reading = Application.Workers.Run(Read);
            yield return new YieldTask(reading);
            isRestored = TryRebuild(reading);
        }

        // On a roll level the terrain has taken the place of these palettes, and none is found.
        foreach (var palette in Application.Scenes.FindWithTag(Tags.Palette4096))
        {
            // A fresh level breaks the scene's large palettes into smaller ones. A restored level
            // has already built its palettes from the save, so these are only removed; splitting
            // them as well would duplicate cubes.
            if (!isRestored)
                palettes.Change4096On1024(palette);

            palette.Destroy();
        }

        // Must stay behind the rebuild: a save made earlier could record a level that is only
        // partly rebuilt.
        levelState.AllowSaving();
        IsFinished = true;
    }

    /// <summary>
    /// Runs on a worker, so it only reads data and leaves scene objects alone. An exception from
    /// EnsureFits ends up in the task, where TryRebuild turns it into a fresh start.
    /// </summary>
    private CubeRestoredLevel Read()
    {
        var saved = level.LevelType == LevelType.Roll ? new RollRestoredLevel(levelState) : new CubeRestoredLevel(levelState);
        saved.EnsureFits(statistics.LevelStatistics[level.Index]);
        return saved;
    }

    private bool TryRebuild(Task<CubeRestoredLevel> reading)
    {
        if (!reading.IsCompletedSuccessfully)
        {
            LogFailure(reading.Status, reading.Exception);
            return false;
        }

        // RollRestoredLevel derives from CubeRestoredLevel, so this test has to come before the
        // cube path, which would accept both.
        if (reading.Result is RollRestoredLevel savedRolls)
            return TryRebuildRollLevel(savedRolls);

        RebuildCubeLevel(reading.Result);
        return true;
    }

    private void RebuildCubeLevel(CubeRestoredLevel saved)
    {
        RestoreVehicleAndCollectables(saved);

        // Saved 4096 palettes go back as smaller ones, which is why the loop below starts at
        // Palette1024.
        foreach (var record in saved[InLevelObjectType.Palette4096])
            palettes.Change4096On1024(record);

        for (var kind = InLevelObjectType.Palette1024; kind <= InLevelObjectType.Cube; kind++)
        {
            foreach (var record in saved[kind])
                Spawn(record, pools.AcquireObject(kind), kind, fallbackHeight: 0f);
        }

        // What was cut is the total less what still stands: with 10000 cubes and 4000 left, 6000
        // is reported. EnsureFits has ruled out a negative result. The maximum is set in
        // LevelProgress's own Initialize, so this must run after it. The call also moves
        // LevelProgress through OnRestoredProgress, before the stars are restored.
        cubesCounter.NotifyCubeCountChanged(progress.MaxProgressValue - (int)saved.CubesLeft);
        stars.RestoreStars();
        analytics.LevelRestored(
            saved[InLevelObjectType.Palette1024].Count,
            saved[InLevelObjectType.Palette256].Count,
            saved[InLevelObjectType.Palette64].Count,
            saved[InLevelObjectType.Palette16].Count,
            saved[InLevelObjectType.Palette4].Count,
            saved[InLevelObjectType.Cube].Count,
            saved[InLevelObjectType.CollectableCube].Count,
            saved.CollectedCount);
    }

    private bool TryRebuildRollLevel(RollRestoredLevel saved)
    {
        // The terrain comes first, because it may refuse its records and the level must then be wholly fresh.
        try
        {
            rolls.Restore(saved.DestructibleTerrainAmount);
        }
        catch (InvalidDataException misfit)
        {
            LogFailure(TaskStatus.Faulted, misfit);
            return false;
        }

        RestoreVehicleAndCollectables(saved);
        stars.RestoreStars();

        // The cast comes before the division, because whole numbers would give 0 for any
        // unfinished level. With it, 250 of 1000 gives 25.
        var cutPercent = (float)rolls.CurrentProgress / rolls.FullProgress * 100f;
        analytics.LevelRollRestored(saved[InLevelObjectType.CollectableCube].Count, saved.CollectedCount, cutPercent);
        return true;
    }

    private void RestoreVehicleAndCollectables(CubeRestoredLevel saved)
    {
        car.Transform.Position = saved.CharacterProperties.Position with { Y = 0f };
        car.Transform.LocalRotation = saved.CharacterProperties.Q.Normalized;

        // Sorted by power, so the loading order does not depend on the dictionary: three cubes of
        // power 2 and one of power 0 go in as 0, 2, 2, 2.
        foreach (var (power, count) in saved.CollectedCubes.OrderBy(load => load.Key))
        {
            for (var i = 0; i < count; i++)
                PutInTrunk(power);
        }

        pathIndicator.RestoreAmountCubes(saved.CollectedCount);

        foreach (var record in saved[InLevelObjectType.CollectableCube])
        {
            var kind = collectableKinds.Of(record.D);
            Spawn(record, looks.GetCollectableCube(record.D, kind), kind, CollectableCubeY);
        }
    }

    /// <summary>
    /// Makes one trunk cube without rigid body or collider and hands it to the trunk. Its power and
    /// its entry in the level state are set before the handover.
    /// </summary>
    private void PutInTrunk(int power)
    {
        var kind = collectableKinds.Of(power);
        var collectable = level.LevelType == LevelType.Roll
            ? pools.AcquireCollectableCube(kind, car.Trunk, spawnRigidbody: false, spawnCollider: false)
            : looks.GetCollectableCubeByPower(power, kind, car.Trunk, withRigidBody: false, withCollider: false);

        collectable.Power = power;
        collectable.Transform.Position = AboveTrunk;
        levelState.UpdatePosition(collectable.InstanceId, kind, Vector3.Zero, Quaternion.Identity, power);
        trunk.OnForceCubeToBeCollected(collectable.Transform);
    }

    /// <summary>
    /// Places an object, gives it its saved power and reports it to the level state under the
    /// instance id it has now.
    /// </summary>
    private void Spawn(LevelObjectProperties record, SceneObject levelObject, InLevelObjectType kind, float fallbackHeight)
    {
        // A saved height of zero or less is replaced by the fallback: a collectable saved at 0 is
        // put at 0.2625, while one saved at 1.5 stays there.
        var position = record.Y > 0 ? record.Position : record.Position with { Y = fallbackHeight };
        levelObject.Transform.Position = position;
        levelObject.Transform.LocalRotation = record.Q;
        levelObject.Power = record.D;

        if (level.LevelType == LevelType.Cube)
            looks.SetPalettePower(levelObject, kind, record.D);

        levelState.UpdatePosition(levelObject.InstanceId, kind, position, levelObject.Transform.LocalRotation, record.D);
    }

    private static void LogFailure(TaskStatus status, Exception? exception) =>
        Log.Error($"Loading state encountered an error with state: {status}\nException: {exception}");
}
