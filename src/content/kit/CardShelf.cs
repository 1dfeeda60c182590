namespace Ferrowind.Content.Kit;

/// <summary>A sheet for the foot of the screen, with two tabs over a row of cards that scrolls sideways.</summary>
public static class CardShelf
{
    private const float SheetWidth = 1040f;
    private const float ShelfWidth = SheetWidth - 76f;
    private const float TabWidth = 420f;

    /// <summary>Its close button is "Close".</summary>
    public static SceneObject Sheet(
        string name, float height, SceneObject leftTab, SceneObject rightTab, params SceneObject[] shelves) =>
        Ui.Box(name, SheetWidth, height).Adopt(
            leftTab.CenteredAt(Anchor.TopLeft, 52f + TabWidth / 2f, 54f),
            rightTab.CenteredAt(Anchor.TopLeft, 56f + TabWidth * 1.5f, 54f),
            Ui.Panel("Panel", SheetWidth, height).Adopt(shelves),
            Ui.CloseButton().CenteredAt(Anchor.TopRight, -62f, 52f));

    public static SceneObject Tab(string name, Tone tone, string icon, string label) =>
        Ui.Tab(name, tone, Ui.Icon(icon, 84f), Ui.Label(label, TextSize.Small)).Size(TabWidth, 124f);

    /// <summary>An opaque well with a <see cref="ScrollView"/> of an empty row in it.</summary>
    public static SceneObject Build(string name, float cardHeight)
    {
        var height = cardHeight + 2f * Theme.Gap;
        return Ui.Well(name, ShelfWidth, height).At(0f, 8f).Adopt(Ui.Scroll("Scroll", ShelfWidth, height, Ui.Row("Cards", 0f, height)));
    }

    /// <summary>Says that a card's thing is in use. It has a button's shape, so that it can lie over one and hide it.</summary>
    public static SceneObject FittedMark(string name) =>
        Ui.Surface(name, Tone.Teal.Button, 0f, 0f).Adopt(Ui.Icon("Check", 68f).At(0f, Skins.Lip / 2f));
}
