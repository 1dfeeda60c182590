/*
 * Builds the body shop as two sheets on the same spot, common and VIP, each with its own shelf,
 * close button and pair of tabs. Both start hidden, and the returned reference holder carries what
 * is needed to switch between them. Cards are not placed here: Card makes one template for each
 * category, to go with the content of that category's shelf. PaintSpotlight supplies the shading
 * that dims the view behind the sheets.
 */
using SkiaSharp;

namespace Ferrowind.Content.Screens;

/// <summary>The showroom's screen: a low sheet with a row of bodies, which leaves the docked vehicle in view above it.</summary>
internal static class BodyShopLayout
{
    private const float CardWidth = 300f;
    private const float CardHeight = 480f;
    private const float ButtonWidth = 260f;
    private const float ButtonHeight = 108f;
    private const float ButtonBottom = 26f;
    private const float PictureHeight = 76f;
    /// <summary>
    /// Leaves 124 beyond the cards, so the sheet is 604 high and follows a change of CardHeight.
    /// </summary>
    private const float SheetHeight = CardHeight + 124f;

    /// <summary>
    /// Painted at a quarter of the display's size and stretched to fill the screen, which soft
    /// gradients bear well. The numbers in PaintSpotlight are in these quarter units.
    /// </summary>
    private static readonly Sprite Spotlight = Sprite.Painted(nameof(Spotlight), Display.Size / 4f, PaintSpotlight);

    public static CarShopReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The page's own tab is coloured and its button is not kept; the grey tab is the one that
        // leads to the other page.
        var common = Sheet(
            "CommonPage",
            CommonTab(Tone.Orange),
            VipTab(Tone.Grey).Get(out Button toVip),
            CardShelf.Build("List", CardHeight).Get(out ScrollView commonList));

        var vip = Sheet(
            "VipPage",
            CommonTab(Tone.Grey).Get(out Button toCommon),
            VipTab(Tone.Violet),
            CardShelf.Build("List", CardHeight).Get(out ScrollView vipList).Adopt(EmptyNotice().Get(out Text empty)));

        // The spotlight comes first, so it darkens the game but not the title and the pages drawn
        // after it.
        var screen = Ui.Screen("BodyShop", out var preset, Ui.Group(
            "Showroom",
            Ui.Surface("Spotlight", Spotlight, 0f, 0f).Fill(),
            HudSlot.Title(nameof(ILocalizedGame.Shop), Tone.Violet).CenteredAt(Anchor.Top, HudSlot.MiddleShift, -390f)
                .Playing(Motions.PopIn),
            Ui.Group("Pages", common, vip).Playing(Motions.SlideUp)));
        canvas.Adopt(screen);

        // The close buttons are made inside CardShelf.Sheet, so they are looked up by the name
        // "Close", which must match there.
        return screen.Add(new CarShopReferenceHolderBehaviour
        {
            CloseButton = common.Transform.RequireChildAndComponent<Button>("Close"),
            ProductPanelTemplate = Card(Tone.Blue, Tone.Violet, Ui.Icon("Gem", 60f)),
            ProductPanelsParent = commonList.Content,
            MainScreenPreset = preset,
            ScrollRect = commonList,
            VipProductPanelTemplate = Card(Tone.Violet, Tone.Gold, Ui.Icon("Crown", 60f)),
            VipProductPanelsParent = vipList.Content,
            VipScrollRect = vipList,
            VipCategoryButton = toVip,
            CommonCategoryButton = toCommon,
            CommonScreenObject = common,
            VipScreenObject = vip,
            VipCloseButton = vip.Transform.RequireChildAndComponent<Button>("Close"),
            EmptyVipCarCategoryText = empty,
        });
    }

    private static SceneObject Sheet(string name, SceneObject commonTab, SceneObject vipTab, SceneObject shelf) =>
        CardShelf.Sheet(name, SheetHeight, commonTab, vipTab, shelf).At(Anchor.Bottom).Hidden();

    private static SceneObject CommonTab(Tone tone) => CardShelf.Tab("CommonTab", tone, "Truck", nameof(ILocalizedGame.Common));

    private static SceneObject VipTab(Tone tone) => CardShelf.Tab("VipTab", tone, "Crown", nameof(ILocalizedGame.Vip));

    /// <summary>The trophy hangs on the text, which is what the rules switch.</summary>
    private static SceneObject EmptyNotice() =>
        Ui.Caption(nameof(ILocalizedGame.EmptyVipCarCategoryText), TextSize.Normal).Size(860f, 140f).At(0f, -170f).Adopt(
            Ui.Rays(440f, Color.White).At(0f, 225f),
            Ui.Icon("Trophy", 260f).At(0f, 215f).Playing(Motions.Bob));

    /// <summary>
    /// Holds the parts for each state of a product at once: two backgrounds, and three feet on one
    /// spot, which would overlap if shown together. The picture has no sprite yet. Children are
    /// drawn in the order given, so the shadow has to come before the picture that stands on it.
    /// </summary>
    private static SceneObject Card(Tone sky, Tone payment, SceneObject currency) => Ui.Box("Card", CardWidth, CardHeight).Adopt(
        Ui.Card("BackgroundSelect", CardWidth, CardHeight, Tone.Gold).Adopt(Ui.Rays(CardWidth, Color.White).At(0f, PictureHeight)),
        Ui.Card("BackgroundUnSelect", CardWidth, CardHeight).Clickable(showsPress: false)
            .Adopt(Ui.Picture("Sky", Skins.Rounded, CardWidth - 36f, 316f).Tinted(sky.Color.Lighter(0.62f)).At(Anchor.Top, 0f, -18f)),
        Ui.Box("ProductPlace").At(0f, PictureHeight).Adopt(Ui.Glow(280f, Theme.Ink.WithAlpha(0.4f)).Squashed(0.3f).At(0f, -52f)),
        Ui.Picture("ProductImage", null, CardWidth, CardWidth).At(0f, PictureHeight - 6f),
        Foot(Ui.Button("SelectButton", Tone.Green, Ui.Label("Text"))),
        Foot(CardShelf.FittedMark("SelectedPanel")),
        Foot(Ui.Button("BuyButton", payment, Ui.Label("Text"))).Adopt(
            currency.At(-84f, 88f).Floating(),
            Ui.Label("PriceText").Size(170f, 64f).At(34f, 90f).Floating()));

    /// <summary>
    /// Gives the buttons and the mark one size and place: from 26 to 134 above the card's lower
    /// edge.
    /// </summary>
    private static SceneObject Foot(SceneObject widget) => widget.Size(ButtonWidth, ButtonHeight).At(Anchor.Bottom, 0f, ButtonBottom);

    /// <summary>Dusk over the island, but for the docked vehicle and the counters.</summary>
    private static void PaintSpotlight(SKCanvas canvas)
    {
        // The clear end is the night colour at zero alpha, not transparent black, so the hue stays
        // the same along the fade. The pool is clear out to 0.45 of its radius, about 31 of 68,
        // and reaches full dusk at the rim and beyond.
        var (clear, dusk) = (Theme.Night.WithAlpha(0f).ToSkia(), Theme.Night.WithAlpha(0.72f).ToSkia());
        using var pool = SKShader.CreateRadialGradient(
            new SKPoint(127f, 197f), 68f, [clear, dusk], [0.45f, 1f], SKShaderTileMode.Clamp);
        // Serves as a mask in which alpha alone counts: nothing above 30, everything below 85.
        // That keeps the dusk off the counters at the top.
        using var sky = SKShader.CreateLinearGradient(
            new SKPoint(0f, 30f), new SKPoint(0f, 85f), [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp);
        // DstIn keeps the first shader's colour, multiplied by the second's alpha. Swapped, the
        // two would paint white instead of dusk.
        using var shade = SKShader.CreateCompose(pool, sky, SKBlendMode.DstIn);
        using var paint = new SKPaint { Shader = shade };
        canvas.DrawPaint(paint);
    }

    /// <summary>
    /// Sets the whole scale, so an earlier one on the widget is lost. At 0.3, the card's glow of
    /// 280 becomes a flat shadow 84 high.
    /// </summary>
    private static SceneObject Squashed(this SceneObject widget, float height)
    {
        widget.Transform.LocalScale = Vector3.One with { Y = height };
        return widget;
    }
}
