/*
 * Runs the popup that sells two gem packs. Initialize puts both on sale with HandOut as the
 * callback, which credits the gems, sends icons flying and then tells the listeners. Show borrows
 * the HUD's gem counter and Hide gives it back, so the two must come in pairs.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Offers two gem packs, over whichever screen found the player short of gems.</summary>
public interface QuickPurchaseScreenEventController : BaseScreen, Screen
{
    /// <summary>Raised after a pack was bought and its gems added.</summary>
    event Action? OnBoughtEvent;

    event Action? OnShown;

    event Action? OnHidden;
}

public sealed class QuickPurchaseScreenEventControllerImpl(
    QuickPurchaseScreenReferenceHolderBehaviour holder,
    GemsIAPSettings settings,
    IAP iap,
    CounterWait wallet,
    FlightManager flights,
    GameScreenEventsController hud,
    AudioHandler audio) : ModalView(holder.MainPreset), QuickPurchaseScreenEventController, IInitializable, IDisposable
{
    private const int BaseFlayingDiamondCount = 10;
    private const int GemsPerIcon = 10;

    /// <summary>
    /// The shop sells these two products as well; each screen passes its own callback with the
    /// purchase, so the gems are handed out by the screen whose button was clicked.
    /// </summary>
    private readonly GemPack[] _packs =
    [
        new(holder.BigPack, IAPProduct.BigGemsPack, settings.BigPack),
        new(holder.SuperPack, IAPProduct.SuperGemsPack, settings.SuperPack),
    ];

    public event Action? OnBoughtEvent;

    public event Action? OnShown;

    public event Action? OnHidden;

    public void Initialize()
    {
        holder.CloseButton.Clicked += Hide;
        holder.CloseButton.Clicked += audio.Clicked;
        foreach (var pack in _packs)
            pack.PutOnSale(iap, audio, HandOut);
    }

    public void Dispose()
    {
        holder.CloseButton.RemoveAllListeners();
        foreach (var pack in _packs)
            pack.TakeOffSale();
    }

    public override void Show()
    {
        base.Show();
        OnShown?.Invoke();
        hud.SetParentDiamondCounter(holder.RectTransform);
        ReportShown();
    }

    public override void Hide()
    {
        base.Hide();
        // Without this the counter would stay under the popup's transform after the popup has
        // closed.
        hud.SetDefaultParentDiamondCounter();
        OnHidden?.Invoke();
        ReportHidden();
    }

    private void HandOut(GemPack pack)
    {
        wallet.IncreaseDiamonds(pack.Settings.Count);
        // A pack of 250 gems sends 250 / 10 + 10 = 35 icons, and even the smallest pack sends at
        // least 10.
        flights.DiamondFlyFrom(pack.Widgets.RectTransform, pack.Settings.Count / GemsPerIcon + BaseFlayingDiamondCount, 0f);
        OnBoughtEvent?.Invoke();
    }
}
