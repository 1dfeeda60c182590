/*
 * Drives one card: SetState picks which widgets are visible, and clicks are passed on as events
 * carrying the card itself. The card doesn't know its body's index or change its own state on a
 * click; the shop's controller does both. Its picture is a render texture that it owns and
 * releases.
 */
namespace Ferrowind.Game.Shop;

/// <summary>One body's card.</summary>
public interface CarShopProductController
{
    event Action<CarShopProductController>? OnBoughtButtonClickedEvent;

    event Action<CarShopProductController>? OnSelectClickedEvent;

    event Action<CarShopProductController>? OnTryClickedEvent;

    void SetState(ProductState productState, string price = "");

    void SetActiveState();

    void SetBoughtState();

    /// <summary>The card owns the texture from now on.</summary>
    void SetImage(RenderTexture texture);

    /// <summary>Highlights the card as the one whose body is on the vehicle.</summary>
    void Select();

    void UnSelect();

    void RemoveImage();
}

public sealed class CarShopProductControllerImpl : CarShopProductController
{
    private readonly CarShopProductView _view;
    private RenderTexture? _picture;

    public CarShopProductControllerImpl(CarShopProductView view)
    {
        _view = view;
        // Off until a picture is set, so that the image is not drawn without one.
        view.RawImage.Enabled = false;
        view.BuyButton.Clicked += () => OnBoughtButtonClickedEvent?.Invoke(this);
        view.SelectButton.Clicked += () => OnSelectClickedEvent?.Invoke(this);
        view.BackgroundUnSelect.Clicked += () => OnTryClickedEvent?.Invoke(this);
    }

    public event Action<CarShopProductController>? OnBoughtButtonClickedEvent;

    public event Action<CarShopProductController>? OnSelectClickedEvent;

    public event Action<CarShopProductController>? OnTryClickedEvent;

    public void SetState(ProductState productState, string price = "")
    {
        // An undefined value would otherwise leave the panel visible with none of its buttons.
        if (!Enum.IsDefined(productState))
            throw new ArgumentOutOfRangeException(nameof(productState), productState, null);

        // At most one of the three widgets below is on: select for Bought, the panel for Active,
        // buy for ForSale. Hidden turns off the whole card.
        _view.PanelObject.SetActive(productState != ProductState.Hidden);
        _view.SelectButton.SceneObject.SetActive(productState == ProductState.Bought);
        _view.SelectedPanel.SceneObject.SetActive(productState == ProductState.Active);
        _view.BuyButton.SceneObject.SetActive(productState == ProductState.ForSale);
        // Callers that pass no price clear the text.
        _view.PriceText.Value = price;
        // Resets any highlight from a try-on, so the caller must call Select again to keep it.
        Highlight(productState == ProductState.Active);
    }

    public void SetActiveState() => SetState(ProductState.Active);

    public void SetBoughtState() => SetState(ProductState.Bought);

    public void Select() => Highlight(true);

    public void UnSelect() => Highlight(false);

    public void SetImage(RenderTexture texture) => ReplacePicture(texture);

    public void RemoveImage() => ReplacePicture(null);

    private void Highlight(bool isHighlighted)
    {
        _view.BackgroundSelect.SetActive(isHighlighted);
        // This background is also the try-on button, so a highlighted card can't be tried on
        // again.
        _view.BackgroundUnSelect.SceneObject.SetActive(!isHighlighted);
    }

    private void ReplacePicture(RenderTexture? picture)
    {
        // Releases the old texture before taking the new one, so passing the texture the card
        // already holds would release it while still in use. Null clears the picture and turns the
        // image off.
        _picture?.Release();
        _picture = picture;
        _view.RawImage.Sprite = picture is null ? null : Sprite.Of(picture);
        _view.RawImage.Enabled = picture is not null;
    }

    public sealed class Factory(ILocalizedGame texts)
    {
        public CarShopProductControllerImpl Create(SceneObject card)
        {
            var view = new CarShopProductViewImpl(card.Transform);
            // The labels are set once, when the card is made; later state changes only show or
            // hide their buttons.
            view.SelectButton.Transform.RequireChildAndComponent<Text>("Text").Value = texts.Take;
            view.BuyButton.Transform.RequireChildAndComponent<Text>("Text").Value = texts.Buy;
            return new CarShopProductControllerImpl(view);
        }
    }
}
