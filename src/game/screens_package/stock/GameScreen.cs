/*
 * Hands the in-level buttons to callers as Button components found on the holder's scene objects,
 * while the preset object and the screen ads go to the base screen.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The stock screen during a level. Whoever shows it wires its buttons.</summary>
public interface GameScreen : BaseScreen
{
    Button ButtonPause { get; }

    Button ButtonRestart { get; }

    Button ButtonLevelSkip { get; }

    SceneObject ScreenPresetGame { get; }
}

public sealed class GameScreenImpl(GameScreenReferenceHolder holder, ScreenAds screenAds)
    : BaseScreenImpl(holder.ScreenPresetGame, screenAds), GameScreen
{
    /// <summary>
    /// Runs the component lookup on each access, so the scene object must carry a Button.
    /// </summary>
    public Button ButtonPause => holder.ButtonPause.RequireComponent<Button>();

    public Button ButtonRestart => holder.ButtonRestart.RequireComponent<Button>();

    public Button ButtonLevelSkip => holder.ButtonLevelSkip.RequireComponent<Button>();

    public SceneObject ScreenPresetGame => holder.ScreenPresetGame;
}
