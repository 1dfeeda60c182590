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
        foreach (var booster in Enum.GetValues<BoosterType>().Where(type => type <= BoosterType.MaxUpgrade))
            game.Boosters.AddTimeBooster(booster, BoosterPayment.Free);

        game.Pilot.Enter(place);
        game.RunUntil(() => game.FindWidget("Ribbon") is not null);
        game.Run(1f);

        var title = game.FindWidget("Ribbon")!.RectTransform.ScreenRect;
        var edges = game.FindWidgets("BoosterList/BoosterTimer").Append(game.WaitForWidget("Hud/OfferButton")).ToList();
        Assert.Equal(7, edges.Count);
        Assert.All(edges, widget => Assert.True(
            title.Within(widget.RectTransform.ScreenRect).IsEmpty, $"The title covers {widget.Path}."));
    }
}
