namespace Ferrowind.Game.GameUi;

/// <summary>What the map's strip is made of.</summary>
public interface MapChangeSettings
{
    /// <summary>Its first three children each hold a hidden star as their first child.</summary>
    SceneObject StarPanelTemplate { get; }

    /// <summary>Its children are ten slots from the lowest level up, each with a "MapLevelIcon" and an outlined label.</summary>
    SceneObject PartTemplate { get; }

    /// <summary>A button with a "Text" and a disabled animator.</summary>
    SceneObject TravelButtonTemplate { get; }

    /// <summary>A marker with a "YouAreHereText".</summary>
    SceneObject HerePanelTemplate { get; }

    /// <summary>The tint of the islands that the player has reached.</summary>
    Color ActiveColor { get; }

    /// <summary>The tint of the islands still locked.</summary>
    Color DisActiveColor { get; }
}
