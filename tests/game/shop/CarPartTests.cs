/*
 * Follows a car part from being found on a level, through its timed trial, to the offer to keep it
 * for gems, an ad or money. Boot starts a level with enough gems for one part, while BootOnTrial
 * starts with pipe 3 already on a trial of four seconds. RunOutTrial lets the time pass and
 * EndTrial also checks that the offer to keep the part appeared, so tests call one of them before
 * they answer or ignore that offer. FittedParts is read as a pair of arch and pipe, with None for
 * an empty place.
 */
namespace Ferrowind.Game.Tests.Shop;

public sealed class CarPartTests
{
    private const int FirstLevelWithParts = 2;
    /// <summary>
    /// Price of a part in gems and also the starting balance set by Boot, so one purchase leaves
    /// exactly 0.
    /// </summary>
    private const float PartPrice = 150f;
    private const int None = Variants.None;

    [Fact]
    public void AFoundArchIsTriedAcrossARestartAndKeptForGemsAndAPipeComesNext()
    {
        using var game = Boot();
        game.FindPart();
        Assert.True(game.Get<PlayerController>().InputLocked);

        game.Mouse.Click("CarPart/Take");
        game.Run(10f);
        Assert.Equal((0, None), game.FittedParts);

        game.Restart();
        Assert.Equal((0, None), game.FittedParts);
        // Ten seconds were driven before the restart, so about 20 of the 30 seconds must remain.
        // The range leaves a second for the time spent in the steps around it.
        Assert.InRange(game.Get<PartsTimeInfo>().PartTimeInfo.Single().Seconds, 19f, 20.1f);

        EndTrial(game);
        game.Mouse.Click("CarPart/Gems");
        Assert.Equal(0f, game.Properties.DiamondAmount);
        Assert.Null(game.FindWidget("Hud/ArchTimer"));

        game.Restart();
        Assert.Equal((0, None), game.FittedParts);
        // The arch is owned by now, so the next find must be a pipe.
        game.FindPart();
        Assert.Equal(DetailType.Pipe, game.DroppedParts.Single().Type);
    }

    [Fact]
    public void ADeclinedPartCannotBeTouchedAgainAndALevelDropsTwoAtMost()
    {
        using var game = Boot();
        foreach (var kind in (DetailType[])[DetailType.Arch, DetailType.Pipe])
        {
            game.FindPart();
            var part = game.DroppedParts.Single();
            Assert.Equal(kind, part.Type);

            game.Mouse.Click("CarPart/Close");
            // Lifting the part 50 units and waiting three frames ends its contact with the blades;
            // lowering it makes them touch anew. A declined part must ignore that second touch.
            part.Transform.Position = game.Get<BladeHandler>().LastBladesParent.Transform.Position + Vector3.Up * 50f;
            game.Step(3);
            part.Transform.Position -= Vector3.Up * 50f;
            game.Run(0.5f);
            Assert.False(part.Transform.SceneObject.ActiveSelf);
        }

        var progress = game.Get<LevelProgress>();
        var goal = progress.CurrentProgressValue + 600;
        // Cutting on well past both finds would bring up a third part if the level still had one
        // to drop.
        game.Pilot.CutUntil(() => progress.CurrentProgressValue > goal);
        Assert.Empty(game.DroppedParts);
        // The declined arch counts as shown but not as owned.
        Assert.True(game.Get<GarageDatabase>().GetArch(0) is { IsShown: true, IsAvailable: false });
    }

    /// <summary>
    /// On level 2 the part is kept for an ad and on level 3 for money; the other button must be
    /// missing in each case.
    /// </summary>
    [Theory]
    [InlineData(FirstLevelWithParts, "Ad", "Money")]
    [InlineData(FirstLevelWithParts + 1, "Money", "Ad")]
    public void APartIsKeptForAnAdAtFirstAndForMoneyLater(int level, string offered, string withheld)
    {
        using var game = BootOnTrial(level);
        EndTrial(game);
        Assert.Null(game.FindWidget($"CarPart/{withheld}"));

        game.Mouse.Click($"CarPart/{offered}");
        if (offered == "Ad")
            game.WatchAd();
        else
            game.ConfirmPurchase();

        Assert.False(game.IsPartOfferedToKeep);
        game.Restart();
        Assert.Equal((None, 3), game.FittedParts);
    }

    [Fact]
    public void AnIgnoredOfferClosesByItselfWithoutUnlockingAScreenAboveIt()
    {
        using var game = BootOnTrial();
        EndTrial(game);

        game.Get<GarageScreen>().Show();
        // The garage opens above the offer, which closes by itself within this time. The input
        // lock must survive that, because the garage is still open.
        game.Run(7.5f);

        Assert.False(game.IsPartOfferedToKeep);
        Assert.Equal((None, None), game.FittedParts);
        Assert.True(game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void APartBoughtDuringItsTrialIsNotOfferedAgain()
    {
        using var game = BootOnTrial();
        game.OpenGarage();
        game.Mouse.Click("Garage/PipeTab");
        // Card 0 stands for no part, so card 4 is pipe 3, the one on trial.
        game.Mouse.Click(game.OnCard("Garage/Pipes", 4, "BuyForDiamondsButton"));
        game.Mouse.Click("Garage/Close");

        RunOutTrial(game);

        Assert.False(game.IsPartOfferedToKeep);
        Assert.Equal((None, 3), game.FittedParts);
    }

    [Fact]
    public void ANewFindClosesTheOfferToKeepAndStaysOpen()
    {
        using var game = BootOnTrial();
        EndTrial(game);

        game.Get<CarPartSaveScreenEventsController>().ShowTakeScreen(game.Get<DetailInLevelFactory>().Create(DetailType.Arch, 1));
        // Eight seconds is longer than an ignored offer to keep stays open, so a leftover closing
        // timer from it would show up by shutting the new screen.
        game.Run(8f);

        Assert.True(game.IsPartOfferedOnTrial);
        Assert.Equal((None, None), game.FittedParts);
    }

    [Fact]
    public void APartTouchedUnderABoosterOffer_IsOfferedOnlyOnceThatOfferHasClosed()
    {
        // An odd level lays the maximum upgrade by the bridge; it is kept out of the way until the part lies there.
        using var game = Boot(level: 3);
        var pickup = Assert.Single(game.Pickups);
        pickup.Transform.Position += Vector3.Up * 50f;
        var blades = game.Get<BladeHandler>().LastBladesParent.Transform;
        game.Pilot.CutUntil(() => game.DroppedParts.Count > 0);
        var part = game.DroppedParts.Single();
        part.Transform.Position += Vector3.Up * 50f;
        game.Pilot.Stop();

        pickup.Transform.Position -= Vector3.Up * 50f;
        game.Touch(pickup);
        part.Transform.Position = blades.Position;
        game.Run(0.5f);
        // The booster offer is open, so touching the part neither opens its screen nor uses it up.
        Assert.Equal((true, false, false), (game.IsBoosterOffered, game.IsPartOfferedOnTrial, part.IsCollected));

        game.DismissBoosterOffer();
        // The part already lies at the blades, so it is moved away and back to cause a fresh touch
        // now that the offer has closed.
        part.Transform.Position = blades.Position + Vector3.Up * 50f;
        game.Step(3);
        part.Transform.Position = blades.Position;
        game.WaitForWidget("CarPart/Take");
        Assert.True(game.Get<PlayerController>().InputLocked);
    }

    private static GameDriver Boot(int level = FirstLevelWithParts, string trials = "") =>
        new GameDriver().PastGuides().Boot(save =>
        {
            (save.LevelIndex, save.DiamondAmount, save.PartsTimeData) = (level, PartPrice, trials);
            save.BladeSteelIndex = save.BladeFormsIndex = 12;
        });

    /// <summary>
    /// Stores a running trial in the save as JSON, which spares the tests the search for a part and
    /// most of the waiting time.
    /// </summary>
    private static GameDriver BootOnTrial(int level = FirstLevelWithParts) => Boot(level, Json.Write(new PartsTimeData
    {
        PartTimeData = [new() { BoosterType = BoosterType.PipePart, Seconds = 4f, Index = 3 }],
    }));

    private static void EndTrial(GameDriver game)
    {
        RunOutTrial(game);
        Assert.True(game.IsPartOfferedToKeep);
    }

    /// <summary>Trials stand still on the island.</summary>
    private static void RunOutTrial(GameDriver game)
    {
        game.LeaveIsland();
        // Leaving the island can run into a booster on the way, and its offer has to be closed
        // before driving goes on.
        if (game.IsBoosterOffered)
            game.DismissBoosterOffer();

        // The limit of 31 seconds covers a full trial of 30. The extra half second gives the offer
        // to keep the part time to open.
        game.RunUntil(() => game.Get<PartsTimeInfo>().PartTimeInfo.Count == 0, withinSeconds: 31f);
        game.Run(0.5f);
    }
}
