namespace Ferrowind.Game.Shop;

/// <summary>One tab of the garage.</summary>
public sealed class GarageCategoryHolder
{
    public required Button Button { get; init; }

    /// <summary>The tab's panel, which covers the other tab's when it is in front.</summary>
    public required RectTransform RectTransform { get; init; }

    /// <summary>The row of cards.</summary>
    public required RectTransform Content { get; init; }

    public required Sprite EnabledSprite { get; init; }

    public required Sprite DisabledSprite { get; init; }
}
