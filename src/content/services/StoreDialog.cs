/*
 * Asks the player to confirm or cancel a purchase and reports the choice as a bool. Build lays out
 * a hidden canvas and passes the changing parts to the component, and OnWake ties Buy to true and
 * Cancel to false. Show fills in icon, goods and price, stores the callback and reveals the
 * dialog; Answer hides it again and calls back. Nothing here grants goods: that is left to whoever
 * receives the answer.
 */
using static Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Content.Services;

/// <summary>
/// The store's own confirmation: the goods in the words of the screen that sells them, their price, and the promise that
/// nothing is charged.
/// </summary>
internal sealed class StoreDialog : Component, StoreDialogView
{
    /// <summary>
    /// Holds the callback of the latest Show, so one dialog serves one question at a time.
    /// </summary>
    private Action<bool>? _onAnswer;

    public required Image ProductIcon { get; init; }

    public required Text ProductName { get; init; }

    public required Text Price { get; init; }

    public required Button Buy { get; init; }

    public required Button Cancel { get; init; }

    public static SceneObject Build() => Canvas.Create("StoreDialog", ServiceViews.StoreDialogOrder).Hidden().Adopt(
            Box("Shade").Fill().With(new Image { Color = Theme.Night.WithAlpha(0.75f) }),
            Popup(nameof(ILocalizedGame.Shop), Tone.Gold, 920f, 1040f,
                Well("Product", 820f, 540f).At(Anchor.Top, 0f, -120f).Adopt(
                    Glow(480f, Theme.Sunshine).At(0f, 90f),
                    Picture("Icon", null, 280f, 280f).At(0f, 100f).Get(out Image icon),
                    Label("Name").Size(760f, 80f).At(0f, -100f).Get(out Text name),
                    Pill("Price", 300f, 92f, null, Label("Text").Tinted(Theme.Sunshine).Get(out Text price)).At(0f, -196f)),
                Caption("Notice").Saying(Texts.NoMoneyCharged).Size(800f, 130f).At(Anchor.Top, 0f, -685f),
                Row(
                    "Choices",
                    820f,
                    140f,
                    Button("Cancel", Tone.Red, Label("Text").Saying(Texts.Cancel)).Size(400f, 140f).Get(out Button cancel),
                    Button("Buy", Tone.Green, Label("Text").Saying(Texts.Buy)).Size(400f, 140f).Get(out Button buy))
                    .At(Anchor.Bottom, 0f, 60f)).Saying(Texts.Shop))
        .With(new StoreDialog { ProductIcon = icon, ProductName = name, Price = price, Buy = buy, Cancel = cancel });

    public void Show(StoreProduct product, string goods, Action<bool> onAnswer)
    {
        // The product's id is first turned into a catalogue value, because the icon paths are
        // chosen by that enum and not by the id string.
        var icon = IconOf(IAPCatalog.ProductOf(product.Id));
        (ProductIcon.Sprite, ProductName.Value, Price.Value) = (Resources.Load<Sprite>(icon), goods, product.PriceText);

        _onAnswer = onAnswer;
        // Revealed last, when the contents and the callback already belong to this product.
        SceneObject.SetActive(true);
    }

    protected override void OnWake()
    {
        Buy.Clicked += () => Answer(true);
        Cancel.Clicked += () => Answer(false);
    }

    /// <summary>
    /// Arms are tried from the top, and the second one depends on the enum's numeric order:
    /// whatever is not NoAds but is at or below UltimateGemsPack counts as a gem pack. The path
    /// ends in the distance from NoAds, so the value right after it gives Icons/GemPack1. Inserting
    /// or moving enum values in that range changes which icon loads. Values without an arm of their
    /// own get the gift.
    /// </summary>
    private static string IconOf(IAPProduct product) => product switch
    {
        IAPProduct.NoAds => "Icons/NoAds",
        <= IAPProduct.UltimateGemsPack => $"Icons/GemPack{product - IAPProduct.NoAds}",
        IAPProduct.BoosterBlade => "Sprites/BoosterIcons/BladeBoosterIcon",
        IAPProduct.BoosterTrunk => "Sprites/BoosterIcons/CapacityBoosterIcon",
        IAPProduct.BoosterMagnet => "Sprites/BoosterIcons/MagnetBoosterIcon",
        IAPProduct.BoosterDrone => "Sprites/BoosterIcons/DroneBoosterIcon",
        IAPProduct.BoosterSell => "Sprites/BoosterIcons/SellBoosterIcon",
        IAPProduct.BoosterMaxUpgrade or IAPProduct.SpecialOfferMaxUpgrade or IAPProduct.SpecialOfferMaxUpgradePermanent =>
            "Sprites/BoosterIcons/MaxUpgradeBoosterIcon",
        IAPProduct.AllBoostersSpecialOfferPermanent => "Icons/Crown",
        IAPProduct.CarPart => "Icons/Pipe",
        IAPProduct.HalloweenSpecialOffer or IAPProduct.HalloweenBody => "Icons/Pumpkin",
        _ => "Icons/Gift",
    };

    private void Answer(bool confirmed)
    {
        // Hidden before the callback runs, so a callback that calls Show again leaves the new
        // question on screen.
        SceneObject.SetActive(false);
        _onAnswer?.Invoke(confirmed);
    }
}
