/*
 * Builds a shop whose shelves scroll sideways inside a masked window, with buttons below for a
 * random unlock and for more gems. Build creates the window and one hidden shelf as a template,
 * and FillView hands that and an item template to ShopFactory, which produces the real shelves.
 * The catalogue must already be in the scene, because the shelves are built before Build returns.
 */
using System.Globalization;

namespace Ferrowind.Content.PackageScreens;

public static class ShelfShopLayout
{
    public const int RoulettePrice = 250;

    private const float ShelfSize = ShopFactory.WidthOfOneShelf;
    private const float ItemSize = 244f;

    /// <summary>The shop, inactive, with the shelves of the catalogue that is in the scene.</summary>
    public static SceneObject Build(SceneObject canvas)
    {
        // The out variables capture the controls while the tree is being built, since the shelf
        // template below needs references to them.
        var shop = Ui.Group(
            "ShelfShop",
            Ui.Backdrop(),
            Ui.Popup(
                "Title", Tone.Violet, 920f, 1380f,
                Ui.CloseButton().Get(out Button close),
                Ui.Caption("Group", TextSize.Normal).At(Anchor.Top, 0f, -88f).Get(out Text title),
                Ui.Well("Shelves", ShelfSize, ShelfSize).At(Anchor.Top, 0f, -164f).Get(out SceneObject view),
                Dots().At(Anchor.Top, 0f, -1000f),
                RouletteButton().At(Anchor.Bottom, 0f, 192f).Get(out Button roulette),
                GemButton().At(Anchor.Bottom, 0f, 48f)).Saying(PackageUi.Texts.Shop).At(0f, -30f)).Hidden();

        // A pattern for the factory and never a visible shelf itself, hence hidden. Three items of
        // 244 plus 24 of padding on both sides take 780 units of width.
        var shelf = Ui.Grid("Shelf", 3, ItemSize, ItemSize).Size(ShelfSize, ShelfSize).At(Anchor.Left).Hidden()
            .Change<GridLayout>(grid => (grid.FitsContent, grid.Padding, grid.Alignment) = (false, new Border(24f), Anchor.TopLeft))
            .With(new ShelfClass { GetRandomButton = roulette, CloseButton = close, GroupTitleText = title });
        FillView(view, shelf);

        canvas.Adopt(shop);
        return shop;
    }

    private static void FillView(SceneObject view, SceneObject shelf)
    {
        var content = Ui.Box("Content").At(Anchor.Left).Fill().Adopt(shelf);
        var row = content.Add(new StackLayout { Spacing = 0f });
        var scrolling = content.Add(new ShopScrolling { MinSignificantDeltaX = 50f, SnapSpeed = 15f });
        var factory = content.Add(new ShopFactory { ShelfObject = shelf, ProductObject = Item() });

        // Inertia is off so that the scroll view's own glide does not work against the snapping of
        // ShopScrolling.
        view.Adopt(content).With(
            new Mask(),
            new ScrollView { Content = content.RectTransform, IsVertical = false, Inertia = false },
            new ShopScrollingInput { Scrolling = scrolling });

        // The order matters: Shelves[0] exists only once the shop is built, and the row can be
        // arranged only when it has its shelves. A catalogue that yields no shelf would make the
        // index throw.
        factory.BuildShop();
        factory.Shelves[0].RequireComponent<ShelfClass>().FirstShelf = true;
        row.Arrange();
    }

    /// <summary>An outline repeats its image in a tint, so it is given a white plate that the card covers.</summary>
    private static SceneObject Item() => Ui.Surface("Item", Skins.Rounded, ItemSize, ItemSize).Clickable()
        .With(new Outline { Color = Tone.Green.Color, Width = 15f, Enabled = false }, new ProductInit())
        .Adopt(
            Ui.Card("Card", 0f, 0f).Fill(-2f),
            Ui.Card("Flash", 0f, 0f, Tone.Gold).Fill(-2f).With(new CanvasGroup { Alpha = 0f }),
            Ui.Icon("Lock", 120f).Named(ProductInit.LockedImageName),
            Ui.Box(ProductInit.ProductObjectName).Triggered(Motions.Punch with { Name = ProductInit.SelectTrigger }))
        .Triggered(new AnimationState(
            ProductInit.HighlightTrigger, 0.3f, AnimationTrack.Scale(1.08f, 1f), AnimationTrack.Fade(1f, 0.8f, 0f).On("Flash")));

    /// <summary>
    /// Holds a single dot as the pattern for ShelfMark. At the active scale it measures 26 x 1.6 =
    /// 41.6 units.
    /// </summary>
    private static SceneObject Dots() => Ui.Row("Dots", ShelfSize, 40f, Ui.Picture("Dot", Skins.Disc, 26f, 26f)).With(new ShelfMark
    {
        BaseScale = Vector2.One,
        ActiveScale = new Vector2(1.6f),
        BaseColor = Theme.Toffee,
        ActiveColor = Tone.Violet.Color.Deep,
    });

    private static SceneObject RouletteButton() => Ui.Button(
        "Roulette", Tone.Violet,
        PackageUi.Label(PackageUi.Texts.UnlockRandom, TextSize.Small),
        Ui.Icon("Gem"),
        Ui.Label(ShelfClass.CostTextName).Saying(RoulettePrice.ToString(CultureInfo.InvariantCulture))).Size(ShelfSize, 132f);

    private static SceneObject GemButton()
    {
        // Kept in a local because GetDiamondsButton needs the object that carries
        // RisingDiamondsToGet, which is this same button. The icons and the number are named by
        // its constants, and the number gets no text here.
        var button = Ui.Button(
            "GetDiamonds", Tone.Blue,
            Ui.Icon("Ad").Named(GetDiamondsButton.AdsOnImageName),
            Ui.Icon("Offline").Named(GetDiamondsButton.AdsOffImageName),
            Ui.Label(GetDiamondsButton.TextNumberName),
            Ui.Icon("Gem")).Size(ShelfSize, 132f);

        // Starting at 100 and rising by 25, the offer needs six steps to reach its limit of 250.
        return button.With(
            new RisingDiamondsToGet { First = 100, Step = 25, Most = 250 },
            new GetDiamondsButton { DiamondsToGetController = button, TextNumberActive = Color.White, TextNumberNotActive = Theme.Biscuit });
    }
}
