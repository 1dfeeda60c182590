namespace Ferrowind.Game.GameUi;

/// <summary>The HUD's progress gauge, which also awards the level's stars.</summary>
public interface LevelProgressController
{
    /// <summary>Subscribes the gauge to the level's progress.</summary>
    void SetSlider();

    /// <summary>Sets the gauge and the stars from a restored level's progress.</summary>
    void RestoreStars();
}
