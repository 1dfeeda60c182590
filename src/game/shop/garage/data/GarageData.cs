namespace Ferrowind.Game.Shop;

/// <summary>The stored record of the arches and pipes that the player owns, has fitted and has been offered.</summary>
public sealed class GarageData
{
    public List<CollectedPartInLevel> CollectedPartsInLevel { get; init; } = [];

    public required GarageCategoryData Arches { get; init; }

    public required GarageCategoryData Pipes { get; init; }

    public bool AllItemAvailable { get; set; }
}

public sealed class GarageCategoryData
{
    public DetailType Type { get; init; }

    /// <summary>Item i is at position i.</summary>
    public List<GarageItemData> Items { get; init; } = [];

    /// <summary>Whether an item of this kind is fitted.</summary>
    public bool IsSelected { get; set; }

    public int SelectedIndex { get; set; }

    public bool AllItemAvailable { get; set; }
}

public sealed class GarageItemData
{
    public int Index { get; init; }

    /// <summary>Owned.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>Already offered in a level.</summary>
    public bool IsShown { get; set; }
}

public sealed class CollectedPartInLevel
{
    public int LevelIndex { get; init; }

    public int AmountCollectedParts { get; set; }

    public DetailType LastDetail { get; set; }
}

/// <summary>A part that the player may keep.</summary>
public sealed record SavePartData(GarageCategoryData Category, GarageItemData Item);
