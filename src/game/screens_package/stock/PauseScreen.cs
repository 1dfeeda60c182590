/*
 * Serves the pause screen and the restart question from one class, each under its own preset
 * object that is switched on separately. Widgets come from the reference holder, with buttons
 * looked up as components on access. ShowPauseScreen or ShowRestartScreen turns one preset on, and
 * Hide turns both off.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The stock pause screen and its restart question. Whoever shows it wires its buttons.</summary>
public interface PauseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject TextPause { get; }

    SceneObject TextWantToExit { get; }

    SceneObject TextRestart { get; }

    Button ButtonRestart { get; }

    Button ButtonContinue { get; }

    Button ButtonContinueNo { get; }

    Button ButtonContinueYes { get; }

    SceneObject ScreenPresetPause { get; }

    SceneObject ScreenPresetRestart { get; }
}

/// <summary>It switches its preset objects themselves on and off, so the widgets must be their children.</summary>
public sealed class PauseScreenImpl(PauseScreenReferenceHolder holder) : BaseScreenImpl(holder.ScreenPresetPause), PauseScreen
{
    public SceneObject DarkBackground => holder.DarkBackground;

    public SceneObject TextPause => holder.TextPause;

    public SceneObject TextWantToExit => holder.TextWantToExit;

    public SceneObject TextRestart => holder.TextRestart;

    public Button ButtonRestart => holder.ButtonRestart.RequireComponent<Button>();

    public Button ButtonContinue => holder.ButtonContinue.RequireComponent<Button>();

    public Button ButtonContinueNo => holder.ButtonContinueNo.RequireComponent<Button>();

    public Button ButtonContinueYes => holder.ButtonContinueYes.RequireComponent<Button>();

    public SceneObject ScreenPresetPause => holder.ScreenPresetPause;

    public SceneObject ScreenPresetRestart => holder.ScreenPresetRestart;

    public void ShowPauseScreen() => ScreenPresetPause.SetActive(true);

    /// <summary>
    /// Leaves the pause preset as it is, so both presets can be active together until Hide.
    /// </summary>
    public void ShowRestartScreen() => ScreenPresetRestart.SetActive(true);

    /// <summary>
    /// The base class receives only the pause preset, so the restart preset has to be switched off
    /// here as well, or the question would stay up.
    /// </summary>
    public override void Hide()
    {
        ScreenPresetRestart.SetActive(false);
        ScreenPresetPause.SetActive(false);
    }
}
