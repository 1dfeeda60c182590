/*
 * Plays the shelf shop as a user would, with swipes, wheel and clicks sent through the host, and
 * checks paging, the roulette, selection and the gem button. The constructor opens the shop with
 * gems for ten spins, so balances are expected as multiples of Price. AssertShows compares the
 * page position, the dots and the heading, while Outlined reads the selection from the products'
 * outlines.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class ShelfShopTests : IDisposable
{
    private const int Price = ShelfShopLayout.RoulettePrice;

    private readonly PackageHost _host = new();
    private readonly SceneObject _shop;
    private readonly ShopScrolling _scrolling;

    public ShelfShopTests() => _shop = _host.OpenShelfShop(gems: 10 * Price).Get(out _scrolling);

    private List<ProductInit> Items => _shop.GetComponentsInChildren<ProductInit>();

    /// <summary>
    /// Two ids are expected here, one for the selected truck and one for the selected trinket,
    /// because the groups keep separate selections.
    /// </summary>
    private IEnumerable<int> Outlined =>
        Items.Where(item => item.RequireComponent<Outline>().Enabled).Select(item => item.Product.Id);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_group_fills_shelves_of_nine_of_its_own()
    {
        // Fifteen products of the first group take shelves of 9 and 6. The second group's five
        // start a shelf of their own instead of filling the gap.
        Assert.Equal([("Shelf0", 9), ("Shelf1", 6), ("Shelf2", 5)], _scrolling.Shelves.Select(shelf => (shelf.Name, shelf.Transform.ChildCount)));
        Assert.Equal(3 * 820f, _scrolling.RectTransform.Rect.Width);
    }

    /// <summary>
    /// A swipe of 40 is too short and one of 100 suffices. Swiping back from the first shelf stays
    /// at 0, three swipes forward stop at the last shelf, 2, and two forward with one back end on
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, -40f)]
    [InlineData(1, -100f)]
    [InlineData(0, 200f)]
    [InlineData(2, -100f, -100f, -100f)]
    [InlineData(1, -100f, -100f, 100f)]
    public void A_long_enough_swipe_turns_one_page(int shelf, params float[] swipes)
    {
        foreach (var swipe in swipes)
            _host.SwipeShelves(swipe);

        AssertShows(shelf);
    }

    [Fact]
    public void The_wheel_turns_the_page_and_a_reopened_shop_starts_on_the_first()
    {
        for (var notch = 0; notch < 2; notch++)
        {
            _host.Mouse.TurnWheel(Display.Size / 2f, -1f);
            _host.Run(0.8f);
        }

        AssertShows(2);

        _host.Mouse.Click("Close");
        // The same shop object is shown again, so its page must be reset on showing; it was left
        // on shelf 2.
        _host.ShowShelfShop(_shop);

        AssertShows(0);
    }

    [Fact]
    public void The_roulette_sells_one_product_of_the_shelf_in_view_and_locks_the_shop_meanwhile()
    {
        _host.SwipeShelves(-200f);

        _host.Mouse.Click("Roulette");
        // The first spin is still running here, so this click, the closing and the swipe must all
        // be ignored. Otherwise a second Price would be charged, the shop closed or the page
        // turned.
        _host.Mouse.Click("Roulette");
        _host.Mouse.Click("Close");
        _host.SwipeShelves(-200f);
        _host.Run(2f);

        var won = Assert.Single(_scrolling.Shelves[1].GetComponentsInChildren<ProductInit>(), item => item.IsOwned);
        // The prize is selected as soon as it is won, taking the outline from the former truck;
        // the trinket keeps its own.
        Assert.Equal([won.Product.Id, ToyCatalogue.FirstTrinketId], Outlined);
        Assert.Equal((9 * Price, $"{9 * Price}"), (_host.Properties.Amount, _host.CounterText));
        AssertShows(1);

        _host.Mouse.Click("Close");
        Assert.False(_shop.ActiveSelf);
    }

    [Fact]
    public void The_roulette_on_a_sold_out_shelf_charges_nothing_and_leaves_the_shop_unlocked()
    {
        _host.SwipeShelves(-200f);
        _host.SwipeShelves(-200f);

        // The shelf holds five products, one of them owned from the start. Four spins sell the
        // rest, which leaves 6 of the 10 prices, and the fifth must cost nothing.
        for (var spin = 0; spin < 5; spin++)
        {
            _host.Mouse.Click("Roulette");
            _host.Run(2f);
        }

        Assert.All(_scrolling.Shelves[2].GetComponentsInChildren<ProductInit>(), item => Assert.True(item.IsOwned));
        Assert.Equal(6 * Price, _host.Properties.Amount);

        // A spin that finds nothing to sell must also release the lock, so paging and closing are
        // tried afterwards.
        _host.SwipeShelves(200f);
        AssertShows(1);
        _host.Mouse.Click("Close");
        Assert.False(_shop.ActiveSelf);
    }

    [Fact]
    public void Only_an_owned_product_can_be_selected()
    {
        // Buying also selects the product, which is why its outline is expected although it was
        // never clicked.
        Items[10].Buy();

        _host.Mouse.Click(Items[1]);
        Assert.Equal([Items[10].Product.Id, ToyCatalogue.FirstTrinketId], Outlined);

        _host.Mouse.Click(Items[0]);
        Assert.Equal([ToyCatalogue.FirstTruckId, ToyCatalogue.FirstTrinketId], Outlined);
        Assert.True(ShopWrapper.GetActiveStatus(ToyCatalogue.Trucks, ToyCatalogue.FirstTruckId));
    }

    [Fact]
    public void The_gem_button_waits_for_a_connection_and_pays_more_at_each_ad()
    {
        LocalPlatform.Current.Outages = Outages.Network;
        // Gives the button time to notice the changed connection before it is clicked.
        _host.Run(1.1f);
        _host.Mouse.Click("GetDiamonds/image_adsOff");
        Assert.Empty(_host.Ads.Shown);

        LocalPlatform.Current.Outages = default;
        _host.Run(1.1f);
        foreach (var offer in new[] { "+100", "+125" })
        {
            _host.Mouse.ClickText(offer);
            _host.Ads.Watch();
        }

        _host.Run(1.5f);
        // 100 and 125 gems come on top of the opening balance.
        Assert.Equal($"{10 * Price + 225}", _host.CounterText);
        Assert.Equal(2, Application.Preferences.GetInt("GetDiamondsButton"));
    }

    private void AssertShows(int shelf)
    {
        var dots = _shop.RequireComponentInChildren<ShelfMark>().SceneObject.GetComponentsInChildren<Image>();

        // Each page is 820 wide and the content moves left, so shelf 2 rests at -1640.
        Assert.Equal(-820f * shelf, _scrolling.RectTransform.AnchoredPosition.X, tolerance: 1f);
        Assert.Equal(Enumerable.Range(0, 3).Select(dot => dot == shelf), dots.Select(dot => dot.Transform.LocalScale.X > 1f));
        // Shelves 0 and 1 belong to the same group and share a heading.
        Assert.Contains(shelf < 2 ? "GARAGE" : "SPECIAL PRIZE", _host.VisibleTexts());
    }
}
