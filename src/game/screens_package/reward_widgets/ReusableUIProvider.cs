/*
 * Holds three top-bar objects as required properties of a component, so that ReusableUIScreenImpl
 * can pass them on to screens that show or hide them.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The parts of the top bar that several screens share.</summary>
public interface ReusableUIProvider
{
    SceneObject PanelDiamondNumber { get; }
    SceneObject TextLevelNumber { get; }
    SceneObject PanelKeysGlobal { get; }
}

public sealed class ReusableUIProviderBehaviour : Component, ReusableUIProvider
{
    public required SceneObject PanelDiamondNumber { get; init; }
    public required SceneObject TextLevelNumber { get; init; }
    public required SceneObject PanelKeysGlobal { get; init; }
}
