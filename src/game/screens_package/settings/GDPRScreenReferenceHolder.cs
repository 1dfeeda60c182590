/*
 * Lists the scene objects that make up the consent screen, for GDPRScreenImpl to read. ButtonPlay
 * must carry a Button component, and ScreenPresetGDPR is the object that the screen hands to its
 * base class.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface GDPRScreenReferenceHolder
{
    SceneObject DarkBackground { get; }

    SceneObject PanelGDPRWindow { get; }

    SceneObject TextHead { get; }

    SceneObject TextRich { get; }

    SceneObject ButtonPlay { get; }

    SceneObject ScreenPresetGDPR { get; }
}

public sealed class GDPRScreenReferenceHolderBehaviour : Component, GDPRScreenReferenceHolder
{
    public required SceneObject DarkBackground { get; init; }

    public required SceneObject PanelGDPRWindow { get; init; }

    public required SceneObject TextHead { get; init; }

    public required SceneObject TextRich { get; init; }

    public required SceneObject ButtonPlay { get; init; }

    public required SceneObject ScreenPresetGDPR { get; init; }
}
