/*
 * Holds the scene objects for the pause screen and its restart question, which PauseScreenImpl
 * reads through the interface.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface PauseScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    SceneObject TextPause { get; }

    SceneObject TextWantToExit { get; }

    SceneObject TextRestart { get; }

    /// <summary>
    /// Buttons are kept as plain scene objects; PauseScreenImpl looks up the Button component
    /// itself.
    /// </summary>
    SceneObject ButtonRestart { get; }

    SceneObject ButtonContinue { get; }

    SceneObject ButtonContinueNo { get; }

    SceneObject ButtonContinueYes { get; }

    SceneObject ScreenPresetPause { get; }

    SceneObject ScreenPresetRestart { get; }
}

/// <summary>
/// Whoever creates the component must set each reference in its initializer, since they are all
/// required, and cannot replace one later because the setters are init-only.
/// </summary>
public sealed class PauseScreenReferenceHolderBehaviour : Component, PauseScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject TextPause { get; init; }

    public required SceneObject TextWantToExit { get; init; }

    public required SceneObject TextRestart { get; init; }

    public required SceneObject ButtonRestart { get; init; }

    public required SceneObject ButtonContinue { get; init; }

    public required SceneObject ButtonContinueNo { get; init; }

    public required SceneObject ButtonContinueYes { get; init; }

    public required SceneObject ScreenPresetPause { get; init; }

    public required SceneObject ScreenPresetRestart { get; init; }
}
