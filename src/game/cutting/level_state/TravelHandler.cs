namespace Ferrowind.Game.Cutting;

/// <summary>Moves the player to another island by reloading the game scene.</summary>
public interface TravelHandler
{
    event Action? OnChangedLevel;

    /// <param name="levelIndex">An index into the map's list of levels.</param>
    void TravelLevel(int levelIndex);
}

public sealed class TravelHandlerImpl(
    GameProperties properties,
    MapLevelDatabase map,
    FerrowindAnalytics analytics,
    LevelStateHandler levelState,
    Splash splash,
    GarageDatabase garage,
    AudioHandler audio,
    ObjectPooling pools,
    AlternativeInterstitialPacing pacing,
    IAP purchases) : TravelHandler, IDelayedInitializable
{
    public event Action? OnChangedLevel;

    public void Initialize() => analytics.LevelStarted();

    public void TravelLevel(int levelIndex) => pacing.OnLevelToBeChanged(() => Depart(levelIndex));

    private void Depart(int levelIndex)
    {
        purchases.ClearLocalizedPriceRequest();
        OnChangedLevel?.Invoke();

        var left = map.CurrentLevel;
        left.IsActive = false;
        left.IsCanTravel = true;
        map.MapLevelsData.LevelsData[levelIndex].IsActive = true;
        map.SaveData();
        garage.Save();
        analytics.LevelFinished(left.StarCount);

        // The old save goes first: a kill between these two lines must not lay it over the new level.
        levelState.RemoveStateAndLock();
        properties.LevelIndex = levelIndex;

        ResourceRefCounter.Purge();
        pools.Reset();
        splash.Show();
        audio.Clicked();

        Application.Scenes.Load(Application.Scenes.ActiveIndex);
    }
}
