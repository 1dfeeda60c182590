/*
 * Plays through the island map: which slots it shows, how it scrolls and closes, and how it copes
 * with damaged saved data. The tests open it through the driver and read its slots, whose labels
 * are the level number or a question mark for a locked island. Slot names and travel targets count
 * from zero, so island "2" is Slot1 and TravelTo(1).
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class MapTests
{
    [Fact]
    public void TheFirstStarOpensTheWayToTheSecondIsland()
    {
        using var game = new GameDriver().WithRemoteConfig(("ads_disabled", true)).Boot();

        // The restart comes right after the first popup, so the star found afterwards must have
        // come from the save.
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
        // A new game has twenty slots: the current island and nineteen locked ones.
        Assert.Equal(["1", .. Enumerable.Repeat("?", 19)], game.MapSlots.Select(slot => slot.Label));
        Assert.NotNull(game.FindWidget("Slot0/Here"));
        Assert.Null(game.FindWidget("Map/Travel"));

        game.Mouse.Click("Map/Close");
        game.Run(1f);
        Assert.False(game.IsMapShown);

        game.Pilot.DriveTo(Vector2.Zero);
        game.OpenMap();
        // The map is open when this drive begins, so the drive alone has to close it and clear its
        // slots.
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

            // The icon must move down the Y axis by 570 to 710 units for a drag of 700. A larger
            // difference would be a visible jump, for instance when slots are reused.
            Assert.InRange(before - island.ScreenRect.Center.Y, drag - 130f, drag + 10f);
            // The count of 30 pictures is checked after each drag, so a slot that loses its
            // picture on the way is caught.
            Assert.Equal(30, game.MapSlots.Count(slot => slot.Slot.Transform.RequireChildAndComponent<Image>("MapLevelIcon").Sprite is not null));
        }

        // Level index 33 carries the label 34; after twelve drags its slot must have left the
        // strip.
        Assert.DoesNotContain(game.MapSlots, slot => slot.Label == "34");
        game.TravelTo(0);

        // The first level now lies below the window, and no locked island may be mistaken for it.
        game.OpenMap();
        Assert.NotNull(game.FindWidget("Map/Travel"));
    }

    /// <summary>
    /// Each row spoils the middle one of three stored entries and gives the stars it should keep.
    /// Counts are clamped to 0 to 3, so 7 becomes 3 and -1 becomes 0; a wrong number, index or icon
    /// leaves the stars alone, and a null entry turns into a level without stars.
    /// </summary>
    [Theory]
    [InlineData("""{"starCount":7,"indexLevelIcon":1,"numberLevel":2,"indexLevel":1,"isPassed":true,"isCanTravel":true}""", 3)]
    [InlineData("""{"starCount":-1,"indexLevelIcon":1,"numberLevel":2,"indexLevel":1,"isPassed":true,"isCanTravel":true}""", 0)]
    [InlineData("""{"starCount":2,"indexLevelIcon":1,"numberLevel":10,"indexLevel":9,"isPassed":true,"isCanTravel":true}""", 2)]
    [InlineData("""{"starCount":1,"indexLevelIcon":-3,"numberLevel":2,"indexLevel":1,"isPassed":true,"isCanTravel":true}""", 1)]
    [InlineData("null", 0)]
    public void ABadValueInTheStoredMapIsPutRightAndCostsNoOtherStar(string second, int stars)
    {
        const string First = """{"starCount":2,"indexLevelIcon":0,"numberLevel":1,"indexLevel":0,"isPassed":true,"isCanTravel":true}""";
        const string Third = """{"isActive":true,"indexLevelIcon":2,"numberLevel":3,"indexLevel":2,"isCanTravel":true}""";
        var document = $$"""{"mapLevelsData":[{{First}},{{second}},{{Third}}]}""";
        using var game = GameDriver.Booted(save => (save.LevelIndex, save.LevelsInfo) = (2, document));

        game.OpenMap();

        Assert.True(game.Log.Contains($"'{PreferenceKeys.LevelsInfo}'"), "Nothing in the log names the map document.");
        Assert.Equal(["1", "2", "3"], game.MapSlots.Select(slot => slot.Label).Take(3));
        Assert.Equal([2, stars], game.MapSlots.Take(2).Select(slot => LitStars(slot.Slot)));
        var stored = Json.Read<MapLevelsDataImpl>(game.Properties.LevelsInfo).LevelsData;
        // The repair must also reach the stored document: indices run 0, 1, 2 again, and the
        // neighbours keep their 2 and 0 stars.
        Assert.Equal([(2, 0), (stars, 1), (0, 2)], stored.Select(level => (level.StarCount, level.IndexLevel)));
    }

    /// <summary>
    /// Walks the whole subtree, since stars may sit at any depth. ActiveInHierarchy leaves out a
    /// star whose parent is hidden.
    /// </summary>
    private static int LitStars(SceneObject slot) =>
        slot.Transform.Children.ToArray().Sum(child => (child.SceneObject is { Name: "Star", ActiveInHierarchy: true } ? 1 : 0) + LitStars(child.SceneObject));
}
