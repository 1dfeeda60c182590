/*
 * Compares the screen rectangles of widgets in a running game to find out what covers what. Both
 * tests first fill the HUD's edges with booster timers and the offer button, then open something
 * over the world and intersect the rectangles. The popups must leave the edges free, whereas the
 * map must hide whatever it touches completely.
 */
namespace Ferrowind.Game.Tests.GameUi;

/// <summary>The popups that leave the world in view leave the HUD's edges in view too.</summary>
public sealed class HudEdgeTests
{
    [Theory]
    [InlineData(Destination.Upgrade)]
    [InlineData(Destination.Shop)]
    public void ThePopupsTitleKeepsClearOfTheBoosterTimersAndTheOfferButton(Destination place)
    {
        using var game = new GameDriver().PastGuides().Boot(save => save.SpecialOfferStartTime = Time.Now.AddMinutes(30));
        game.LeaveIsland();
        // Goes by the order of the enum: types after MaxUpgrade get no timer here.
        foreach (var booster in Enum.GetValues<BoosterType>().Where(type => type <= BoosterType.MaxUpgrade))
            game.Boosters.AddTimeBooster(booster, BoosterPayment.Free);

        game.Pilot.Enter(place);
        game.RunUntil(() => game.FindWidget("Ribbon") is not null);
        game.Run(1f);

        var title = game.FindWidget("Ribbon")!.RectTransform.ScreenRect;
        var edges = game.FindWidgets("BoosterList/BoosterTimer").Append(game.WaitForWidget("Hud/OfferButton")).ToList();
        // Six timers and the offer button. Without this count, a missing timer would go unnoticed
        // in the check below.
        Assert.Equal(7, edges.Count);
        Assert.All(edges, widget => Assert.True(
            title.Within(widget.RectTransform.ScreenRect).IsEmpty, $"The title covers {widget.Path}."));
    }

    /// <summary>The map reaches over both edges: nothing of theirs peeks out from under it, and they are back once it has gone.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void TheMapCoversTheTimersAndButtonsOfTheEdgesItReachesOver(string language)
    {
        using var game = new GameDriver(language: language).PastGuides().Boot(save => save.SpecialOfferStartTime = Time.Now.AddMinutes(30));
        game.Boosters.AddTimeBooster(BoosterType.Magnet, BoosterPayment.Free);
        // Raises the ad event by hand, without an ad; the no-ads button is among the widgets
        // awaited next.
        game.Get<FerrowindAdsManager>().OnInterstitialShownEvent?.Invoke(true);
        game.Run(0.5f);
        string[] edges = ["BoosterList/BoosterTimer", "Hud/OfferButton", "Hud/NoAdsButton"];
        Assert.All(edges, edge => game.WaitForWidget(edge));

        game.OpenMap();
        var map = game.FindWidget("Map/Panel")!.RectTransform.ScreenRect;
        // A part peeks out when its overlap with the map is neither empty nor the whole part. If
        // 60 of its 100 units lie under the map, the overlap differs from the part's rectangle and
        // its path is reported.
        var peeking = from edge in edges
                      from widget in game.FindWidgets(edge)
                      from part in widget.GetComponentsInChildren<Graphic>()
                      let covered = map.Within(part.RectTransform.ScreenRect)
                      where part.SceneObject.IsOnScreen && !covered.IsEmpty && covered != part.RectTransform.ScreenRect
                      select part.SceneObject.Path;
        Assert.Empty(peeking);

        game.Pilot.DriveTo(Vector2.Zero);
        Assert.All(edges, edge => Assert.NotNull(game.FindWidget(edge)));
        // Finding the button is not enough: it must also react again, here by opening the store
        // dialog.
        game.Mouse.Click("Hud/NoAdsButton");
        Assert.NotNull(game.FindWidget("StoreDialog/Cancel"));
    }
}
