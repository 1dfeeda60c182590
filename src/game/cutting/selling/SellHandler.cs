/*
 * Turns collected cubes into coins, either one at a time as each reaches the shredder or as a
 * whole load in one call. Each cube flies in a routine of its own, is sold on arrival unless it
 * was already paid for, and then goes back to its pool. Both ways of selling strike cubes from the
 * saved load and raise the same events, and both finish through EndUnload and MarkFirstUnload.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The shredder, which turns collectables into coins.</summary>
public interface SellHandler
{
    event Action? OnFirstUnload;

    event Action? OnUnloadEnded;

    event Action? OnUnload;

    /// <summary>Raised with the coins earned.</summary>
    event Action<float>? OnCubeShredded;

    /// <summary>Flies the cube into the shredder and sells it. The number counts down to 1, the last cube of an unload.</summary>
    void MoveCubeToShredder(Transform cube, int cubeNumber);

    /// <summary>Flies in a cube that <see cref="SellCubeAll"/> has already paid for.</summary>
    void MoveCubeToShredderWithoutSell(Transform cube);

    /// <summary>Pays for a whole load at once, at the plain price.</summary>
    void SellCubeAll(Transform[] cubes);
}

public sealed class SellHandlerImpl(
    WaitingView host,
    HapticService haptics,
    DollarHandler dollars,
    SellBoosterController sellBooster,
    CollectableCubeEconomy prices,
    FerrowindAnalytics analytics,
    GameProperties properties,
    RateUs rateUs,
    FerrowindAdsManager ads,
    RemoteConfig config,
    SellBuildingCollider building,
    LevelStateHandler levelState,
    AudioHandler audio,
    ObjectPooling pools,
    CollectableKinds collectableKinds) : SellHandler
{
    private const float SendEventCooldown = 5f;
    /// <summary>
    /// Progress runs 0.03, 0.06 and so on up to 0.99, so a flight takes 33 frames, however long a
    /// frame lasts.
    /// </summary>
    private const float FlightPerFrame = 0.03f;
    private const float FlightArcHeight = 8.5f;

    private float _lastTimeSendEvent;

    public event Action? OnFirstUnload;

    public event Action? OnUnloadEnded;

    public event Action? OnUnload;

    public event Action<float>? OnCubeShredded;

    public void MoveCubeToShredder(Transform cube, int cubeNumber) => host.StartRoutine(Shred(cube, cubeNumber));

    public void MoveCubeToShredderWithoutSell(Transform cube) => host.StartRoutine(Shred(cube, cubeNumber: null));

    public void SellCubeAll(Transform[] cubes)
    {
        OnUnload?.Invoke();
        haptics.ShredCube();

        // Listeners get one sum without the sell booster: prices of 2, 2 and 3 raise
        // OnCubeShredded once with 7. An empty load still raises the events, with 0 coins.
        var sum = 0f;
        foreach (var cube in cubes)
            sum += TakeOutOfLoad(cube.SceneObject);

        OnCubeShredded?.Invoke(sum);
        EndUnload();
        MarkFirstUnload();
    }

    private Routine Shred(Transform cube, int? cubeNumber)
    {
        var start = cube.Position;
        for (var progress = FlightPerFrame; progress < 1f; progress += FlightPerFrame)
        {
            cube.Position = Vector3.Arc(start, building.ShredPoint.Position, progress, FlightArcHeight);
            yield return Wait.Frame;
        }

        var collectable = cube.SceneObject;
        if (cubeNumber is null)
            dollars.PlayParticles(building.ShredPoint.Position);
        else
            Sell(collectable, isLast: cubeNumber == 1);

        // The cube is hidden at once but joins the pool only two steps later. Its Power must stay
        // unchanged until then, as it picks the pool.
        collectable.SetActive(false);
        yield return Wait.Step;
        yield return Wait.Step;

        pools.AcceptAvailable(collectableKinds.Of(collectable.Power), collectable);
    }

    private void Sell(SceneObject collectable, bool isLast)
    {
        OnUnload?.Invoke();
        haptics.ShredCube();
        dollars.CreateDollar(building.ShredPoint);

        var coins = TakeOutOfLoad(collectable) * sellBooster.SellRate;
        OnCubeShredded?.Invoke(coins);

        if (isLast)
            EndUnload();

        // The sound is kept up while more cubes follow and stopped by cube number 1. An unload
        // without that number would neither stop the sound nor reach EndUnload.
        audio.DollarHandle(!isLast);

        if (isLast)
            MarkFirstUnload();
    }

    /// <summary>Strikes the collectable from the saved load and returns its plain price.</summary>
    private float TakeOutOfLoad(SceneObject collectable)
    {
        levelState.RemovePosition(collectable.Power, InLevelObjectType.CollectedCube);
        return prices.GetPriceAt(collectable.Power);
    }

    private void EndUnload()
    {
        // Only the analytics event is throttled: of unloads ending at 10, 12 and 16 seconds, the
        // first and third are reported, while OnUnloadEnded is raised for all three.
        if (Time.Real - _lastTimeSendEvent >= SendEventCooldown)
        {
            analytics.CarUnloaded(properties.LevelIndex + 1, properties.MoneyAmount);
            _lastTimeSendEvent = Time.Real;
        }

        OnUnloadEnded?.Invoke();
    }

    private void MarkFirstUnload()
    {
        if (properties.FirstUnloadHappened)
            return;

        // Set before the calls below, so that a handler of OnFirstUnload that sells again does not
        // get past the check above.
        properties.FirstUnloadHappened = true;
        if (config.ShowRateUs)
            rateUs.OpenAppPage();

        OnFirstUnload?.Invoke();
        ads.ShowBanner();
    }
}
