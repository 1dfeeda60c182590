/*
 * Drives a booted game by mouse clicks and direct controller calls to check how car bodies are
 * previewed, bought, stored, pictured and given away. Tests build their own GameDriver and share
 * only constants and helpers. The usual path is to arrange the save, open the body shop, click a
 * card and compare the body on the car, read by ShownBody, with the saved BodyIndex, because the
 * two differ while a body is only being tried on. CardPictures plugs PictureRecorder in as the
 * graphics device, so that rendered pictures become text that can be compared.
 */
namespace Ferrowind.Game.Tests.Shop;

public sealed class BodyShopTests
{
    private const int EventBody = 24;
    private const string Common = "BodyShop/CommonPage";

    [Fact]
    public void ABodyIsBoughtOnceWithJustEnoughGemsAndKeptOverARestart()
    {
        using var game = GameDriver.Booted(save => save.DiamondAmount = 100f);
        game.OpenBodyShop();

        var buy = game.OnCard(Common, 1, "BuyButton");
        game.Mouse.Click(buy);
        // The second click lands on the spot where the buy button was. Body 1 costs 100 gems and
        // the save holds exactly 100, so the balance of 0 below shows that the purchase was
        // charged once.
        game.Mouse.Click(game.Mouse.Position);
        game.Run(0.5f);
        Assert.Equal((1, 0f), (ShownBody(game), game.Properties.DiamondAmount));

        game.Restart();
        game.OpenBodyShop();
        Assert.Equal(1, ShownBody(game));
        Assert.True(game.OnCard(Common, 1, "SelectedPanel").ActiveSelf);

        game.Mouse.Click(game.OnCard(Common, 0, "SelectButton"));
        game.Mouse.Click("BodyShop/Close");
        game.Run(0.5f);
        Assert.Equal((0, 0), (ShownBody(game), game.Properties.BodyIndex));
        Assert.False(game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void OneGemShortOpensTheQuickPurchaseInstead()
    {
        using var game = GameDriver.Booted(save => save.DiamondAmount = 99f);
        game.OpenBodyShop();

        game.Mouse.Click(game.OnCard(Common, 1, "BuyButton"));
        game.Mouse.Click("QuickPurchase/Close");

        Assert.Equal((0, 99f), (game.Properties.BodyIndex, game.Properties.DiamondAmount));
        // Closing the quick purchase leads back to the body shop, which is still open, so driving
        // must stay locked.
        Assert.True(game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void TryingOnCarriesTheLoadAlongAndIsUndoneByClosing()
    {
        using var game = GameDriver.Booted();
        // A load has to be on board first, as the trunk's first child is checked after the body
        // changes.
        game.Pilot.CutUntil(() => game.Get<CollectableHandler>().CurrentCollectedCube > 0);
        game.OpenBodyShop();

        // Clicking the card's background only tries the body on: the car shows 2 while the saved
        // index stays 0.
        game.Mouse.Click(game.OnCard(Common, 2, "BackgroundUnSelect"));
        game.Run(0.5f);
        Assert.Equal((2, 0), (ShownBody(game), game.Properties.BodyIndex));
        Assert.True(game.Get<CarProxy>().Trunk.GetChild(0).SceneObject.ActiveInHierarchy);

        game.Mouse.Click("BodyShop/Close");
        game.Run(0.5f);
        Assert.Equal(0, ShownBody(game));

        // Changes the body for good while the load is still aboard, then sells, to show that the
        // cubes can still be turned into money afterwards.
        game.Get<CarShopScreenEventController>().SetProductPurchased(5);
        game.Pilot.Sell();
        game.RunUntil(() => game.Properties.MoneyAmount > 0f);
    }

    [Fact]
    public void TheVipBodyIsSoldForMoneyOnceItHasBeenRevealed()
    {
        using var game = GameDriver.Booted();
        var shop = game.Get<CarShopScreenEventController>();
        game.OpenBodyShop();
        game.Mouse.Click("BodyShop/VipTab");
        Assert.Contains("Win events and get exclusive cars", game.VisibleTexts());
        // With no VIP body revealed the tab holds the hint text and not a single card.
        Assert.Null(game.FindWidget("BodyShop/Card"));

        shop.SetVipProductVisible(EventBody);
        // Leaving the tab and coming back opens the VIP page anew after the reveal, so the checks
        // read its new state.
        game.Mouse.Click("BodyShop/CommonTab");
        game.Mouse.Click("BodyShop/VipTab");
        Assert.DoesNotContain("Win events and get exclusive cars", game.VisibleTexts());

        game.Mouse.Click("BodyShop/BuyButton");
        game.CancelPurchase();
        Assert.False(shop.IsBought(EventBody));

        game.Mouse.Click("BodyShop/BuyButton");
        game.ConfirmPurchase();
        game.Restart();
        game.OpenBodyShop();
        Assert.Equal(EventBody, ShownBody(game));
        Assert.NotNull(game.FindWidget("VipPage/SelectedPanel"));
    }

    [Fact]
    public void ALatePriceDoesNotPutAnOwnedBodyOnSaleAgain()
    {
        // The store is down from the start, so the $9.99 seen below cannot have come from it.
        using var game = new GameDriver { Outages = Outages.Store }.Boot();
        var shop = game.Get<CarShopScreenEventController>();
        shop.SetVipProductVisible(EventBody);
        shop.Show();
        game.Mouse.Click("BodyShop/VipTab");
        Assert.Contains("$9.99", game.VisibleTexts());
        game.Mouse.Click("BodyShop/Close");
        shop.SetProductPurchased(EventBody);

        // This callback stays pending while the store is down and fires once it connects. Waiting
        // for it marks the moment when prices have arrived, which must come after the body became
        // owned for the test to mean anything.
        var isPriced = false;
        game.Get<IAP>().TryGetLocalizedPrice(IAPProduct.HalloweenBody, _ => isPriced = true);
        Assert.False(isPriced);
        // The outage has to be lifted before Connect is called, or no price would arrive.
        game.Outages = default;
        game.Get<IAPStore>().Connect();
        game.RunUntil(() => isPriced);

        game.OpenBodyShop();
        Assert.Null(game.FindWidget("VipPage/BuyButton"));
    }

    [Fact]
    public void PicturesAreMadeAStepAtATimeAndNoneOutlivesTheShop()
    {
        using var game = GameDriver.Booted();
        var (shop, rendering) = (game.Get<CarShopScreenEventController>(), game.Engine.Rendering);
        var before = rendering.LiveRenderTextures;

        // Each round closes the shop after a different number of frames, from 0 to 49, so that
        // Hide interrupts the picture making at many different stages. Two textures exist as soon
        // as Show returns, and three frames after Hide the count must be back at its starting
        // value.
        for (var opening = 0; opening < 50; opening++)
        {
            shop.Show();
            Assert.Equal(before + 2, rendering.LiveRenderTextures);
            game.Step(opening);
            shop.Hide();
            game.Step(3);
            Assert.Equal(before, rendering.LiveRenderTextures);
        }

        shop.Show();
        game.Run(1f);
        // Left alone for a second, the shop ends up with one live texture per body.
        Assert.Equal(before + game.Get<Car>().Bodies.Length, rendering.LiveRenderTextures);
    }

    [Fact]
    public void ThePictureOfTheBestSteelLeavesThePlayersSteelAlone()
    {
        using var game = GameDriver.Booted();
        var row = game.Get<BladeHandler>().LastBladesParent;

        // The picture is released at once because only its side effect matters: drawing a car with
        // other blades must not swap the material texture on the player's own row.
        game.Get<CarRenderer>().GetCarTextureWithBodyAndBlade(3, 12, 4, 12, Quaternion.Identity, Vector3.Zero, Vector3.One).Release();

        Assert.Same(row.BladeTextures[0], row.SceneObject.RequireComponentInChildren<Renderer>().SharedMaterials[1]!.MainTexture);
    }

    [Fact]
    public void TheCardsShowEachBodyAsItIsAfterTheShopsOfferPanelHasDrawnItsCar()
    {
        // The first run arranges nothing and serves as the reference. The second opens the shop's
        // offer panel beforehand, which draws a car of its own and could leave altered parts
        // behind for the card pictures.
        var firstVisit = CardPictures(game => { });
        var afterPanel = CardPictures(game =>
        {
            game.Mouse.Click("Hud/ShopButton");
            game.WaitForWidget("Shop/Offer");
            game.Mouse.Click("Shop/Close");
        });

        // All 25 bodies, 0 to 24, must look different; otherwise two equal lists could hide a body
        // drawn in place of another.
        Assert.Equal(25, firstVisit.Distinct().Count());
        Assert.Equal(firstVisit, afterPanel);
    }

    [Fact]
    public void OffersGiveTwoFavouritesAndThenTheDearestBodyLeft()
    {
        using var game = GameDriver.Booted();
        var shop = game.Get<CarShopScreenEventController>();
        List<int> given = [];

        // Each body must be marked as purchased before the next request, since the method looks
        // only at bodies not yet owned. It returns 0 when none is left, which ends the loop.
        for (int body; (body = shop.GetLastIndexNoPurchasedBody()) != 0; given.Add(body))
            shop.SetProductPurchased(body);

        // After the favourites 12 and 20 the order runs down from 23 and skips 20, already given.
        // The total of 23 covers bodies 1 to 23: body 0 is owned from the start and the VIP body
        // 24 is never offered.
        Assert.Equal([12, 20, 23, 22, 21, 19], given.Take(6));
        Assert.Equal(23, given.Count);
    }

    /// <summary>
    /// The cases are an empty text, broken JSON, a null record, a short list with a VIP entry and a
    /// short list with one sound record. The flag is the expected IsHidden of body 24, which is
    /// false only in the last case.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{broken", true)]
    [InlineData("""{"carShopBodyInfos":[null]}""", true)]
    [InlineData("""{"carShopBodyInfos":[{"isActive":true,"isBought":true},{"isVip":true}]}""", true)]
    [InlineData("""{"carShopBodyInfos":[{"isActive":true,"isBought":true}]}""", false)]
    public void AMissingDamagedOrShortDocumentIsMadeWhole(string stored, bool isEventBodyHidden)
    {
        using var game = GameDriver.Booted(save => save.BodiesInfo = stored);
        var records = game.Get<CarShopBodyDatabase>().Data.CarShopBodyInfos;

        Assert.StartsWith(
            """{"carShopBodyInfos":[{"isActive":true,"isBought":true,"price":0,"isVip":false,"isHidden":false},""",
            game.Properties.BodiesInfo,
            StringComparison.Ordinal);
        // Reading index 24 also proves that the list was filled up to its full length, as a short
        // one would throw here.
        Assert.Equal([100, 4500, 4750, 7500], ((int[])[1, 12, 13, EventBody]).Select(body => records[body].Price));
        Assert.Equal((true, isEventBodyHidden), (records[EventBody].IsVip, records[EventBody].IsHidden));
    }

    [Fact]
    public void AStoredBodyThatDoesNotExistGivesWayToTheFirst()
    {
        using var game = GameDriver.Booted(save => save.BodyIndex = 99);

        Assert.Equal((0, 0), (ShownBody(game), game.Properties.BodyIndex));
    }

    /// <summary>
    /// Gives the index of the first active body on the car, or -1 if none is active. It reads the
    /// scene and not the save, so it also sees bodies that are only tried on.
    /// </summary>
    private static int ShownBody(GameDriver game) => Array.FindIndex(game.Get<Car>().Bodies, body => body.SceneObject.ActiveSelf);

    /// <summary>What the card pictures of one visit to the body shop show, after the arranged steps.</summary>
    private static List<string> CardPictures(Action<GameDriver> before)
    {
        var camera = new PictureRecorder();
        using var game = new GameDriver { Graphics = camera }.PastGuides();
        // A window that ends in 30 minutes makes the shop show its offer panel. Both visits get
        // it, so the arranged steps are the only difference between them.
        game.Boot(save => save.SpecialOfferStartTime = Time.Now.AddMinutes(30));
        before(game);

        // Drops whatever was rendered during boot and by the arranged steps, leaving only the card
        // pictures.
        camera.Pictures.Clear();
        game.OpenBodyShop();
        game.Run(1f);
        return camera.Pictures;
    }

    /// <summary>Writes down, for each picture, every part in front of the camera with its place and size.</summary>
    private sealed class PictureRecorder : IGraphicsDevice
    {
        public List<string> Pictures { get; } = [];

        /// <summary>
        /// Lists active renderers under the camera's parent whose layer is in the culling mask;
        /// layer 3, for example, is tested with bit 8. Rounding to two decimals keeps tiny float
        /// differences from making equal pictures unequal.
        /// </summary>
        public void Render(Camera camera, RenderTexture target) => Pictures.Add(string.Join("; ",
            from renderer in camera.Transform.Parent!.SceneObject.GetComponentsInChildren<Renderer>()
            where renderer.SceneObject.ActiveInHierarchy && (camera.CullingMask & 1 << renderer.SceneObject.Layer) != 0
            let pose = renderer.Transform.WorldMatrix
            select $"{renderer.SceneObject.Path} at {pose.Translation:F2} of {renderer.Transform.WorldScale:F2}"));
    }
}
