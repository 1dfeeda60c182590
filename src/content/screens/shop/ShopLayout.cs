/*
 * Builds the shop popup as one scrolling column: the timed offer's panel, the gem packs and the
 * forever boosters. Each part comes from its own method, which returns the scene object for the
 * list and gives its widgets through an out holder. Build makes the list first, wraps it in the
 * popup, and then gathers the three holders in the one it adds to the screen. Section is the frame
 * common to the gems and the boosters.
 */
namespace Ferrowind.Content.Screens;

/// <summary>Gem packs above and forever items below. The list scrolls when the timed offer joins it.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Rows, sections and the offer panel all take this width, and the scroll area adds a gap on
    /// each side. The cards are sized to it: three gem packs of 288 leave 40 for two gaps, four
    /// upright booster cards of 211 leave 60 for three.
    /// </summary>
    private const float ListWidth = 904f;
    private const float HeadingHeight = 56f;

    public static ShopScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The panel comes first, so it pushes the rest down when shown. Without it the sections
        // need 736 + 572 = 1308 plus gaps; its 340 brings that to at least 1648, more than the
        // 1452 of the scroll area.
        var list = Ui.Column("List", ListWidth, 0f, OfferPanel(out var offer), Gems(out var gems), Forever(out var forever));
        var screen = Ui.Screen("Shop", out var preset,
                Ui.Backdrop(),
                Ui.Popup(nameof(ILocalizedGame.Shop), Tone.Orange, 1000f, 1570f,
                    Ui.Scroll("Goods", ListWidth + 2f * Theme.Gap, 1452f, list).At(Anchor.Bottom, 0f, 36f),
                    Ui.CloseButton().Get(out Button close)).At(0f, -44f))
            .Adopt(Ui.Group("Counters").Get(out RectTransform counters));

        canvas.Adopt(screen);
        return screen.Add(new ShopScreenReferenceHolderBehaviour
        {
            ScreenPreset = preset,
            CloseButton = close,
            CountersParent = counters,
            GemsCategory = gems,
            ForeverBoosters = forever,
            AllBoostersSpecialOfferMini = offer,
        });
    }

    /// <summary>
    /// The ranks rise from 1 to 6 across both rows and choose the icons. A pack's place, rank and
    /// holder field have to be changed together, because nothing checks that they agree.
    /// </summary>
    private static SceneObject Gems(out GemsCategoryHolder holder)
    {
        var section = Section(nameof(ILocalizedGame.Gems), out var title,
            Ui.Row("Small", ListWidth, 340f,
                ShopCards.GemPack("BasicPack", 1, out var basic),
                ShopCards.GemPack("BigPack", 2, out var big),
                ShopCards.GemPack("HugePack", 3, out var huge)),
            Ui.Row("Large", ListWidth, 340f,
                ShopCards.GemPack("SuperPack", 4, out var super),
                ShopCards.GemPack("MegaPack", 5, out var mega),
                ShopCards.GemPack("UltimatePack", 6, out var ultimate)));

        holder = new GemsCategoryHolder
        {
            SceneObject = section,
            Title = title,
            BasicPack = basic,
            BigPack = big,
            HugePack = huge,
            SuperPack = super,
            MegaPack = mega,
            UltimatePack = ultimate,
        };
        return section;
    }

    /// <summary>
    /// Four upright cards stand over two wide ones. The row heights, 320 and 196, repeat the card
    /// heights set in ShopCards, so a change there must be made here as well, or the section's
    /// computed height no longer fits.
    /// </summary>
    private static SceneObject Forever(out ForeverBoostersHolder holder)
    {
        var section = Section(nameof(ILocalizedGame.ForeverBoosters), out var title,
            Ui.Row("Standard", ListWidth, 320f,
                ShopCards.Forever(nameof(ILocalizedGame.WideBlade), ShopCards.BoosterPicture("Blade", 124f), out var blade),
                ShopCards.Forever(nameof(ILocalizedGame.InfiniteCapacity), ShopCards.BoosterPicture("Capacity", 124f), out var capacity),
                ShopCards.Forever(nameof(ILocalizedGame.Magnet), ShopCards.BoosterPicture("Magnet", 124f), out var magnet),
                ShopCards.Forever(nameof(ILocalizedGame.NoAds), Ui.Icon("NoAds", 124f), out var noAds)),
            Ui.Row("Long", ListWidth, 196f,
                ShopCards.LongForever(nameof(ILocalizedGame.Drone), ShopCards.BoosterPicture("Drone", 160f), out var drone),
                ShopCards.LongForever(nameof(ILocalizedGame.Plus20PSell), ShopCards.BoosterPicture("Sell", 160f), out var sell)));

        holder = new ForeverBoostersHolder
        {
            SceneObject = section,
            Title = title,
            WideBlade = blade,
            InfiniteCapacity = capacity,
            Magnet = magnet,
            NoAds = noAds,
            Drone = drone,
            Sell = sell,
        };
        return section;
    }

    /// <summary>
    /// Works out its height from the rows, which must therefore have their size already. Each row
    /// adds one gap, the one that parts it from the heading or the row above: the boosters need 56
    /// + 320 + 196 = 572 and two gaps. With no rows only the heading's 56 remains.
    /// </summary>
    private static SceneObject Section(string heading, out Text title, params SceneObject[] rows) => Ui.Column(
        heading + "Section",
        ListWidth,
        HeadingHeight + rows.Sum(row => row.RectTransform.SizeDelta.Y + Theme.Gap),
        [Ui.Caption(heading, TextSize.Normal).Size(ListWidth, HeadingHeight).Get(out title), .. rows]);

    /// <summary>
    /// A short form of the all-boosters offer for the top of the list. The panel is built hidden
    /// and goes out as ScreenObject, through which the holder's user can show it.
    /// </summary>
    private static SceneObject OfferPanel(out AllBoostersSpecialOfferMiniReferenceHolder holder)
    {
        // The car fills the left side and the texts, perks and price the right. The picture has no
        // sprite yet; its Image goes out as CarImage to be given one. Five perk icons of 88 take
        // 440 of the row's 520, which leaves 20 for each of the four gaps.
        var panel = Ui.Card("Offer", ListWidth, 340f, Tone.Orange).Hidden().Adopt(
            Ui.Glow(320f, Color.White).At(-270f, 10f),
            Ui.Picture("Car", null, 360f, 360f).At(-262f, -16f).Get(out Image car),
            ShopCards.Timer(260f).At(-270f, -118f).Get(out Text timer),
            Ui.Label(nameof(ILocalizedGame.SpechialOffer)).Size(500f, 64f).At(170f, 122f),
            Ui.Row("Perks", 520f, 96f,
                ShopCards.BoosterPicture("MaxUpgrade", 88f),
                ShopCards.BoosterPicture("Blade", 88f),
                ShopCards.BoosterPicture("Capacity", 88f),
                ShopCards.BoosterPicture("Magnet", 88f),
                Ui.Icon("NoAds", 88f)).At(170f, 32f),
            ShopCards.OldPrice(TextSize.Small).At(10f, -84f).Get(out Text oldPrice),
            Ui.MoneyButton("Get").Size(300f, 112f).At(280f, -88f).Get(out Button get).Get(out Text price));

        holder = new AllBoostersSpecialOfferMiniReferenceHolderBehaviour
        {
            ScreenObject = panel,
            Timer = timer,
            OldPrice = oldPrice,
            NewPrice = price,
            GetButton = get,
            CarImage = car,
        };
        return panel;
    }
}
