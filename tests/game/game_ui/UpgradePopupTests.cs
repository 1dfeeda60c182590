/*
 * Exercises the workshop popup: paying by coins, gems or ads, the last level of a line, the next
 * blade stage, and boosters that alter what the lines and the vehicle show. Most tests start from
 * InWorkshop, which boots a prepared save with the popup open, then buy through the driver or
 * click the buttons themselves. Results are read from the saved properties, the visible widgets
 * and the reported events. Several tests click one button repeatedly, to prove that a single
 * action pays or charges once.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class UpgradePopupTests
{
    /// <summary>
    /// The last blade index of the first stage; the second stage goes on from 13.
    /// </summary>
    private const int LastBladeLevel = 12;

    [Theory]
    [InlineData(Item.BladeWidth, "Blade Upgrade", "width")]
    [InlineData(Item.BladeSteel, "Blade Upgrade", "material")]
    [InlineData(Item.BladeForm, "Blade Upgrade", "form")]
    [InlineData(Item.TrunkCapacity, "Car Upgrade", "capacity")]
    [InlineData(Item.Wheels, "Car Upgrade", "wheels")]
    public void ALineSellsForCoinsWhileTheySufficeAndThenForGemsOrAnAd(Item item, string report, string type)
    {
        using var game = InWorkshop(save => save.DiamondAmount = 50f);
        var economy = game.Get<EconomyCalculator>();
        // Taken before any purchase, so that the powers of the other lines can be compared
        // afterwards.
        var (power, otherPowers) = (economy.CurrentPowerAt(item), OtherPowers());

        // Exactly the price of one level, so the first purchase leaves 0 coins and the line has to
        // turn to gems and ads.
        game.Properties.MoneyAmount = Price(Currency.Coins);
        game.BuyUpgrade(item);
        // Read after the coin purchase, because the price is that of the next level.
        var gems = Price(Currency.Gems);
        game.BuyUpgrade(item, Payment.Gems);
        game.BuyUpgrade(item, Payment.Ad);
        game.Run(0.6f);

        Assert.Equal((0f, 50f - gems), (game.Properties.MoneyAmount, game.Properties.DiamondAmount));
        Assert.True(economy.CurrentPowerAt(item) > power);
        Assert.Equal(otherPowers, OtherPowers());
        // The power stands between markup tags, hence the search for ">power<". Single also
        // demands that exactly one label shows it.
        var line = game.VisibleLabels().Single(label => label.Value.Contains($">{economy.CurrentPowerAt(item)}<", StringComparison.Ordinal));
        // Three purchases from level 0 put the slider at 3.
        Assert.Equal(3f, line.Transform.Parent!.SceneObject.RequireComponentInChildren<Slider>().Value);
        // Collection wants exactly these three events in this order, so a doubled or missing
        // report fails.
        Assert.Collection(game.Events(report), Paid("coins"), Paid("gems"), Paid("RV"));

        int Price(Currency currency) => economy.CalculateNextPriceAt(item, currency, out var price) ? price : 0;

        int[] OtherPowers() => [.. Enum.GetValues<Item>().Except([item]).Select(economy.CurrentPowerAt)];

        // Builds the check for one event; the type comes from the test row, the payment from the
        // argument.
        Action<string> Paid(string payment) => details =>
        {
            Assert.Contains($"type={type}", details, StringComparison.Ordinal);
            Assert.Contains($"payment={payment}", details, StringComparison.Ordinal);
        };
    }

    [Fact]
    public void HammeringOnALineStopsAtItsLastLevelAndLeavesSteeringFree()
    {
        // One level below the last, so only the first of the four clicks may buy.
        using var game = InWorkshop(save => (save.MoneyAmount, save.BladeWidthIndex) = (100_000f, LastBladeLevel - 1));
        game.Get<EconomyCalculator>().CalculateNextPriceAt(Item.BladeWidth, Currency.Coins, out var price);

        ClickRepeatedly(game, "Width/Coins");

        // The price is taken off once, although money for more was there.
        Assert.Equal((LastBladeLevel, 100_000f - price), (game.Properties.BladeWidthIndex, game.Properties.MoneyAmount));
        Assert.Contains("Increase width (MAX power)", game.VisibleTexts());
        Assert.Null(game.FindWidget("Width/Ad"));

        // The later clicks land where the button was. They must not open anything or leave the
        // camera in its upgrade state, or the drive below would be blocked.
        ClickRepeatedly(game, "Upgrade/Close");
        game.Pilot.DriveTo(Vector2.Zero);
        Assert.False(game.Get<CameraFollow>().PlayerIsUpgrading);
    }

    [Fact]
    public void AnAdPaysOnceHoweverOftenItIsAskedForAndNothingWhenItIsCutShort()
    {
        using var game = InWorkshop(save => save.MoneyAmount = 0f);

        game.Mouse.Click("Steel/Ad");
        // Closing the ad early pays nothing, and the line must accept a new request afterwards.
        game.CloseAd();
        game.Run(1f);
        Assert.Equal(0, game.Properties.BladeSteelIndex);

        ClickRepeatedly(game, "Steel/Ad");
        game.WatchAd();
        game.Run(1f);
        // One level for four clicks, and no second ad waiting behind the first.
        Assert.Equal((1, false), (game.Properties.BladeSteelIndex, game.IsAdShown));
    }

    [Fact]
    public void TooFewGemsOpenTheGemOfferWhichLeadsBackToThePopup()
    {
        using var game = InWorkshop(save => save.MoneyAmount = 0f);

        game.BuyUpgrade(Item.Wheels, Payment.Gems);

        Assert.True(game.Get<QuickPurchaseScreenEventController>().IsShown);
        // The failed purchase changes neither the level nor the gems.
        Assert.Equal((0, 0f), (game.Properties.WheelsIndex, game.Properties.DiamondAmount));

        game.Mouse.Click("QuickPurchase/BigPack/Buy");
        game.ConfirmPurchase();
        game.Mouse.Click("QuickPurchase/Close");
        game.BuyUpgrade(Item.Wheels, Payment.Gems);
        // The same purchase now succeeds, and the controls are still locked because the workshop
        // popup is open again.
        Assert.Equal((1, true), (game.Properties.WheelsIndex, game.Get<PlayerController>().InputLocked));
    }

    [Fact]
    public void FinishingTheBladesOffersTheNextStageWhichStartsTheLinesAgain()
    {
        using var game = InWorkshop(save =>
        {
            save.MoneyAmount = 1e6f;
            (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (LastBladeLevel, LastBladeLevel, LastBladeLevel - 1);
        });
        // Width and steel are finished but form is one level short, so there is no offer yet.
        Assert.Null(game.FindWidget("Upgrade/NextStage"));

        game.BuyUpgrade(Item.BladeForm);
        game.Mouse.Click("NextStage/Unlock");
        // An abandoned ad must not unlock the stage, and the offer has to survive the restart.
        game.CloseAd();
        game.Restart();
        game.OpenUpgrades();
        game.Run(0.5f);
        // Superset takes the expected subset first: both texts must be visible, others may be too.
        Assert.Superset(new HashSet<string> { "STAGE 1", "UNLOCK STAGE 2" }, game.VisibleTexts().ToHashSet());

        ClickRepeatedly(game, "NextStage/Unlock");
        game.WatchAd();

        // Four clicks and one ad unlock one stage: the stage index counts from 0, so 1 is stage 2,
        // and form moves from 12 to 13.
        Assert.Equal((1, 13), (game.Properties.BladeStageIndex, game.Properties.BladeFormsIndex));
        Assert.Equal(["stage=2"], game.Events("Next Stage Unlocked"));
        Assert.Contains("Change form (243 power)", game.VisibleTexts());
        // The slider counts within the stage, so it is back at 0 although the form index is 13.
        Assert.Equal(0f, game.WaitForWidget("Form/Level").RequireComponent<Slider>().Value);
        game.BuyUpgrade(Item.BladeForm);
        Assert.Equal(14, game.Properties.BladeFormsIndex);
    }

    [Theory]
    [InlineData(BoosterType.MaxWidth, "BladeTab", "Width")]
    [InlineData(BoosterType.InfiniteCapacity, "TruckTab", "Capacity")]
    public void ABoosterOwnedForGoodFinishesItsLine(BoosterType booster, string tab, string line)
    {
        using var game = GameDriver.Booted(save => save.MoneyAmount = 1e6f);
        game.Boosters.AddIAPBooster(booster);

        game.OpenUpgrades();
        game.Mouse.Click(tab);
        // The line counts as finished, so this click must not cost anything.
        game.Mouse.Click($"{line}/Coins");

        Assert.Equal(1e6f, game.Properties.MoneyAmount);
        Assert.Equal("MAX", game.WaitForWidget($"{line}/Coins/Text").RequireComponent<Text>().Value);
        Assert.Equal(1f, game.WaitForWidget($"{line}/Level").RequireComponent<Slider>().NormalizedValue);
    }

    /// <summary>
    /// A timed booster changes how the vehicle looks on the road. In the popup the player has to
    /// see the owned parts instead, and the boosted look returns on closing.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.MaxWidth)]
    [InlineData(BoosterType.MaxUpgrade)]
    [InlineData(BoosterType.MaxWidth, BoosterType.MaxUpgrade)]
    public void WhileThePopupIsOpenTheVehicleShowsWhatIsOwnedDuringATimedBooster(params BoosterType[] boosters)
    {
        // Four different indices, so that two parts mixed up would show. ShownVehicle puts the
        // form first, hence (3, 1, 2, 4) below.
        using var game = GameDriver.Booted(save =>
        {
            (save.MoneyAmount, save.FirstUnloadHappened) = (1e6f, true);
            (save.BladeWidthIndex, save.BladeSteelIndex, save.BladeFormsIndex, save.WheelsIndex) = (1, 2, 3, 4);
        });
        game.LeaveIsland();
        foreach (var booster in boosters)
            game.Boosters.AddTimeBooster(booster, BoosterPayment.Free);

        game.Run(1f);
        var boosted = ShownVehicle(game);
        Assert.Equal(game.Get<StageProperties>().BladeWidthMaxIndex, boosted.Width);

        game.OpenUpgrades();
        game.Run(1f);
        Assert.Equal((3, 1, 2, 4), ShownVehicle(game));

        game.BuyUpgrade(Item.BladeWidth);
        game.Run(1f);
        // The purchase appears at once: only the width changes, from 1 to 2.
        Assert.Equal((3, 2, 2, 4), ShownVehicle(game));

        game.CloseUpgrades();
        game.Run(1f);
        Assert.Equal(boosted, ShownVehicle(game));
    }

    /// <summary>
    /// Reads the indices from the active scene objects and not from the save, so it tells what is
    /// really displayed.
    /// </summary>
    private static (int Form, int Width, int Steel, int Wheels) ShownVehicle(GameDriver game)
    {
        var row = game.Get<BladeHandler>().LastBladesParent;
        // FindIndex gives -1 when no blade is active, and the indexing below then throws, so a
        // vehicle without a blade fails the test.
        var form = Array.FindIndex(row.Blades, blade => blade.SceneObject.ActiveSelf);
        var width = Array.FindIndex(row.Blades[form].BladeSizes, size => size.SceneObject.ActiveSelf);
        // Steel has no object of its own: it is known by the main texture of the second material,
        // looked up in the row's texture list.
        var steel = row.Blades[form].BladeSizes[width].SceneObject.RequireComponentInChildren<Renderer>().SharedMaterials[1]!.MainTexture;
        var wheels = Array.FindIndex(game.Get<Car>().Wheels, set => set.SceneObject.ActiveSelf);
        return (form, width, Array.IndexOf(row.BladeTextures, steel), wheels);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it with using. The half second lets the
    /// popup settle before the first click.
    /// </summary>
    private static GameDriver InWorkshop(Action<GameProperties> arrange)
    {
        var game = GameDriver.Booted(arrange);
        game.OpenUpgrades();
        game.Run(0.5f);
        return game;
    }

    private static void ClickRepeatedly(GameDriver game, string button)
    {
        // The point is taken once, so the later clicks hit the same spot even if the button has
        // moved or gone.
        var point = game.WaitForWidget(button).RectTransform.ScreenRect.Center;
        for (var click = 0; click < 4; click++)
            game.Mouse.Click(point);
    }
}
