/*
 * Checks the boosters met in a level: the order they come in, the offer that a pickup opens, and
 * what taking or refusing it does. A test boots the game with a chosen save, gets a pickup from
 * Drop or uses one that already lies there, puts it on the car and answers the offer through its
 * widgets. Next and Drop both advance the order kept by InLevelBoosterOrder, so the number and
 * sequence of these calls matter. IsAtWork judges a booster by its effect and not by its timer.
 */
using static Ferrowind.Game.Vehicle.BoosterType;

namespace Ferrowind.Game.Tests.Vehicle;

public sealed class BoosterPickupTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().PastGuides();

    private CarProxy Car => _game.Get<CarProxy>();

    private float BladeWidth => _game.Get<BladeHandler>().LastBladesParent.Left.Size.X;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last entry of each array is its first again, which shows that the order wraps round.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { Magnet, MaxWidth, InfiniteCapacity, Sell, Magnet })]
    [InlineData(1, false, new[] { Magnet, MaxWidth, InfiniteCapacity, Drones, Magnet })]
    [InlineData(2, false, new[] { Magnet, MaxWidth, InfiniteCapacity, Drones, Sell, Magnet })]
    [InlineData(2, true, new[] { Drones, Sell, Drones })]
    public void BoostersComeInTheLevelsOrder_WithoutThoseThatAreOfNoUse(int level, bool hasTheBasics, BoosterType[] expected)
    {
        // True means that the free first drone has been used up. Without it the second level would
        // keep giving the drone, as the next test shows.
        _game.Boot(save => (save.LevelIndex, save.IsFirstDroneBooster) = (level, true));
        // An owned magnet and a lasting maximum make Magnet, MaxWidth and InfiniteCapacity
        // useless, so only Drones and Sell are left to alternate.
        if (hasTheBasics)
        {
            _game.Boosters.AddIAPBooster(Magnet);
            _game.Get<MaxUpgradeBoosterController>().BoostForever();
        }

        // The projection uses the expected array just for its length: it calls Next once for each
        // entry, in order.
        Assert.Equal(expected, expected.Select(_ => Next()));
    }

    [Fact]
    public void TheSecondLevelBeginsWithTheDrone_AndDropsNoMoreUntilItIsExtended()
    {
        _game.Boot(save => save.LevelIndex = 1);
        // Asking twice gives the drone twice: the order does not move on while the first drone has
        // not been taken.
        Assert.Equal([Drones, Drones], [Next(), Next()]);

        // Marks the free use as spent and starts the free timer directly, without a pickup.
        _game.Get<InLevelBoosterOrder>().SetFirstBooster(Drones);
        _game.Boosters.AddTimeBooster(Drones, BoosterPayment.Free);
        Assert.Equal(Unknown, Next());

        // A second, rewarded payment while the drone is running counts as the extension, and the
        // order then starts at the magnet.
        _game.Boosters.AddTimeBooster(Drones, BoosterPayment.Rewarded);
        Assert.Equal(Magnet, Next());
    }

    [Theory]
    [InlineData(Magnet, "MAGNET")]
    [InlineData(MaxWidth, "MAX BLADE WIDTH")]
    [InlineData(InfiniteCapacity, "INFINITE CAPACITY")]
    [InlineData(Drones, "DRONE")]
    [InlineData(Sell, "30 SEC")]
    [InlineData(MaxUpgrade, "MAX UPGRADE")]
    public void EachBoosterIsFreeTheFirstTime_AndWorksUntilItsTimeIsUp(BoosterType type, string shown)
    {
        // Level 1 already has the maximum upgrade lying there after the boot, while level 2 has
        // the other five in its order. The blade width stays at its first level, so the width
        // check in IsAtWork is false before the pickup is taken.
        _game.Boot(save => (save.LevelIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (type == MaxUpgrade ? 1 : 2, 11, 11));
        var pickup = type == MaxUpgrade ? Assert.Single(_game.Pickups) : Drop(type);
        Assert.False(IsAtWork(type));

        _game.Touch(pickup);
        Assert.Contains(shown, _game.VisibleTexts());
        // A free offer has no close button; taking it is the way out.
        Assert.Null(_game.FindWidget("BoosterOffer/Close"));
        _game.Mouse.Click("BoosterOffer/TakeFree");
        _game.Run(1f);
        Assert.True(IsAtWork(type));
        // As with the saved flags, true stands for a first use that is over.
        Assert.True(_game.Get<InLevelBoosterOrder>().CheckIsFirst(type));
        Assert.False(pickup.ActiveSelf);
        Assert.Equal([$"booster={type}, payment=free"], _game.Events("Time Booster Started"));

        // Running out brings up the extension offer, and closing that lets the booster end. The
        // end may take some frames, hence the wait.
        _game.RunOut(type);
        _game.Mouse.Click("BoosterContinue/Close");
        _game.RunUntil(() => !IsAtWork(type));
    }

    [Fact]
    public void LaterPickupsCostAnAd_AndOneOfARunningBoosterJustVanishes()
    {
        // With the free use spent, the offer asks for an ad. Its length is shown in whole minutes:
        // 90 / 60 = 1.5 gives "1 MIN".
        _game.WithRemoteConfig(("booster_start_seconds", 90)).Boot(save => save.IsFirstMagnetBooster = true);
        _game.Touch(Drop(Magnet));
        Assert.Contains("1 MIN", _game.VisibleTexts());

        _game.Mouse.Click("BoosterOffer/TakeForAd");
        _game.CloseAd();
        // An ad that is closed early grants nothing and leaves the offer open for another try.
        Assert.Equal((true, false), (_game.IsBoosterOffered, IsAtWork(Magnet)));

        _game.Run(2f);
        _game.Mouse.Click("BoosterOffer/TakeForAd");
        _game.WatchAd();
        _game.Run(0.5f);
        Assert.Equal((false, true), (_game.IsBoosterOffered, IsAtWork(Magnet)));

        // The first magnet is still running, so this pickup is used up without an offer. The
        // unlocked input at the end confirms that no screen has taken over.
        var second = Drop(Magnet);
        second.Transform.Position = Car.Transform.Position;
        _game.RunUntil(() => !second.ActiveSelf);
        Assert.False(_game.Get<PlayerController>().InputLocked);
    }

    [Fact]
    public void OfTwoPickupsTouchedAtOnce_TheSecondIsKeptForLater()
    {
        _game.Boot();
        var first = Drop(Magnet);
        // Moved from where it fell, since running over it while Drop cuts for the second would
        // open its offer too early.
        first.Transform.Position = Vector3.Zero;
        SceneObject[] both = [first, Drop(MaxWidth)];
        Array.ForEach(both, pickup => pickup.Transform.Position = Car.Transform.Position);
        _game.WaitForWidget("BoosterOffer/Panel");
        _game.DismissBoosterOffer();
        _game.Run(0.5f);

        // Either of the two may have been taken first, so the test asks only that exactly one is
        // left.
        var left = Assert.Single(both, pickup => pickup.ActiveSelf);
        // Ten units of distance end the present contact, so that Touch makes a new one.
        left.Transform.Position -= Vector3.Forward * 10f;
        _game.Touch(left);
        _game.DismissBoosterOffer();

        // Both offers were free first uses, and dismissing them started the boosters, so there are
        // two timers.
        Assert.Equal(2, _game.Boosters.TimeBoosters.Count);
    }

    [Fact]
    public void APickupTouchedWhileAnExtensionIsOffered_WaitsUntilTheOfferIsAnswered()
    {
        _game.Boot();
        var pickup = Drop(Magnet);
        _game.Boosters.AddTimeBooster(MaxWidth, BoosterPayment.Free);
        // Leaves the extension offer for MaxWidth open, which is the state the pickup has to wait
        // for.
        _game.RunOut(MaxWidth);

        pickup.Transform.Position = Car.Transform.Position;
        _game.Run(0.5f);
        // In order: no pickup offer, the extension offer still up, and the pickup still lying
        // there.
        Assert.Equal((false, true, true), (_game.IsBoosterOffered, _game.IsExtensionOffered, pickup.ActiveSelf));
        Assert.False(_game.Get<PlayerController>().InputLocked);

        _game.Mouse.Click("BoosterContinue/Close");
        pickup.Transform.Position -= Vector3.Forward * 10f;
        _game.Touch(pickup);
        Assert.False(_game.IsExtensionOffered);
    }

    [Fact]
    public void APickupTouchedWhileAFoundPartIsOfferedToKeep_WaitsUntilThatOfferHasClosed()
    {
        // An odd level lays the maximum upgrade by the bridge, and a trial that is under way ends on the way there.
        _game.Boot(save =>
        {
            (save.LevelIndex, save.BladeSteelIndex, save.BladeFormsIndex) = (3, 12, 12);
            // A fitted trial part with four seconds left, so that its keep offer comes up soon
            // after the car sets out.
            save.PartsTimeData = Json.Write(new PartsTimeData { PartTimeData = [new() { BoosterType = PipePart, Seconds = 4f, Index = 3 }] });
        });
        var pickup = Assert.Single(_game.Pickups);
        // Lifted out of reach, or the car would touch it on the way and open its offer before the
        // trial ends.
        pickup.Transform.Position += Vector3.Up * 50f;
        _game.LeaveIsland();
        _game.RunUntil(() => _game.IsPartOfferedToKeep, withinSeconds: 31f);

        pickup.Transform.Position = Car.Transform.Position;
        _game.Run(0.5f);
        Assert.Equal((false, true, true), (_game.IsBoosterOffered, _game.IsPartOfferedToKeep, pickup.ActiveSelf));

        // Nobody answers the keep offer; it has closed by itself by the end of these seven
        // seconds.
        _game.Run(7f);
        Assert.False(_game.IsPartOfferedToKeep);
        pickup.Transform.Position -= Vector3.Forward * 10f;
        _game.Touch(pickup);
        Assert.True(_game.IsBoosterOffered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterItsFreeUseTheMaximumUpgradeIsSoldForGood(bool pays)
    {
        // The free use is already spent, so the pickup shows a price instead of a free button.
        _game.Boot(save => (save.LevelIndex, save.IsFirstMaxUpgradeBooster) = (1, true));
        _game.Touch(Assert.Single(_game.Pickups));
        Assert.Contains("$19.99", _game.VisibleTexts());

        _game.Mouse.Click("BoosterOffer/Buy");
        (pays ? (Action)_game.ConfirmPurchase : _game.CancelPurchase)();
        _game.Run(1f);
        Assert.Equal((false, pays), (_game.IsBoosterOffered, IsAtWork(MaxUpgrade)));
        // The pickup is gone whether or not the purchase went through. A restart brings it back
        // only for a player who has not paid.
        Assert.Empty(_game.Pickups);

        _game.Restart();
        Assert.Equal(pays, _game.Get<EconomyCalculator>().IsMaxUpgrade);
        Assert.Equal(pays ? 0 : 1, _game.Pickups.Count);
    }

    [Fact]
    public void BuyingTheMaximumEndsItsTimerQuietly()
    {
        _game.Boot(save => save.BladeStageIndex = 2);
        var maximum = _game.Get<MaxUpgradeBoosterController>();
        // Buying removes the timer, and a timer's end normally withdraws the effect. Here that
        // event would fail the test.
        maximum.OnBoosterDeactivated += () => Assert.Fail("The maximum was withdrawn.");
        _game.Boosters.AddTimeBooster(MaxUpgrade, BoosterPayment.Free);

        maximum.BoostForever();
        _game.Run(1f);

        // The indexes run on across stages: the last level is 12 at stage 0 and 38 at stage 2, as
        // 3 * 13 - 1 = 38.
        Assert.Equal((38, 38, 38), (_game.Properties.BladeWidthIndex, _game.Properties.BladeFormsIndex, _game.Properties.BladeSteelIndex));
        Assert.False(_game.Boosters.CheckActiveBooster(MaxUpgrade));
        Assert.True(IsAtWork(MaxUpgrade));
    }

    [Fact]
    public void TheUpgradePopupShowsTheRealFormAndWheelsDuringTheMaximum()
    {
        _game.Boot().Boosters.AddTimeBooster(MaxUpgrade, BoosterPayment.Free);
        // The list holds all forms of the row: the first is the real level of a fresh save, the
        // last is what the maximum shows.
        var forms = _game.Get<BladeHandler>().LastBladesParent.Blades;

        _game.OpenUpgrades();
        _game.Run(0.5f);
        Assert.True(forms[0].SceneObject.ActiveSelf && Car.Car.Wheels[0].SceneObject.ActiveSelf);

        // Closing the popup must bring the maximum's look back, as its timer has not run out.
        _game.CloseUpgrades();
        _game.Run(0.5f);
        Assert.True(forms[^1].SceneObject.ActiveSelf && IsAtWork(MaxUpgrade));
    }

    /// <summary>
    /// Each call moves the order on where it can move; Unknown stands for no booster to give.
    /// </summary>
    private BoosterType Next() => _game.Get<InLevelBoosterOrder>().TryGetNextBooster(out var type) ? type : Unknown;

    /// <summary>Skips the boosters that come before it in the order, and cuts until it has dropped and landed.</summary>
    private SceneObject Drop(BoosterType type)
    {
        var order = _game.Get<InLevelBoosterOrder>().GetCurrentInLevelBoosters();
        // Adding Count before the remainder keeps the index from going negative. With five
        // boosters, index 0 gives (0 + 5 - 1) % 5 = 4, the last, and index 1 gives 0.
        var before = order[(order.IndexOf(type) + order.Count - 1) % order.Count];
        // Stops once the predecessor has been given, so that the next drop is the wanted type. It
        // ends only if the level can still give that predecessor.
        for (var skipped = Next(); skipped != before;)
            skipped = Next();

        // Pickups that lie there already, such as the maximum upgrade, are remembered so that
        // Except leaves just the new one.
        var lying = _game.Pickups;
        _game.Pilot.CutUntil(() => _game.Pickups.Count > lying.Count);
        _game.Pilot.Stop();
        _game.Run(1.1f);

        var dropped = Assert.Single(_game.Pickups.Except(lying));
        // Confirms that the drop took its type from the same order that the loop advanced.
        Assert.Equal($"{type}Pickup", dropped.Name);
        return dropped;
    }

    /// <summary>
    /// Looking at effects lets the same check serve boosters that were bought and have no timer.
    /// The last arm is for MaxUpgrade, which needs the greatest width and the last wheels together.
    /// </summary>
    private bool IsAtWork(BoosterType type) => type switch
    {
        Magnet => Car.Magnet.ActiveSelf,
        MaxWidth => BladeWidth == _game.Get<BladeHandler>().LastBladesParent.ColliderSizes[^1],
        InfiniteCapacity => _game.Get<CollectableHandler>().IsInfinityCapacityBoosterPurchased
            && _game.VisibleTexts().Exists(text => text.EndsWith("/MAX", StringComparison.Ordinal)),
        Drones => _game.Drone.ActiveSelf,
        Sell => _game.Get<SellBoosterController>().SellRate == 1.2f,
        _ => IsAtWork(MaxWidth) && Car.Car.Wheels[^1].SceneObject.ActiveSelf,
    };
}
