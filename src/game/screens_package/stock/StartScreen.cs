/*
 * Exposes the widgets shown before a level: buttons as Button components, the background and guide
 * as scene objects. StartScreenImpl adds no state beyond the holder and reads it on each access,
 * while the base screen gets the preset object at construction.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The stock screen before a level. Whoever shows it wires its buttons.</summary>
public interface StartScreen : BaseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject StartGuide { get; }

    SceneObject ScreenPresetStartScreen { get; }

    Button ButtonStartGame { get; }

    Button ButtonDailyMissions { get; }

    Button ButtonVipShop { get; }

    Button ButtonSettings { get; }
}

public sealed class StartScreenImpl(StartScreenReferenceHolder holder) : BaseScreenImpl(holder.ScreenPresetStartScreen), StartScreen
{
    public SceneObject DarkBackground => holder.DarkBackground;

    public SceneObject StartGuide => holder.StartGuide;

    public SceneObject ScreenPresetStartScreen => holder.ScreenPresetStartScreen;

    /// <summary>
    /// Repeats the component lookup on each call rather than caching the result.
    /// </summary>
    public Button ButtonStartGame => holder.ButtonStartGame.RequireComponent<Button>();

    public Button ButtonDailyMissions => holder.ButtonDailyMissions.RequireComponent<Button>();

    public Button ButtonVipShop => holder.ButtonVipShop.RequireComponent<Button>();

    public Button ButtonSettings => holder.ButtonSettings.RequireComponent<Button>();
}
