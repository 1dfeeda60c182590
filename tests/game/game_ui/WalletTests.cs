/*
 * Plays the booted game and checks what the player sees of coins and gems. The stored amount
 * changes in the same call that adds to it, while the counter on screen catches up over later
 * frames and then reports the change. The tests step the game frame by frame and compare the
 * stored amounts, the label texts and the places of the flying icons.
 */
namespace Ferrowind.Game.Tests.GameUi;

public sealed class WalletTests
{
    [Fact]
    public void ChangesAreStoredAtOnceAndCountedTogether()
    {
        using var game = GameDriver.Booted();
        var (wallet, hud) = (game.Get<CounterWait>(), game.Get<CustomGameScreenReferenceHolder>());
        List<float> coinReports = [], gemReports = [];
        wallet.OnCoinsValueChanged += coinReports.Add;
        wallet.OnGemsValueChanged += gemReports.Add;
        Assert.Equal(("350", "0"), Shown());

        // The label lags behind the store: after 59 frames it shows 380, which is 350 plus half of
        // the 60 added.
        wallet.IncreaseMoney(60f);
        Assert.Equal(410f, game.Properties.MoneyAmount);
        game.Step(59);
        Assert.Equal(("380", "0"), Shown());

        // This lands while the first count is still running, so both are counted as one: the label
        // gains half of 120, from 380 to 440, and a single report of 120 follows. Gems show whole
        // numbers, 6 for half of 12.5.
        wallet.IncreaseMoney(60f);
        wallet.IncreaseDiamonds(12.5f);
        game.Step(60);
        Assert.Equal(("440", "6"), Shown());
        Assert.Empty(coinReports);

        game.Step();
        Assert.Equal("470", hud.MoneyAmount.Value);

        wallet.IncreaseMoney(-470f);
        game.Step(121);
        Assert.Equal(("0", "12"), Shown());
        Assert.Equal([120f, -470f], coinReports);
        Assert.Equal([12.5f], gemReports);

        (string, string) Shown() => (hud.MoneyAmount.Value, hud.DiamondsAmount.Value);
    }

    [Fact]
    public void ASaleEmptiesTheGaugeAndFillsTheCounter()
    {
        using var game = GameDriver.Booted(save => save.LevelIndex = 1);
        var trunk = game.Get<CollectableHandler>();

        game.Pilot.CutUntil(() => trunk.CurrentCollectedCube > 5);
        Assert.Contains(Gauge(trunk.CurrentCollectedCube), game.VisibleTexts());

        game.Pilot.Sell();
        // The label needs time to count up to the stored amount before the two can be compared.
        game.Run(5f);
        Assert.True(game.Properties.MoneyAmount > 350f);
        Assert.Contains(TextExtensions.Format(game.Properties.MoneyAmount), game.VisibleTexts());
        Assert.Contains(Gauge(0), game.VisibleTexts());

        string Gauge(int load) => $"{load}/{game.Get<EconomyCalculator>().TrunkCapacity}";
    }

    [Fact]
    public void IconsLandOnTheirCounterEvenWhileItIsLifted()
    {
        using var game = GameDriver.Booted();
        var (flights, hud) = (game.Get<FlightManager>(), game.Get<CustomGameScreenReferenceHolder>());
        var canvas = game.Get<ScreenSettings>().CanvasTransform;
        var counterIcon = game.WaitForWidget("GemCounter/Icon").RectTransform.ScreenRect.Center;
        game.Get<GameScreenEventsController>().SetParentDiamondCounter(canvas);
        Assert.Equal(counterIcon, game.WaitForWidget("GemCounter/Icon").RectTransform.ScreenRect.Center);

        // Only the gem call may add icons: this one asks for none, so the seven found below belong
        // to the gems.
        flights.CoinFlyFrom(hud.TrunkSlider.RectTransform, 0, 0f);
        flights.CoinFly(); // From a popup that is closed.
        flights.DiamondFlyFrom(hud.TrunkSlider.RectTransform, 7, -650f);
        var icons = canvas.SceneObject.GetComponentsInChildren<FlightParticleImpl>();
        Assert.Equal(7, icons.Count);

        var lastSeen = new Dictionary<FlightParticleImpl, Vector2>();
        game.RunUntil(AllHaveLanded, withinSeconds: 3f);
        Assert.All(lastSeen.Values, place => Assert.InRange(Vector2.Distance(place, counterIcon), 0f, 8f));

        bool AllHaveLanded()
        {
            // Landed icons are dropped first, so a place is read only from live ones and the last
            // entry is where an icon was seen before it was destroyed.
            icons.RemoveAll(icon => icon.IsDestroyed);
            icons.ForEach(icon => lastSeen[icon] = icon.RectTransform.ScreenRect.Center);
            return icons.Count == 0;
        }
    }
}
