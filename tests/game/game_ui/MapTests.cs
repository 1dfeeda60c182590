namespace Ferrowind.Game.Tests.GameUi;

public sealed class MapTests
{
    [Fact]
    public void TheFirstStarOpensTheWayToTheSecondIsland()
    {
        using var game = new GameDriver().WithRemoteConfig(("ads_disabled", true)).Boot();

        game.Pilot.CutUntil(() => game.FindWidget("Hud/NextLevelPopup") is not null);
        game.Restart();
        Assert.NotNull(game.FindWidget("Hud/Star1/Lit"));

        game.OpenMap();
        Assert.Equal(["1", "2", "?"], game.MapSlots.Select(slot => slot.Label).Take(3));
        Assert.True(game.WaitForWidget("Slot1/Travel").RequireComponent<Animator>().Enabled);

        game.TravelTo(1);
        Assert.Null(game.FindWidget("Hud/Star1/Lit"));
        game.Pilot.CutUntil(() => game.Get<CustomGameScreenReferenceHolder>().LevelProgressSlider.Value > 0f);
    }

    [Fact]
    public void ItClosesByItsButtonOrByDrivingAway()
    {
        using var game = GameDriver.Booted();

        game.OpenMap();
        Assert.Equal(["1", .. Enumerable.Repeat("?", 19)], game.MapSlots.Select(slot => slot.Label));
        Assert.NotNull(game.FindWidget("Slot0/Here"));
        Assert.Null(game.FindWidget("Map/Travel"));

        game.Mouse.Click("Map/Close");
        game.Run(1f);
        Assert.False(game.IsMapShown);

        game.Pilot.DriveTo(Vector2.Zero);
        game.OpenMap();
        game.Pilot.DriveTo(Vector2.Zero);
        Assert.False(game.IsMapShown);
        Assert.Empty(game.MapSlots);
    }

    [Fact]
    public void TheStripRunsOnWithoutAJumpAndEveryIslandHasAPicture()
    {
        const float drag = 700f;

        using var game = GameDriver.Booted(save => save.LevelIndex = 33);
        game.OpenMap();
        Assert.NotNull(game.FindWidget("Map/Here"));

        for (var drags = 0; drags < 12; drags++)
        {
            var island = game.FindWidget("Map/MapLevelIcon")!.RectTransform;
            var before = island.ScreenRect.Center.Y;
            game.ScrollMap(drag);

            Assert.InRange(before - island.ScreenRect.Center.Y, drag - 130f, drag + 10f);
            Assert.Equal(30, game.MapSlots.Count(slot => slot.Slot.Transform.RequireChildAndComponent<Image>("MapLevelIcon").Sprite is not null));
        }

        Assert.DoesNotContain(game.MapSlots, slot => slot.Label == "34");
        game.TravelTo(0);

        // The first level now lies below the window, and no locked island may be mistaken for it.
        game.OpenMap();
        Assert.NotNull(game.FindWidget("Map/Travel"));
    }
}
