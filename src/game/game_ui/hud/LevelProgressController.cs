namespace Ferrowind.Game.GameUi;

/// <summary>The HUD's progress gauge, which also awards the level's stars.</summary>
public interface LevelProgressController
{
    /// <summary>Subscribes the gauge to the level's progress.</summary>
    void SetSlider();

    /// <summary>Sets the gauge and the stars from a restored level's progress.</summary>
    void RestoreStars();
}

public sealed class LevelProgressControllerImpl(
    CustomGameScreenReferenceHolder holder,
    FinalPopupController popups,
    MapLevelDatabase map,
    PathIndicator path,
    FerrowindAnalytics analytics,
    DailyMissionsValueCounter missions,
    AudioHandler audio,
    LevelProgress progress) : LevelProgressController, IDisposable
{
    /// <summary>The share of the level that each star asks for.</summary>
    public static IReadOnlyList<float> StarMarks { get; } = [0.5f, 0.75f, 0.95f];

    private readonly SceneObject[] _stars = [holder.FilledStar1, holder.FilledStar2, holder.FilledStar3];
    private int _currentCountStars;

    private float NextMark =>
        _currentCountStars < StarMarks.Count ? progress.MaxProgressValue * StarMarks[_currentCountStars] : float.PositiveInfinity;

    public void SetSlider() => progress.OnValueUpdated += Award;

    public void Dispose() => progress.OnValueUpdated -= Award;

    public void RestoreStars()
    {
        ShowProgress();
        while (progress.CurrentProgressValue >= NextMark)
            LightNextStar();

        // The level's save and the map are stored apart, so the map may lag behind; the next island must not be lost to that.
        if (_currentCountStars > 0)
            UnlockNextLevel();
    }

    private void Award()
    {
        ShowProgress();
        if (progress.CurrentProgressValue <= NextMark)
            return;

        LightNextStar();
        switch (_currentCountStars)
        {
            case 1:
                popups.ShowNextLevelPopup();
                analytics.OneStarAchieved();
                UnlockNextLevel();
                break;

            case 2:
                popups.GetCoinsPopup();
                analytics.TwoStarAchieved();
                break;

            default:
                popups.GetGems();
                analytics.ThreeStarAchieved();
                break;
        }

        audio.GetStar();
    }

    private void ShowProgress()
    {
        holder.LevelProgressSlider.MaxValue = progress.MaxProgressValue;
        holder.LevelProgressSlider.Value = progress.CurrentProgressValue;
    }

    private void LightNextStar()
    {
        _stars[_currentCountStars++].SetActive(true);

        if (map.CurrentLevel.StarCount < _currentCountStars)
        {
            map.CurrentLevel.StarCount = _currentCountStars;
            map.SaveData();
        }

        if (_currentCountStars == _stars.Length)
            path.PathToMap();
    }

    private void UnlockNextLevel()
    {
        if (map.MapLevelsData.LevelsData.Count != map.CurrentLevelIndex + 1)
            return;

        map.CurrentLevel.IsPassed = true;
        map.CreateNextLevel();
        missions.LevelComplete();
    }
}
