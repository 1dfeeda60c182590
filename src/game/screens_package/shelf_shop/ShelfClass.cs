/*
 * Runs one shelf: its random sale, its claim on the shared title and button, and the selection
 * among items of one type. OnStart collects the items and references that the other methods rely
 * on. GetRandomItem blocks both buttons and starts Roulette, which highlights candidates in turn,
 * buys the last one, charges the counter and then frees scrolling and the close button.
 */
using System.Globalization;

namespace Ferrowind.Game.ScreensPackage;

/// <summary>One page of the shelf shop. The shelves share a title and a roulette button, which serve the active one.</summary>
public sealed class ShelfClass : Component
{
    public const string CostTextName = "Text_Cost";

    /// <summary>The roulette's steps per candidate.</summary>
    private const float TimeIncreaseRatio = 1.488f;
    private const float RouletteStepSeconds = 0.1f;
    private const float PaySeconds = 1f;

    private ShopScrolling _scrolling = null!;
    private DynamicChangeableNumber _counter = null!;
    private Text _costText = null!;
    private string _groupTitle = "";

    public required Button GetRandomButton { get; init; }

    public required Button CloseButton { get; init; }

    public required Text GroupTitleText { get; init; }

    public bool FirstShelf { get; set; }

    public IReadOnlyList<ProductInit> Products { get; private set; } = [];

    /// <summary>The items of every shelf.</summary>
    public IReadOnlyList<ProductInit> AllProducts { get; private set; } = [];

    public void SetShelfActive()
    {
        GroupTitleText.Value = _groupTitle;
        // The button is shared, so the previous shelf's handler has to go, or one press would
        // start a roulette on several shelves.
        GetRandomButton.RemoveAllListeners();
        GetRandomButton.Clicked += GetRandomItem;
    }

    public void SelectProduct(string typeId, int id)
    {
        // Searches every shelf, because a type can spread over several. Items of other types keep
        // their selection.
        foreach (var item in AllProducts.Where(item => item.Product.TypeId == typeId))
        {
            if (item.Product.Id == id)
                item.SelectProduct();
            else
                item.DeselectProduct();
        }
    }

    /// <summary>Sells one of the shelf's locked products at random. After a sale, the host decides when to offer another.</summary>
    public void GetRandomItem()
    {
        var candidates = Products.Where(item => !item.IsOwned).ToList();
        // Leaves before the buttons are disabled, as no roulette would follow to free the close
        // button.
        if (candidates.Count == 0)
            return;

        // The button's own text is the price, so it must be a plain whole number: "500" parses,
        // while "1,000" throws before anything is disabled.
        var price = int.Parse(_costText.Value, CultureInfo.InvariantCulture);
        GetRandomButton.Interactable = false;
        CloseButton.Interactable = false;
        StartRoutine(Roulette(candidates, price));
    }

    public void SetActiveCloseButton()
    {
        _scrolling.EnableScrolling(true);
        CloseButton.Interactable = true;
    }

    protected override void OnEnable() => StartRoutine(ActivateIfFirst());

    protected override void OnStart()
    {
        var catalogue = ShelfShopScene.Find<ProductsContainer>() ?? throw ShelfShopScene.Missing("ProductsСontainer not found");
        _costText = GetRandomButton.Transform.Find(CostTextName)?.SceneObject.GetComponent<Text>()
            ?? throw ShelfShopScene.Missing("Cost text component not found");
        _counter = ShelfShopScene.RequireCounter();

        AllProducts = Application.Scenes.FindComponents<ProductInit>().FindAll(item => item.SceneObject.ActiveInHierarchy);
        Products = SceneObject.GetComponentsInChildren<ProductInit>();
        // The title comes from the first item, so a shelf needs at least one. ShopFactory makes
        // shelves from chunks, which are never empty.
        _groupTitle = catalogue.GetGroupTitle(Products[0].Product.GroupId);
        _scrolling = ShelfShopScene.Require<ShopScrolling>();
    }

    private static int PickAnother(int previous, int count)
    {
        int pick;
        // Draws again until the highlight moves to another candidate. The count check ends the
        // loop when there is just one.
        do
            pick = Rng.Range(0, count);
        while (pick == previous && count > 1);

        return pick;
    }

    private Routine ActivateIfFirst()
    {
        yield return Wait.Seconds(ShopScrolling.OpeningSeconds);

        // Read after the wait, so the flag can still be set once the shelf is enabled.
        if (FirstShelf)
            SetShelfActive();
    }

    private Routine Roulette(List<ProductInit> candidates, int price)
    {
        _scrolling.EnableScrolling(false);

        var pick = 0;
        // Two candidates start at 2.976 and get three highlights (2.976, 1.976, 0.976). A single
        // one starts at 1 and gets two.
        for (var steps = candidates.Count < 2 ? 1f : candidates.Count * TimeIncreaseRatio; steps >= 0f; steps--)
        {
            yield return Wait.Seconds(RouletteStepSeconds);

            pick = PickAnother(pick, candidates.Count);
            candidates[pick].HighlightOn();
        }

        candidates[pick].Buy();
        _counter.SetDeltaNumber(startTime: 0f, PaySeconds, -price, needPlus: false);
        SetShelfActive();

        // As long as the counter's own processing time, so the shop can't be closed from here
        // until the charge has been counted down.
        yield return Wait.Seconds(PaySeconds);

        SetActiveCloseButton();
    }
}
