/*
 * Groups the HUD, settings and shop controllers behind one object. The HUD's shop button opens the
 * shop between Initialize and Dispose, and round events go to the HUD alone.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The HUD and the two menus that open from it.</summary>
public interface ScreensController : GameLifecycle, IInitializable, IDisposable
{
    GameScreenEventsController GameScreen { get; }

    SettingsScreenEventsController SettingsScreen { get; }

    ShopScreenEventsController ShopScreen { get; }
}

public sealed class ScreensControllerImpl(
    GameScreenEventsController hud,
    SettingsScreenEventsController settings,
    ShopScreenEventsController shop) : ScreensController
{
    public GameScreenEventsController GameScreen => hud;

    public SettingsScreenEventsController SettingsScreen => settings;

    public ShopScreenEventsController ShopScreen => shop;

    public void Initialize() => hud.ShopButton.Clicked += shop.Show;

    /// <summary>
    /// Naming the same method yields an equal delegate, so this removes the handler that Initialize
    /// added; a lambda here would not match it.
    /// </summary>
    public void Dispose() => hud.ShopButton.Clicked -= shop.Show;

    public void OnGameStarted() => hud.OnGameStarted();

    public void OnGameFailed() => hud.OnGameFailed();

    public void OnGameFinished() => hud.OnGameFinished();

    public void OnGameRestarted() => hud.OnGameRestarted();
}
