/*
 * Follows a new player through the steering hint, the first sale, the guided upgrade and the trip
 * to the second island. The first test takes that path in order; the second leaves it, to find out
 * when the guide starts and what ends it. Both recognise the guidance by the path drawn to the
 * workshop and by the cursor inside the popup.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class NewPlayerTests
{
    [Fact]
    public void TheMouseAloneLeadsFromTheFirstDragToTheSecondIsland()
    {
        using var game = GameDriver.Booted();
        Assert.Contains("DRAG TO DRIVE", game.VisibleTexts());

        game.Pilot.FillTrunk();
        Assert.Null(game.FindWidget("SteeringHint"));
        game.Pilot.Sell();
        game.RunUntil(() => IsLedToWorkshop(game), withinSeconds: 2f);
        Assert.True(game.Properties.MoneyAmount > 350f);

        game.OpenUpgrades();
        // Clicks the cursor's parent, the control it points at, so a cursor on the wrong control
        // would fail the purchase check below.
        game.Mouse.Click(game.WaitForWidget("Width/GuideCursor").Transform.Parent!.SceneObject);
        Assert.Equal((1, true), (game.Properties.BladeWidthIndex, game.Properties.UpgradeGuideShown));
        Assert.Null(game.FindWidget("GuideCursor"));
        game.CloseUpgrades();

        game.Pilot.CutUntil(() => game.FindWidget("Hud/Star1/Lit") is not null);
        game.TravelTo(1);

        Assert.Null(game.FindWidget("SteeringHint"));
        game.Pilot.CutUntil(() => game.Get<CustomGameScreenReferenceHolder>().LevelProgressSlider.Value > 0f);
        Assert.Equal((1, 1), (game.Properties.LevelIndex, game.Properties.BladeWidthIndex));
    }

    [Fact]
    public void TheGuideWaitsForASaleThatPaysForAnUpgradeAndEndsWithAnyCoinPurchase()
    {
        using var game = new GameDriver().WithRemoteConfig(("ads_disabled", true)).Boot();
        var passes = 0;
        game.Get<UpgradeGuideController>().OnGuidePassed += () => passes++;

        // Spends the starting money before the first sale, so that a small sale cannot pay for an
        // upgrade.
        game.BuyUpgrade(Item.BladeWidth);
        game.CloseUpgrades();
        SellALittle(game);
        Assert.False(IsLedToWorkshop(game));

        // Having the money does not start the guide by itself; the sale after it does.
        game.Properties.MoneyAmount = 5000f;
        SellALittle(game);
        Assert.True(IsLedToWorkshop(game));
        game.OpenUpgrades();
        game.WaitForWidget("GuideCursor");
        Assert.Equal((0, null), (passes, game.FindWidget("Width/GuideCursor")));

        game.BuyUpgrade(Item.TrunkCapacity);
        game.BuyUpgrade(Item.BladeSteel);
        // Two purchases, but OnGuidePassed was raised only once.
        Assert.Equal((1, null), (passes, game.FindWidget("GuideCursor")));
    }

    private static void SellALittle(GameDriver game)
    {
        var trunk = game.Get<CollectableHandler>();
        game.Pilot.CutUntil(() => trunk.CurrentCollectedCube > 0);
        game.Pilot.Sell();
        game.Step(10);
    }

    /// <summary>
    /// The path counts when its last point lies within 3 units of the workshop, measured on the
    /// ground plane without height.
    /// </summary>
    private static bool IsLedToWorkshop(GameDriver game)
    {
        var workshop = game.Get<PathIndicatorSettings>().UpgradeBuilding.Position.XZ;
        return game.Engine.Scenes.Roots.Any(root => root is { Name: "Path", ActiveSelf: true }
            && Vector2.Distance(root.RequireComponent<LineRenderer>().Positions[^1].XZ, workshop) < 3f);
    }
}
