/*
 * Makes the cards and labels that the shop, the quick purchase popup and the offers share. Methods
 * that build a card return it for placing and give its widgets through an out holder. The two
 * public booster cards differ only in size and arrangement; both end in the private Forever, which
 * sizes the button, gives it its owned mark and fills the holder.
 */
using SkiaSharp;

namespace Ferrowind.Content.Screens;

/// <summary>The cards on which things are sold for money.</summary>
internal static class ShopCards
{
    private const float ButtonHeight = 92f;
    /// <summary>
    /// Space left on each side of a gem pack's button: 288 - 2 * 14 makes it 260 wide.
    /// </summary>
    private const float Inset = 14f;
    /// <summary>
    /// Used for the button and for the owned mark painted to replace it, so the two stay the same
    /// size.
    /// </summary>
    private const float ForeverButtonWidth = 184f;

    /// <summary>
    /// The name is part of the resource path: Blade loads Sprites/BoosterIcons/BladeBoosterIcon. A
    /// new booster needs a sprite named to match.
    /// </summary>
    public static SceneObject BoosterPicture(string booster, float size) =>
        Ui.Picture(booster, Resources.Load<Sprite>($"Sprites/BoosterIcons/{booster}BoosterIcon"), size, size);

    /// <param name="name">Of the card.</param>
    /// <param name="rank">From 1 for the smallest pack to 6.</param>
    /// <param name="holder">The card's widgets.</param>
    public static SceneObject GemPack(string name, int rank, out ProductHolder holder)
    {
        // The rank picks the icon and enlarges it a little, from 161 at rank 1 to 186 at rank 6.
        // The two Gets on the button take its Button and its price text from the same object.
        var card = Ui.Card(name, 288f, 340f, Tone.Violet).Adopt(
            Ui.Rays(270f, Color.White.WithAlpha(0.75f)).At(0f, 30f),
            Ui.Icon($"GemPack{rank}", 156f + rank * 5f).At(0f, 22f).Get(out RectTransform picture),
            Ui.Label("Count").Size(250f, 64f).At(Anchor.Top, 0f, -10f).Get(out Text count),
            Ui.MoneyButton("Buy").Size(288f - 2f * Inset, ButtonHeight).At(Anchor.Bottom, 0f, 22f).Get(out Button buy).Get(out Text cost));

        holder = new ProductHolder { Count = count, Cost = cost, ButtonBuy = buy, RectTransform = picture };
        return card;
    }

    /// <summary>
    /// Upright card, with the title above the picture and the button at the bottom. The button gets
    /// no size here, as the shared overload sets it.
    /// </summary>
    public static SceneObject Forever(string title, SceneObject picture, out BoosterHolder holder) => Forever(
        Ui.Card(title + "Card", 211f, 320f, Tone.Blue),
        picture.At(0f, 12f),
        Ui.Label(title, 30f).Size(190f, 76f).At(Anchor.Top, 0f, -12f),
        Ui.MoneyButton("Buy").At(Anchor.Bottom, 0f, 22f),
        out holder);

    /// <summary>
    /// Wide card: the picture goes left of the middle, and the title and button share a column
    /// centred 88 to the right.
    /// </summary>
    public static SceneObject LongForever(string title, SceneObject picture, out BoosterHolder holder) => Forever(
        Ui.Card(title + "Card", 442f, 196f, Tone.Blue),
        picture.At(-116f, 6f),
        Ui.Label(title, TextSize.Small).Size(230f, 64f).CenteredAt(Anchor.Top, 88f, -46f),
        Ui.MoneyButton("Buy").At(Anchor.Bottom, 88f, 22f),
        out holder);

    /// <summary>A price with a line through it.</summary>
    public static SceneObject OldPrice(TextSize size) => Ui.Caption("OldPrice", size).Size((float)size * 6.2f, (float)size * 1.4f)
        .Adopt(Ui.Picture("Stroke", Skins.Rounded, (float)size * 6f, 5f).Tinted(Tone.Red.Color.Darker(0.15f)).Turned(5f));

    /// <summary>
    /// The label is not handed out; callers reach it with Get(out Text) on the pill.
    /// </summary>
    public static SceneObject Timer(float width) =>
        Ui.Pill("Timer", width, 68f, null, Ui.Icon("Clock", 50f), Ui.Label("Text", TextSize.Small));

    /// <summary>
    /// Expects an unsized buy button and parts already positioned. The card's own Image goes into
    /// the holder beside the button, price and title.
    /// </summary>
    private static SceneObject Forever(SceneObject card, SceneObject picture, SceneObject title, SceneObject buy, out BoosterHolder holder)
    {
        buy.Size(ForeverButtonWidth, ButtonHeight).Get(out Button button).Get(out Text cost);
        // Disabling the button is what brings up the tick, so a bought item needs no separate
        // widget.
        button.DisabledSprite = OwnedMark();
        card.Get(out Image background).Adopt(picture, title.Get(out Text label), buy);

        holder = new BoosterHolder { Button = button, Image = background, Cost = cost, Title = label };
        return card;
    }

    /// <summary>Takes the place of the button of what has been bought.</summary>
    private static Sprite OwnedMark()
    {
        const float tickSize = 84f;

        var tick = Resources.Load<Sprite>("Icons/Check");
        return Sprite.Painted(nameof(OwnedMark), new Vector2(ForeverButtonWidth, ButtonHeight), canvas =>
        {
            // Leaves 6 free above and below, so the slab is 80 high in a sprite of 92.
            canvas.Slab(SKRect.Create(0f, 6f, ForeverButtonWidth, ButtonHeight - 12f), 40f, Colors.BoosterPurchasedOutlineTitle);
            // Centres the tick, 50 from the left and 4 from the top. It must come after the slab,
            // which would otherwise be shifted too.
            canvas.Translate((ForeverButtonWidth - tickSize) / 2f, (ButtonHeight - tickSize) / 2f);
            tick.Paint(canvas, new Vector2(tickSize));
        });
    }
}
