/*
 * Runs the cards of one kind of part. Two states are kept apart: _fitted, which Fit mirrors in the
 * category's record, and _shown, the card whose part is on the podium. Refresh sets both from the
 * record; afterwards a click on a card moves only _shown, while selecting or buying moves both.
 * The handlers wired in Subscribe lead to Preview, FitAndPreview or the checkout, which is given
 * HandOver to run for a bought card.
 */
using System.Globalization;

namespace Ferrowind.Game.Shop;

/// <summary>The cards of one kind of part: which is on the podium, which is fitted, and their purchase.</summary>
public sealed class GarageShelf(
    GarageCategoryData category,
    GarageItemController emptyCard,
    List<GarageItemController> cards,
    GarageCarController podiumCar,
    GarageDatabase database,
    GarageSettings settings,
    CarPartCheckout checkout,
    IAP iap,
    AudioHandler audio) : AutoDisposable
{
    private GarageItemController? _shown;
    private GarageItemController? _fitted;

    private IEnumerable<GarageItemController> AllCards => cards.Prepend(emptyCard);

    public void ShowModels() => cards.ForEach(card => card.Show3DItem());

    public void HideModels() => cards.ForEach(card => card.Hide3DItem());

    /// <summary>Catches up with the database, which the level and the offers change too.</summary>
    public void Refresh()
    {
        // IsSelected has to be asked first, because SelectedIndex is 0 both for the first part and
        // for none.
        var fitted = category.IsSelected ? cards[category.SelectedIndex] : emptyCard;
        Fit(fitted);
        PutOnPodium(fitted, scale: false);

        foreach (var card in AllCards)
            card.ShowButtons();
    }

    protected override void Subscribe()
    {
        foreach (var card in AllCards)
        {
            card.MainButton.Clicked += () => Preview(card);
            card.SelectButton.Clicked += () => FitAndPreview(card);
        }

        foreach (var card in cards)
        {
            card.BuyForGems.Clicked += () => checkout.PayGems(category.Type, EventParams.GaragePlace, () => HandOver(card));
            card.BuyForIap.Clicked += () =>
                checkout.PayMoney(category.Type, EventParams.GaragePlace, IAPProductCartType.Garage, () => HandOver(card));

            // The price from the settings stands until the store's callback overwrites it.
            card.SetCostInGems(settings.CostPartForGems);
            card.SetCostIap(string.Create(CultureInfo.InvariantCulture, $"${settings.CostPartForIAP}"));
            iap.TryGetLocalizedPrice(IAPProduct.CarPart, card.SetCostIap);
        }
    }

    protected override void Unsubscribe() => cards.ForEach(card => card.MainButton.RemoveAllListeners());

    private void HandOver(GarageItemController card)
    {
        // Only cards of the list get purchase handlers, not the empty one, so Data is expected
        // here. Saving after the fitting stores the ownership and the new selection together.
        card.Data!.IsAvailable = true;
        card.ShowButtons();
        FitAndPreview(card);
        database.Save();
        audio.BuyCarParts();
    }

    private void FitAndPreview(GarageItemController card)
    {
        Fit(card);
        Preview(card);
    }

    private void Fit(GarageItemController card)
    {
        // Unselecting comes first, so that fitting the same card again leaves it selected. The
        // part with index 3 is recorded as (true, 3), the empty card as (false, 0). Only the live
        // record changes here.
        _fitted?.UnselectItem();
        (_fitted = card).SelectItem();
        (category.IsSelected, category.SelectedIndex) = (card.Data is not null, card.Data?.Index ?? 0);
    }

    private void Preview(GarageItemController card)
    {
        PutOnPodium(card, scale: true);
        audio.Clicked();
    }

    private void PutOnPodium(GarageItemController card, bool scale)
    {
        // Hidden before shown, so that the card already on the podium stays shown when it is
        // picked again.
        _shown?.HideItem();
        (_shown = card).ShowItem();

        var isArch = category.Type == DetailType.Arch;
        if (card.Data is not { } item)
        {
            Action<bool> hide = isArch ? podiumCar.HideArch : podiumCar.HidePipe;
            hide(scale);
            return;
        }

        Action<int> show = (isArch, scale) switch
        {
            (true, true) => podiumCar.ShowArchWithScale,
            (true, false) => podiumCar.ShowArchWithoutScale,
            (false, true) => podiumCar.ShowPipeWithScale,
            (false, false) => podiumCar.ShowPipeWithoutScale,
        };
        show(item.Index);
    }
}
