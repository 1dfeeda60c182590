/*
 * Passes the lost-level screen's objects through from the holder, and hands the final preset and
 * the ads to the base screen.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The stock screen after a lost level. Whoever shows it wires its buttons.</summary>
public interface FailScreen : BaseScreen
{
    SceneObject DarkBackground { get; }

    SceneObject ImageLevelFailed { get; }

    SceneObject ScreenPresetFinal { get; }

    Button TapToContinueButton { get; }
}

public sealed class FailScreenImpl(FailScreenReferenceHolder holder, ScreenAds screenAds)
    : BaseScreenImpl(holder.ScreenPresetFinal, screenAds), FailScreen
{
    public SceneObject DarkBackground => holder.DarkBackground;

    public SceneObject ImageLevelFailed => holder.ImageLevelFailed;

    public SceneObject ScreenPresetFinal => holder.ScreenPresetFinal;

    /// <summary>
    /// Looked up on each read, so the holder's object has to carry a Button component.
    /// </summary>
    public Button TapToContinueButton => holder.TapToContinueButton.RequireComponent<Button>();
}
