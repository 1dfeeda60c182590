/*
 * Plays the timed leaderboard event from its offer to its prize, against four rivals whose scores
 * the game makes up. Offered boots a game on the second level with the event switched on; the
 * tests then start it, change scores by pumpkins or straight through the repository, and end it.
 * Places count from zero in the repository and from one on screen. Progress lives in a JSON
 * document in the saved properties, so several tests quit, kill or restart the game and compare
 * what comes back.
 */
namespace Ferrowind.Game.Tests.Events;

public sealed class LeaderboardEventTests
{
    /// <summary>
    /// Index of the vehicle that first place wins, and that the shop sells to a player who lost.
    /// </summary>
    private const int EventCar = 24;

    [Fact]
    public void AnEventIsPlayedThroughARestartPaidOnceAndOfferedAgainInTheSameScene()
    {
        using var game = Offered();
        game.WaitForWidget("EventStart/Start");
        // The first set only has to be contained in the second, so other texts on the screen do no
        // harm.
        Assert.Superset(new HashSet<string> { "GOLD FEVER", "24:00:00" }, game.VisibleTexts().ToHashSet());

        game.StartEvent();
        Assert.Equal(["1", "YOU", "0"], RowTexts(game, "EventTable/PlayerRow"));
        game.Mouse.Click("EventTable/Close");
        game.CollectPumpkin();
        game.RunUntil(() => game.Event.GetPlayer().Score == 1, withinSeconds: 1f);
        // The score is read from the saved document as well, since the restart below depends on it
        // and not on memory.
        Assert.Equal(1, Stored(game).Participants.Single(participant => participant.IsPlayer).Score);

        var rivals = RivalPoints(game);
        game.Restart(TimeSpan.FromHours(5));
        // Five hours away must earn the four rivals more than 80 points together. At least one
        // then has over 20 against the player's 1, so the player cannot be first, a place for
        // which Prize has no case.
        Assert.True(RivalPoints(game) > rivals + 4 * 20, $"The rivals have {RivalPoints(game)} points.");
        var place = game.Event.GetPlayerOrder();
        Assert.Equal($"{place + 1}", game.Get<GameEventButtonReferenceHolder>().PlayerNumberText.Value);
        Assert.True(game.Get<GameEventButtonReferenceHolder>().NotificationImage.SceneObject.ActiveSelf);

        // Balances are taken after the restart and just before the end, so the difference is the
        // prize alone.
        var (coins, gems) = (game.Properties.MoneyAmount, game.Properties.DiamondAmount);
        game.EndEvent();
        Assert.Null(game.FindWidget("Hud/EventButton"));
        game.Mouse.Click("EventFinal/Get");
        // The next offer comes up without another boot, so state left from the finished event
        // would show in the checks below.
        game.WaitForWidget("EventStart/Start", withinSeconds: 3f);
        game.Run(2f);
        Assert.Equal(Prize(place), (game.Properties.MoneyAmount - coins, game.Properties.DiamondAmount - gems));
        // The logged rank is the place counted from zero, while the level is counted from one.
        Assert.Equal([$"level=2, rank={place}"], game.Events("Get Event Finished Reward"));

        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        Assert.Equal(GameEventStatus.Started, game.Get<GameEventController>().Status);
        Assert.Equal(0, RivalPoints(game) + game.Event.GetPlayer().Score);
        // Nearly a full day left proves that the second event has its own start time.
        Assert.True(game.Event.GetTimeLeft() > TimeSpan.FromHours(23.9));
        Assert.Equal(2, game.Events("Game Event Started").Count);
    }

    [Fact]
    public void OnTheFirstLevelThePromoButtonOffersTheEventAndTheTableShowsTheRulesOnRequest()
    {
        using var game = new GameDriver().WithEvent().PastGuides().Boot();
        // On the first level the offer does not open by itself; the player has to press the
        // button.
        Assert.Null(game.FindWidget("EventStart/Start"));
        var button = game.Get<GameEventButtonReferenceHolder>();
        Assert.Equal(("HALLOWEEN", ""), (button.TimerText.Value, button.PlayerNumberText.Value));

        game.Mouse.Click("Hud/EventButton");
        game.Mouse.Click("EventStart/Close");
        game.Mouse.Click("Hud/EventButton");
        // Closing the offer starts nothing, so the second click still reports an event that is not
        // started.
        Assert.Equal(["level=1, eventStatus=not started", "level=1, eventStatus=not started"], game.Events("Game Event Button Clicked"));

        game.StartEvent();
        // The second round shows that the table comes back from the rules in a state where they
        // can be opened again.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Mouse.Click("EventTable/Info");
            game.Mouse.Click("EventRules/Tap");
            game.WaitForWidget("EventTable/Info");
        }

        game.Mouse.Click("EventTable/Close");
        Assert.False(game.Get<PlayerController>().InputLocked);
        game.Mouse.Click("Hud/EventButton");
        game.WaitForWidget("EventTable/Close");
        Assert.Equal("level=1, eventStatus=going", game.Events("Game Event Button Clicked")[^1]);
    }

    /// <summary>The document is finished with the prize, so quitting while its icons fly cannot pay it again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ThePrizeOfThePlaceIsPaidOnceEvenWhenTheGameIsQuitAtOnce(int place)
    {
        using var game = Offered();
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        game.Event.AddScoreWithSave(0, 5);
        // Rivals 1 to place get 10 points against the player's 5. For place 3 that puts three of
        // them ahead and the player fourth; for 0 the loop does not run and the player leads.
        for (var rival = 1; rival <= place; rival++)
            game.Event.AddScoreWithSave(rival, 10);

        game.EndEvent();
        Assert.Equal($"{place + 1}", game.Get<GameEventFinalScreenReferenceHolder>().PlayerNumber.Value);
        var coins = game.Properties.MoneyAmount;
        game.Mouse.Click("EventFinal/Get");
        // Half a second is short enough to quit with the icons still in flight. The prize must
        // then be found paid after the restart, neither lost nor doubled.
        game.Run(0.5f);
        game.Restart();
        game.Run(2f);

        Assert.Null(game.FindWidget("EventFinal/Get"));
        if (place == 0)
        {
            Assert.Equal(EventCar, game.Properties.BodyIndex);
            Assert.True(game.Get<CarShopScreenEventController>().IsBought(EventCar));
            Assert.True(game.Event.IsWon);
            // The result is null only when both the offer and the button are absent: a winner is
            // not invited again.
            Assert.Null(game.FindWidget("EventStart/Start") ?? game.FindWidget("Hud/EventButton"));
        }
        else
        {
            Assert.Equal(coins + GameEventFinalScreenImpl.CoinsPrizeForFourthCount, game.Properties.MoneyAmount);
            game.WaitForWidget("EventStart/Start");
        }
    }

    [Fact]
    public void AnEventLostAfterTheSwitchWentOffEndsWithTheCarForSale()
    {
        using var game = Offered();
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        // One point for a rival is enough to put the player, who has none, behind.
        game.Event.AddScoreWithSave(1, 1);
        game.Quit();
        // An empty remote configuration switches the event off between two sessions. The event
        // already started must still run to its end.
        game.WithRemoteConfig();
        game.Launch();
        game.Boot();

        game.EndEvent();
        game.Mouse.Click("EventFinal/Get");
        game.WaitForWidget("EventOffer/Buy", withinSeconds: 3f);
        Assert.True(game.VisibleTexts().Contains("FOR ONLY $9.99"), string.Join("|", game.VisibleTexts()));
        game.Mouse.Click("EventOffer/Close");
        game.Run(0.5f);
        // IsWon is also true here, after a lost event whose car offer was declined, so it does not
        // tell who came first.
        Assert.True(game.Event.IsWon);

        game.OpenBodyShop();
        game.Mouse.Click("BodyShop/VipTab");
        game.Mouse.Click("BodyShop/BuyButton");
        game.ConfirmPurchase();
        Assert.True(game.Get<CarShopScreenEventController>().IsBought(EventCar));
    }

    /// <summary>The absence is made up once, and only for time within the event, however the game ends.</summary>
    [Fact]
    public void TheRivalsCatchUpOnlyForTheTimeAwayDuringTheEventEvenAfterKills()
    {
        // The last entry lies three days before the event starts. If that absence were counted,
        // the rivals would have points after the first kill.
        using var game = Offered(save => save.LastEntryTime = Time.Now.AddDays(-3));
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        game.Run(1.5f);
        game.KillAndRelaunch();
        Assert.Equal(0, RivalPoints(game));

        game.KillAndRelaunch(TimeSpan.FromMinutes(5));
        var caughtUp = RivalPoints(game);
        // Five minutes away may bring the four rivals between 1 and 12 points together, at most 3
        // apiece on average.
        Assert.True(caughtUp is >= 1 and <= 4 * 3, $"{caughtUp} {game.Properties.GoldFeverEventData} {game.Properties.LastEntryTime} {Time.Now}");

        game.Run(1.5f);
        game.KillAndRelaunch();
        // A further kill with no time away must leave the sum alone, or the same absence would be
        // paid twice.
        Assert.Equal(caughtUp, RivalPoints(game));
    }

    /// <summary>
    /// The cases are text that is not JSON, an empty object, too few participants, five without a
    /// player or an index 0, and a complete set with an impossible start time.
    /// </summary>
    [Theory]
    [InlineData("not a document")]
    [InlineData("{}")]
    [InlineData("""{"participants":[{"index":0,"isPlayer":true,"name":"YOU","score":0}],"startTime":0}""")]
    [InlineData("""{"participants":[{"index":1},{"index":2},{"index":3},{"index":4},{"index":5}],"startTime":0}""")]
    [InlineData("""{"participants":[{"index":0,"isPlayer":true},{"index":1},{"index":2},{"index":3},{"index":4}],"startTime":1e300,"isStarted":true}""")]
    public void AStoredDocumentThatCannotServeTheTableIsReplacedAndTheEventStillStarts(string stored)
    {
        using var game = Offered(save => save.GoldFeverEventData = stored);
        var fresh = Stored(game);
        Assert.Equal([0, 1, 2, 3, 4], fresh.Participants.Select(participant => participant.Index));
        // The last case claims to be started, so this also shows that the flag is not carried over
        // from a rejected document.
        Assert.False(fresh.IsStarted);

        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        Assert.True(game.Event.IsStarted);
    }

    [Fact]
    public void TheRankingIsStableAndNamesTheRivalsInTurn()
    {
        using var game = Offered();
        Assert.Equal(["NightOwl", "GhostRider"], [.. Stored(game).Participants.Skip(1).Take(2).Select(participant => participant.Name)]);

        game.StartEvent();
        var repository = game.Event;
        Assert.Equal("HollowHank", repository.GetGameEventParticipantDataByOrder(4).Name);
        repository.AddScoreWithSave(2, 1);
        repository.AddScoreWithSave(0, 1);
        repository.AddScoreWithSave(3, 2);
        // Participants 2 and 0 both have one point, and 2 stays ahead because it scored first; the
        // lower index does not win a tie. Participant 3 leads with two, and 1 and 4 keep their
        // order at zero.
        Assert.Equal([3, 2, 0, 1, 4], Enumerable.Range(0, 5).Select(place => repository.GetGameEventParticipantDataByOrder(place).Index));
        // The table was left open, so its row must follow the scores without being opened again.
        Assert.Equal(["3", "YOU", "1"], RowTexts(game, "EventTable/PlayerRow"));
    }

    /// <summary>The button follows the ranking, and a pumpkin that is still in the air when the event ends scores nothing.</summary>
    [Fact]
    public void TheButtonFollowsThePlaceAndTheEndTakesEvenAFallingPumpkin()
    {
        using var game = Offered();
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        var button = game.Get<GameEventButtonReferenceHolder>();
        Assert.Equal(("1", false), (button.PlayerNumberText.Value, button.NotificationImage.SceneObject.ActiveSelf));

        game.Event.AddScoreWithSave(1, 1);
        game.Event.AddScoreWithSave(2, 1);
        // Two rivals with one point each push the player from first to third, and the notification
        // mark shows while the player is not in the lead.
        Assert.Equal(("3", true), (button.PlayerNumberText.Value, button.NotificationImage.SceneObject.ActiveSelf));
        game.Event.AddScoreWithSave(0, 2);
        Assert.Equal(("1", false), (button.PlayerNumberText.Value, button.NotificationImage.SceneObject.ActiveSelf));
        // Rival 3 overtakes with 5 points to 2. The player has to lose here, because a winner
        // would not get the new offer awaited below.
        game.Event.AddScoreWithSave(3, 5);

        game.Pilot.CutUntil(() => game.Pumpkins.Count > 0);
        var pumpkin = game.Pumpkins[0];
        // The calendar jumps to the end of the event while the pumpkin is still falling.
        game.Calendar.Advance(game.Event.GetTimeLeft());
        game.Mouse.Release();
        game.Run(1.5f);

        // It never landed: it does not bounce, and cannot be taken when it is dropped again.
        Assert.False(pumpkin.ActiveSelf || pumpkin.RequireComponentInChildren<Animator>().Enabled);
        Assert.Equal(2, game.Event.GetPlayer().Score);

        game.Mouse.Click("EventFinal/Get");
        game.WaitForWidget("EventStart/Start", withinSeconds: 3f);
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        game.Pilot.CutUntil(() => game.Pumpkins.Count > 0);
        game.Pilot.Stop();
        // The drop takes one second, so after 1.1 the pumpkin lies on the ground and can be
        // collected.
        game.Run(1.1f);
        // The same object has to come back for the new event, which proves that the interrupted
        // drop left it usable.
        Assert.Equal(pumpkin, game.Pumpkins.Single());
        game.Pilot.DriveTo(pumpkin.Transform.Position.XZ, until: () => !pumpkin.ActiveSelf);
        game.RunUntil(() => game.Event.GetPlayer().Score == 1, withinSeconds: 1f);
    }

    [Fact]
    public void APumpkinThatLandsUnderTheStandingVehicleIsTakenAsItLands()
    {
        using var game = Offered();
        game.StartEvent();
        game.Mouse.Click("EventTable/Close");
        game.Pilot.CutUntil(() => game.Pumpkins.Count > 0);
        var (pumpkin, clock) = (game.Pumpkins[0].Transform, game.Engine.Clock);
        // Position and frame are noted before the stop, since stopping lets frames pass. Without
        // at least one frame between the two readings, the division below would have no usable
        // result.
        var (seen, seenInFrame) = (pumpkin.Position.XZ, clock.FrameCount);
        game.Pilot.Stop();

        // The drop runs for a second at an even pace over the ground, so where it ends follows from where it is.
        var flown = clock.FrameCount - seenInFrame;
        // The average step per frame is multiplied by the frames still to fly. With 60 frames a
        // second and 3 flown, 56 more steps are added to the present position.
        var landing = pumpkin.Position.XZ + (pumpkin.Position.XZ - seen) / flown * (Clock.FramesPerSecond - flown - 1);
        // The vehicle stands there before the pumpkin comes down, as if it had turned back in time.
        var car = game.Get<CarProxy>().Transform;
        // Only the place on the ground changes; the vehicle keeps its own height.
        car.Position = landing.AtHeight(car.Position.Y);
        game.RunUntil(() => !pumpkin.SceneObject.ActiveSelf, withinSeconds: 2f);

        Assert.Equal(1, game.Event.GetPlayer().Score);
    }

    /// <summary>
    /// The level is set before arrange runs, so a test can override it. Index 1 matters because on
    /// the first level the offer does not open by itself.
    /// </summary>
    private static GameDriver Offered(Action<GameProperties>? arrange = null) =>
        new GameDriver().WithEvent().PastGuides().Boot(save =>
        {
            save.LevelIndex = 1;
            arrange?.Invoke(save);
        });

    /// <summary>
    /// Parses the saved text anew at each call, so it shows what a restart would find and not the
    /// repository's live state.
    /// </summary>
    private static GameEventData Stored(GameDriver game) => Json.Read<GameEventData>(game.Properties.GoldFeverEventData);

    /// <summary>
    /// Goes through all places and leaves out the player, so the sum does not depend on the
    /// ranking.
    /// </summary>
    private static int RivalPoints(GameDriver game) =>
        Enumerable.Range(0, GameEventData.ParticipantCount)
            .Select(place => game.Event.GetGameEventParticipantDataByOrder(place))
            .Where(participant => !participant.IsPlayer)
            .Sum(participant => participant.Score);

    /// <summary>
    /// Takes a place counted from zero. First place wins the vehicle and has no case here: 0 would
    /// fall through to the fifth prize, so callers must pass 1 to 4.
    /// </summary>
    private static (float Coins, float Gems) Prize(int place) => place switch
    {
        1 => (0f, GameEventFinalScreenImpl.GemsPrizeCount),
        2 => (GameEventFinalScreenImpl.CoinsPrizeCount, 0f),
        3 => (GameEventFinalScreenImpl.CoinsPrizeForFourthCount, 0f),
        _ => (GameEventFinalScreenImpl.CoinsPrizeForFifthCount, 0f),
    };

    /// <summary>
    /// Returns place, name and score in that order, waiting for the row to appear first.
    /// </summary>
    private static string[] RowTexts(GameDriver game, string row)
    {
        var holder = game.WaitForWidget(row).RequireComponent<GameEventTablePanelReferenceHolderBehaviour>();
        return [holder.NumberText.Value, holder.NameText.Value, holder.CounterText.Value];
    }
}
