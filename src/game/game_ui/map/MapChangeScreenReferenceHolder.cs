/*
 * Presents the map screen's widgets and, through MapChangeSettings, the templates and tints for
 * the map's strip. The component holds them as required, init-only properties, apart from the
 * content column, which it reads from the scroll view on each access.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>The widgets of the map screen.</summary>
public interface MapChangeScreenReferenceHolder : MapChangeSettings
{
    SceneObject ScreenPreset { get; }

    Button ButtonClose { get; }

    ScrollView ScrollRect { get; }

    /// <summary>The column of parts, the highest first. It is anchored at its lower edge.</summary>
    RectTransform ContentRectTransform { get; }
}

public sealed class MapChangeScreenReferenceHolderBehaviour : Component, MapChangeScreenReferenceHolder
{
    public required SceneObject ScreenPreset { get; init; }

    public required Button ButtonClose { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>
    /// Taken from the scroll view, so the column that gets filled is the one that scrolls.
    /// </summary>
    public RectTransform ContentRectTransform => ScrollRect.Content;

    public required SceneObject StarPanelTemplate { get; init; }

    public required SceneObject PartTemplate { get; init; }

    public required SceneObject TravelButtonTemplate { get; init; }

    public required SceneObject HerePanelTemplate { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color DisActiveColor { get; init; }
}
