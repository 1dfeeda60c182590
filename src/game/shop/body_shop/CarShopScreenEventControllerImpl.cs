/*
 * Runs the body shop: entering its zone opens it, and the cards' buttons try on, equip or buy a
 * body. One index stands for the card, the stored record and the body, so their order must agree.
 * The records hold what is owned and equipped, while _selectedIndex follows what is on the
 * vehicle; they differ during a try-on. Purchases and selections both end in SetProductPurchased,
 * which changes the vehicle, stores the choice and redraws the cards. Pictures are made on Show
 * and removed on Hide.
 */
using System.Globalization;

namespace Ferrowind.Game.Shop;

public sealed class CarShopScreenEventControllerImpl(
    List<CarShopProductController> cards,
    CarShopTabs tabs,
    CarShopReferenceHolder holder,
    CarShopBodyDatabase database,
    CarShopIAPBodyInfo products,
    CarRenderer renderer,
    CarUpgrader upgrader,
    ShopCollider zone,
    GameProperties properties,
    CounterWait wallet,
    IAP iap,
    QuickPurchaseScreenEventController quickPurchase,
    CameraController camera,
    CameraFollow cameraFollow,
    PlayerController player,
    VFXSettings effects,
    WaitingView waitingView,
    AudioHandler audio) : ModalView(holder.MainScreenPreset), CarShopScreenEventController, IDelayedInitializable, IDisposable
{
    /// <summary>
    /// Stands on a VIP card until the store delivers its localized price.
    /// </summary>
    private const string VipPricePlaceholder = "$9.99";

    /// <summary>How far from the equipped body the cards get their pictures at once.</summary>
    private const int PictureReach = 2;

    /// <summary>The bodies that the offers give away first.</summary>
    private static readonly int[] FirstBodyOrder = [12, 20];

    /// <summary>The body on the vehicle: the equipped one, or one that is being tried on.</summary>
    private int _selectedIndex;

    /// <summary>
    /// Null until the shop is first shown; kept so that closing can stop pictures still being made.
    /// </summary>
    private RoutineHandle? _pictureRoutine;

    /// <summary>
    /// Read anew at each use, because the database replaces its Data object when it loads.
    /// </summary>
    private List<CarShopBodyInfo> Records => database.Data.CarShopBodyInfos;

    public void Initialize()
    {
        zone.OnCharacterEnterEvent += Show;
        // The handlers ignore the card they are given and use the captured index, which is also
        // the body's index.
        foreach (var (index, card) in cards.Index())
        {
            card.OnBoughtButtonClickedEvent += _ => BuyBody(index);
            card.OnSelectClickedEvent += _ => SetProductPurchased(index);
            card.OnSelectClickedEvent += _ => audio.Clicked();
            card.OnTryClickedEvent += _ => TryBody(index);
            card.OnTryClickedEvent += _ => audio.Clicked();
        }

        // Needs the records to be loaded, since every card's index is looked up in them.
        UpdateState();
        holder.CloseButton.Clicked += Hide;
        holder.CloseButton.Clicked += audio.Clicked;
        holder.VipCloseButton.Clicked += Hide;
        holder.CommonCategoryButton.Clicked += tabs.OpenCommon;
        holder.VipCategoryButton.Clicked += tabs.OpenVip;
    }

    public void Dispose()
    {
        zone.OnCharacterEnterEvent -= Show;
        holder.CloseButton.Clicked -= Hide;
        holder.VipCloseButton.Clicked -= Hide;
        holder.CommonCategoryButton.Clicked -= tabs.OpenCommon;
        holder.VipCategoryButton.Clicked -= tabs.OpenVip;
        RemovePictures();
    }

    public override void Show()
    {
        // A second call would start another picture routine and lose the handle of the first.
        if (IsShown)
            return;

        _pictureRoutine = waitingView.StartRoutine(MakePictures());
        camera.LookCameraPosition(Vector3.Zero);
        cameraFollow.IsFollow = false;
        player.LockInput();

        if (Records[properties.BodyIndex].IsVip)
            tabs.OpenVip();
        else
            tabs.OpenCommon();

        SwitchEffects(true);
        base.Show();
        ReportShown();
    }

    public override void Hide()
    {
        // A try-on is not stored, so closing the shop puts the equipped body back on the vehicle.
        if (_selectedIndex != properties.BodyIndex)
            TryBody(properties.BodyIndex);

        RemovePictures();
        base.Hide();
        cameraFollow.IsFollow = true;
        player.UnlockInput();
        tabs.Close();
        SwitchEffects(false);
        ReportHidden();
    }

    public bool IsBought(int index) => Records[index].IsBought;

    public void SetProductPurchased(int index)
    {
        // ChangeBody needs the body that is on the vehicle now, so it must run before UpdateState
        // overwrites _selectedIndex.
        upgrader.ChangeBody(index, _selectedIndex);
        database.Equip(index);
        UpdateState();
    }

    /// <summary>
    /// Tries 12, then 20, then counts down from the last card. With 12 owned and 20 unowned and
    /// common, the result is 20. Both preferred indexes need a record.
    /// </summary>
    public int GetLastIndexNoPurchasedBody() => FirstBodyOrder
        .Concat(Enumerable.Range(0, cards.Count).Reverse())
        .FirstOrDefault(index => Records[index] is { IsBought: false, IsVip: false });

    public void SetVipProductVisible(int index)
    {
        Records[index].IsHidden = false;
        database.SaveData();
        UpdateCard(index);
    }

    private void UpdateState()
    {
        // Must precede the loop, because PutOnSale highlights the card that matches
        // _selectedIndex.
        _selectedIndex = properties.BodyIndex;
        for (var index = 0; index < cards.Count; index++)
            UpdateCard(index);
    }

    private void UpdateCard(int index)
    {
        // The order matters: an equipped body is also marked as bought, so the active case has to
        // come first. What reaches the last two cases is an unowned VIP body, either visible or
        // hidden.
        switch (Records[index])
        {
            case { IsActive: true }:
                cards[index].SetActiveState();
                break;

            case { IsBought: true }:
                cards[index].SetBoughtState();
                break;

            case { IsVip: false, Price: var price }:
                PutOnSale(index, price.ToString(CultureInfo.InvariantCulture));
                break;

            case { IsHidden: false }:
                PutOnSale(index, VipPricePlaceholder);
                // The placeholder is already on the card, so it stays if no price comes.
                // GetIAPProductByIndex fails for a body without a product, so only one that has a
                // product may be made visible.
                iap.TryGetLocalizedPrice(products.GetIAPProductByIndex(index), price => PutOnSale(index, price));
                break;

            default:
                cards[index].SetState(ProductState.Hidden);
                break;
        }
    }

    // The store's price may come when the body has been tried on or bought meanwhile.
    private void PutOnSale(int index, string price)
    {
        if (IsBought(index))
            return;

        // SetState removes the highlight from a card for sale, so one that is being tried on gets
        // it back below.
        cards[index].SetState(ProductState.ForSale, price);
        if (index == _selectedIndex)
            cards[index].Select();
    }

    private void TryBody(int index)
    {
        // The old card is cleared first, so that trying the same body again still leaves it
        // highlighted.
        cards[_selectedIndex].UnSelect();
        cards[index].Select();
        upgrader.ChangeBody(index, _selectedIndex);
        _selectedIndex = index;
    }

    private void BuyBody(int index)
    {
        var record = Records[index];
        if (record.IsVip)
        {
            var (product, name) = (products.GetIAPProductByIndex(index), products.GetNameByIndex(index));
            // The body is handed over only when the store's callback reports success; otherwise
            // nothing changes here.
            iap.BuyProduct(product, name, IAPProductCartType.CarShopScreen, isBought =>
            {
                if (isBought)
                    HandOver(index);
            });
        }
        else if (properties.DiamondAmount < record.Price)
        {
            // Having exactly the price is enough: 400 gems buy a body for 400, while 399 open the
            // quick purchase instead.
            quickPurchase.Show();
        }
        else
        {
            wallet.IncreaseDiamonds(-record.Price);
            HandOver(index);
            audio.BuyVehicle();
        }
    }

    private void HandOver(int index)
    {
        SetProductPurchased(index);
        foreach (var particles in effects.CarShopParticleSystems)
            particles.Play();
    }

    private void SwitchEffects(bool isOn)
    {
        foreach (var particles in effects.CarShopParticleSystems)
            particles.SceneObject.SetActive(isOn);
    }

    /// <summary>The cards in view get theirs at once, and the others one in each physics step.</summary>
    private Routine MakePictures()
    {
        // Clamped to the list, with an exclusive end: with body 5 of 25 equipped, cards 3 to 6 are
        // filled at once.
        var first = Math.Max(properties.BodyIndex - PictureReach, 0);
        var end = Math.Min(properties.BodyIndex + PictureReach, cards.Count);
        for (var index = first; index < end; index++)
            cards[index].SetImage(renderer.GetCarTextureWithBody(index));

        for (var index = 0; index < cards.Count; index++)
        {
            if (index >= first && index < end)
                continue;

            // Spreads the remaining rendering over time instead of doing it all while the shop
            // opens.
            yield return Wait.Step;
            cards[index].SetImage(renderer.GetCarTextureWithBody(index));
        }
    }

    private void RemovePictures()
    {
        // Stopped first, or the routine could put new pictures on cards that were just cleared.
        waitingView.StopRoutine(_pictureRoutine);
        cards.ForEach(card => card.RemoveImage());
    }
}
