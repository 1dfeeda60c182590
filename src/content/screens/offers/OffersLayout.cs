/*
 * Builds three offer popups from shared pieces. Each public method makes its cards, gets the
 * common popup from Frame, and adds a reference holder with the captured widgets to the canvas.
 * The special and max upgrade offers go through Bundle, which lays out coins, gems, one perk and
 * the no-ads card; the all-boosters offer calls Frame itself, since it has six perks and a timer.
 * Frame adopts the screen into the canvas before the holder is added, and Showcase supplies the
 * car at the top.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The three offers: a car on a turntable, the goods that come with it on tiles, the price and one button.</summary>
internal static class OffersLayout
{
    private const float Width = 860f;
    /// <summary>
    /// Two rows of PerkHeight take 400, which leaves 20 between them.
    /// </summary>
    private const float GoodsHeight = 420f;
    private const float PerkHeight = 200f;

    /// <summary>
    /// The turn starts and ends at -14 degrees, so the loop joins without a jump.
    /// </summary>
    private static readonly AnimationState Turntable =
        new(nameof(Turntable), 7f, AnimationTrack.Turn(Vector3.Up, -14f, 22f, -14f)) { Loops = true };

    public static SpecialOfferReferenceHolderBehaviour BuildSpecial(SceneObject canvas)
    {
        // This one card is both laid out in the goods and handed to the holder, so a change
        // through the holder shows in the popup.
        var maxSpeed = WidePerk(nameof(ILocalizedGame.MaxSpeed), Ui.Icon("Speed", 140f));
        var offer = Bundle(canvas, "SpecialOffer", nameof(ILocalizedGame.SpechialOffer), Tone.Orange, 2, maxSpeed, out var treasure);

        return canvas.Add(new SpecialOfferReferenceHolderBehaviour { Offer = offer, Treasure = treasure, MaxSpeed = maxSpeed });
    }

    public static MaxUpgradeBoosterSpecialOfferReferenceHolderBehaviour BuildMaxUpgrade(SceneObject canvas)
    {
        var upgrade = WidePerk(nameof(ILocalizedGame.MaxUpgrade), ShopCards.BoosterPicture("MaxUpgrade", 140f));
        var offer = Bundle(canvas, "MaxUpgradeOffer", nameof(ILocalizedGame.CarUpgrade), Tone.Teal, 12, upgrade, out var treasure);

        return canvas.Add(
            new MaxUpgradeBoosterSpecialOfferReferenceHolderBehaviour { Offer = offer, Treasure = treasure, MaxUpgrade = upgrade });
    }

    public static AllBoostersSpecialOfferReferenceHolderBehaviour BuildAllBoosters(SceneObject canvas)
    {
        // Get picks each card out while the grid is being built, so all the references are set
        // before Frame and the holder use them. The car parts card is not captured, as no field of
        // the holder receives it.
        var goods = Goods(
            [
                Perk(nameof(ILocalizedGame.MaxUpgrade), ShopCards.BoosterPicture("MaxUpgrade", 96f)).Get(out SceneObject upgrade),
                Perk(nameof(ILocalizedGame.CarParts), Ui.Icon("Pipe", 96f)),
                Perk(nameof(ILocalizedGame.NoAds), Ui.Icon("NoAds", 96f)).Get(out SceneObject noAds),
            ],
            [
                Perk(nameof(ILocalizedGame.WideBlade), ShopCards.BoosterPicture("Blade", 96f)).Get(out SceneObject blade),
                Perk(nameof(ILocalizedGame.InfiniteCapacity), ShopCards.BoosterPicture("Capacity", 96f)).Get(out SceneObject capacity),
                Perk(nameof(ILocalizedGame.Magnet), ShopCards.BoosterPicture("Magnet", 96f)).Get(out SceneObject magnet),
            ]);

        // The timer goes in as an extra, because Frame has no place of its own for one. It ends up
        // in the popup's Extras group, after the button.
        var offer = Frame(canvas, "AllBoostersOffer", nameof(ILocalizedGame.SpechialOffer), Tone.Violet, 12, goods, noAds,
            ShopCards.Timer(260f).At(Anchor.TopLeft, 64f, -120f).Get(out Text timer));

        // Has to follow Frame, which gave the price the full width at the centre. The price
        // shrinks to 440 and moves 170 to the right to make room for the old one, which becomes
        // its child: at -380 from it, the old price is centred 170 - 380 = -210 from the popup's
        // middle.
        offer.OfferCost.SceneObject.Size(440f, 90f).At(Anchor.Bottom, 170f, 200f)
            .Adopt(ShopCards.OldPrice(TextSize.Normal).At(-380f, -4f).Get(out Text oldCost));

        return canvas.Add(new AllBoostersSpecialOfferReferenceHolderBehaviour
        {
            Offer = offer,
            OldCost = oldCost,
            MAXUpgradeProduct = upgrade,
            MAXBladeProduct = blade,
            InfinityCapacityProduct = capacity,
            MagnetProduct = magnet,
            TimerText = timer,
        });
    }

    /// <summary>
    /// Puts the two treasures in the upper row and the caller's perk beside the no-ads card in the
    /// lower one. The no-ads card is also passed on to Frame, so that it reaches
    /// OfferWidgets.NoAds, while the piles and amounts leave through the out parameter.
    /// </summary>
    private static OfferWidgets Bundle(
        SceneObject canvas, string name, string title, Tone tone, int bladeForm, SceneObject perk, out TreasureWidgets treasure)
    {
        var noAds = WidePerk(nameof(ILocalizedGame.RemoveForcedADS), Ui.Icon("NoAds", 140f));
        var goods = Goods(
            [
                Treasure(nameof(ILocalizedGame.Coins), Tone.Gold, "CoinPile", out var coinPile, out var coins),
                Treasure(nameof(ILocalizedGame.GemsAfterAmount), Tone.Violet, "GemPack3", out var gemPile, out var gems),
            ],
            [perk, noAds]);

        treasure = new TreasureWidgets { CoinsTransform = coinPile, GemsTransform = gemPile, CoinsTitle = coins, GemsTitle = gems };
        return Frame(canvas, name, title, tone, bladeForm, goods, noAds);
    }

    /// <summary>
    /// Makes the popup common to the three offers and collects its widgets. The goods must come
    /// ready made, with noAds already among them: here it is only recorded, not placed. Without
    /// extras the Extras group is simply empty.
    /// </summary>
    private static OfferWidgets Frame(
        SceneObject canvas, string name, string title, Tone tone, int bladeForm, SceneObject goods, SceneObject noAds,
        params SceneObject[] extras)
    {
        var screen = Ui.Screen(name, out var preset,
                Ui.Backdrop(0.8f),
                Ui.Popup(title, tone, 940f, 1500f,
                    Showcase(tone, bladeForm, out var bodies).At(Anchor.Top, 0f, -96f),
                    Ui.Caption(nameof(ILocalizedGame.GetANewCarAnd), TextSize.Normal).Size(Width, 70f).At(0f, 26f),
                    goods.At(0f, -228f),
                    Ui.Label("Cost", TextSize.Title).Size(Width, 90f).Tinted(Theme.Sunshine).At(Anchor.Bottom, 0f, 200f).Get(out Text cost),
                    Ui.Button("Get", Tone.Gold, Ui.Label(nameof(ILocalizedGame.GetIt), TextSize.Title))
                        .Size(620f, 144f).CenteredAt(Anchor.Bottom, 0f, 122f).Playing(Motions.Pulse).Get(out Button get),
                    Ui.Group("Extras", extras),
                    Ui.CloseButton().Get(out Button close)).At(0f, -50f))
            .Adopt(Ui.Group("Counters").Get(out RectTransform counters));

        canvas.Adopt(screen);
        // RectTransform is the empty Counters group, adopted by the screen after the popup, and
        // not the rectangle of the screen itself.
        return new OfferWidgets
        {
            ScreenPreset = preset,
            RectTransform = counters,
            CloseButton = close,
            GetButton = get,
            OfferCost = cost,
            Bodies = bodies,
            NoAds = noAds,
        };
    }

    /// <summary>
    /// Sets a 3D car on a turntable inside a flat card. The rays are 1000 across and the card is
    /// 860 by 580, so a mask on the Light group cuts off what would spill over. The car's bodies go
    /// out to the caller for OfferWidgets.
    /// </summary>
    private static SceneObject Showcase(Tone tone, int bladeForm, out SceneObject[] bodies)
    {
        var car = new PodiumCar();
        // Switches on the last entry of Wheels; an empty list would throw here.
        car.Wheels[^1].SetActive(true);
        car.AddBlade(bladeForm, width: 4);
        // The turntable is the parent that turns, so this shift makes the car swing about a point
        // 1.1 units ahead of its root instead of about the root itself.
        car.Root.Transform.LocalPosition = Vector3.Forward * -1.1f;
        bodies = car.Bodies;

        return Ui.Card("Showcase", Width, 580f, tone).Adopt(
            Ui.Group("Light", Ui.Rays(1000f, Color.White.WithAlpha(0.7f)), Ui.Glow(640f, Theme.Sunshine)).Fill(14f).With(new Mask()),
            Ui.Model(new SceneObject("Turntable").Adopt(car.Root, car.Stand()).Playing(Turntable), 80f).At(0f, -76f),
            Ui.Pill("Saving", 300f, 84f, Tone.Red, Ui.Label(nameof(ILocalizedGame.Saving80P), TextSize.Small))
                .CenteredAt(Anchor.TopRight, -160f, -76f).Turned(-8f).Playing(Motions.Pulse));
    }

    /// <summary>
    /// Each row is 860 wide: three Perk cards take 819 and two wide cards 840, so the row's length
    /// must be matched to the kind of card. Another card in either would not fit.
    /// </summary>
    private static SceneObject Goods(SceneObject[] upper, SceneObject[] lower) =>
        Ui.Column("Goods", Width, GoodsHeight, Ui.Row("Upper", Width, PerkHeight, upper), Ui.Row("Lower", Width, PerkHeight, lower));

    /// <summary>The name has room for two lines under the picture, as most take two words.</summary>
    private static SceneObject Perk(string label, SceneObject picture) => Ui.Card(label + "Perk", 273f, PerkHeight, Tone.Blue)
        .Adopt(picture.At(0f, 44f), Ui.Label(label, TextSize.Small).Size(250f, 72f).At(Anchor.Bottom, 0f, 22f));

    /// <summary>
    /// The picture sits left and the label right. A picture of 140 centred at -124 ends at -54, and
    /// the label, 248 wide at 78, starts at -46, so a larger picture would soon run under the text.
    /// </summary>
    private static SceneObject WidePerk(string label, SceneObject picture) => Ui.Card(label + "Perk", 420f, PerkHeight, Tone.Blue)
        .Adopt(picture.At(-124f, 4f), Ui.Label(label, TextSize.Small).Size(248f, 160f).At(78f, 4f));

    /// <summary>
    /// The label serves as both the text key and the stem of the card's name: Coins gives
    /// CoinsPerk. The pile and the amount are captured because they go into TreasureWidgets,
    /// whereas the caption below the amount stays as built.
    /// </summary>
    private static SceneObject Treasure(string label, Tone tone, string icon, out RectTransform pile, out Text amount) =>
        Ui.Card(label + "Perk", 420f, PerkHeight, tone).Adopt(
            Ui.Icon(icon, 156f).At(-116f, 4f).Get(out pile),
            Ui.Label("Amount", 60f).Size(230f, 84f).At(82f, 32f).Get(out amount),
            Ui.Label(label, TextSize.Small).Size(230f, 50f).At(82f, -34f));
}
