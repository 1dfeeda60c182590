/*
 * Checks the product catalogue, the order in which prizes are picked, and the paying out of
 * diamonds. The first test needs a bare stage, since it looks at stored flags and prices; the
 * later ones boot the whole game, because prizes, flying icons and the counter work together
 * there. Ownership links the parts: the getter passes over products already granted, so a prize
 * must be received before the next one is asked for.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class PrizeTests
{
    [Fact]
    public void TheCatalogueStoresItsAuthoredFlagsOnceAndPricesByPurchases()
    {
        using var stage = new Stage();
        var applied = 0;
        Product[] products = [Item(1, "Hats", () => applied++), Item(3, "Hats"), Item(5, "Hats")];
        var catalogue = SceneObject.Create("Catalogue").Add(new ProductsContainer
        {
            Products = products,
            Groups = [new ProductGroup("Hats") { StartCost = 100, CostStep = 60, MaxCost = 200 }],
            BoughtProducts = [1],
            ActiveProducts = [1],
        });
        // The product authored as bought does not raise the price, which is still the start cost
        // of 100.
        Assert.Equal((true, 1, 100), (catalogue.IsProductAvailable("Hats", 1), applied, catalogue.GetCost("Hats")));

        catalogue.SetBoughtProduct("Hats", 3, true);
        catalogue.SetActiveProduct("Head", 3);
        string[] keys = ["Hats3Bought", "HatsCostStep", "Head3Active", "Head1Active", "FirstTimeShopOpened"];
        // The default of -1 tells a stored 0 from a missing key: activating product 3 really wrote
        // a 0 for product 1, which has the same type.
        Assert.Equal([1, 1, 1, 0, 0], keys.Select(key => stage.Engine.Preferences.GetInt(key, -1)));
        Assert.Equal(160, catalogue.GetCost("Hats"));

        catalogue.SetBoughtProduct("Hats", 1, false);
        catalogue.SetBoughtProduct("Boots", 5, true);
        // The call with false moves the price on as well: two steps make 100 + 2 × 60 = 220, held
        // at the maximum of 200. An unknown group costs 0.
        Assert.Equal((200, 0, "Unknown group"), (catalogue.GetCost("Hats"), catalogue.GetCost("Boots"), catalogue.GetGroupTitle("Boots")));

        var later = SceneObject.Create("Later").Add(new ProductsContainer { Products = products, BoughtProducts = [5] });
        // Stored flags win over authored ones: product 5 is authored as bought here but stays
        // unavailable, and buying it under "Boots" did not touch "Hats".
        Assert.Equal([3], products.Select(product => product.Id).Where(id => later.IsProductAvailable("Hats", id)));
    }

    [Fact]
    public void PrizesArePickedByIdThenByGroupAndLastAreTheDiamonds()
    {
        using var game = GameDriver.Booted();
        var slot = game.Get<ScreenSettings>().CanvasTransform;
        var catalogue = SceneObject.Create("Catalogue").Add(new ProductsContainer
        {
            Products = [PrizeCatalogue.Diamonds(), Item(2, "Boots"), Item(5, "Hats"), Item(6, "Hats"), Item(4, "Capes"), Item(7, "Capes")],
        });
        var getter = game.Engine.Scopes.Scene!.Create<PrizeGetterImpl>(catalogue, new PrizeSettingsProviderBehaviour
        {
            DefaultPrizeId = PrizeCatalogue.DiamondsId,
            RewardForDefaultPrize = 0,
            DiamondRadius = default,
            SpecifiedProductId = [7, 4],
            SpecifiedGroupId = ["Hats"],
        });

        // Listed ids come first in their listed order, then the listed group. The "Boots" item is
        // in neither list and is never picked.
        foreach (var id in new[] { 7, 4, 5, 6 })
        {
            var prize = getter.GetProduct(50, slot);
            prize.ReceivingPrize!.ReceivingPrize(ReceivedPrizeSource.ChestRoom);
            Assert.Equal((id, true), (prize.Product!.Id, catalogue.IsProductActive("Head", id)));
        }

        Assert.Null(getter.GetProduct().Product);
        // The reward shown is the amount passed in, not the default of 0 in the settings.
        Assert.Equal("50", getter.GetProduct(50, slot).SceneObject!.Transform.RequireChildAndComponent<Text>("Reward").Value);
    }

    /// <summary>
    /// An icon does not stand for one diamond: 7 fly as a single icon and 1000 as thirty.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(25, 2)]
    [InlineData(1000, 30)]
    public void PackageDiamondsAreStoredAtOnceAndThenFlyIntoTheirCounter(int reward, int icons)
    {
        using var game = GameDriver.Booted();
        var canvas = game.Get<ScreenSettings>().Canvas.SceneObject;

        game.Get<PrizeSetter>().ApplyDiamondPrize(reward, canvas.Transform, new Vector2(80f, 240f), ReceivedPrizeSource.DailyBonus);
        // The package's amount rises before any icon lands, while the game's own DiamondAmount is
        // left alone.
        Assert.Equal((reward, 0f), (game.Get<ScreenProperties>().Amount, game.Properties.DiamondAmount));
        Assert.Equal(icons, canvas.GetComponentsInChildren<FlyingDiamond>().Count);

        game.Run(2f);
        Assert.Empty(canvas.GetComponentsInChildren<FlyingDiamond>());
        Assert.Equal($"{reward}", game.Get<DynamicChangeableNumberProvider>().GetTextComponent().Value);
    }

    [Fact]
    public void ACountThatIsInterruptedStillEndsOnTheSum()
    {
        using var game = GameDriver.Booted();
        var (counter, text) = (game.Get<DynamicChangeableNumber>(), game.Get<DynamicChangeableNumberProvider>().GetTextComponent());
        List<string> shown = [];
        counter.OnNumberChanged += () => shown.Add(text.Value);
        counter.SetNumber(100);

        counter.SetDeltaNumber(0f, 1f, 25);
        game.RunUntil(() => shown.Count == 3);
        counter.SetDeltaNumber(0f, 0.7f, -15);
        game.Run(1.5f);

        // The second count starts from the first one's goal: 100 + 25 = 125, so the step after 106
        // shows 123. The closing 110 is not among the values seen by OnNumberChanged, so the text
        // is checked separately.
        Assert.Equal("102 104 106 123 121 119 117 115 113 111", string.Join(' ', shown));
        Assert.Equal("110", text.Value);
    }

    /// <summary>
    /// The shared type "Head" makes items rivals for one active place, even across groups.
    /// </summary>
    private static Product Item(int id, string group, Action? apply = null) =>
        new() { Id = id, GroupId = group, TypeId = "Head", Object3D = new SceneObject($"Item{id}"), SelectedEvent = apply };
}
