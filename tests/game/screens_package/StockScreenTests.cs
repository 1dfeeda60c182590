/*
 * Walks through the stock screens (start, game, pause, fail, final, loading, settings, consent and
 * prize) with a host that clicks widgets or texts and moves the frames on. Results are mostly read
 * from the visible texts, where an exact list also proves that nothing else is open. Watch records
 * how a label changes from frame to frame, and FlyingDiamonds counts the gems in flight. xUnit
 * creates a new instance for each test, so no test sees the host of another.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class StockScreenTests : IDisposable
{
    private readonly PackageHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_level_is_started_paused_resumed_and_restarted()
    {
        _host.ShowStart();
        _host.Mouse.ClickText("TAP TO START");
        _host.Mouse.Click("Game/Pause");
        Assert.Contains("PAUSE", _host.VisibleTexts());
        // Skip still exists during a pause, but the pause screen must keep the mouse from reaching
        // it.
        Assert.False(_host.Mouse.CanReach(_host.WaitForWidget("Game/Skip")));

        _host.Mouse.ClickText("CONTINUE");
        Assert.Equal(["SKIP"], _host.VisibleTexts());

        _host.Mouse.Click("Game/Restart");
        // Declining must return to a running game, otherwise the next click on Pause would fail.
        // The second restart goes through the pause screen and must ask the same question.
        _host.Mouse.ClickText("NO");
        _host.Mouse.Click("Game/Pause");
        _host.Mouse.ClickText("RESTART");
        _host.Mouse.ClickText("YES");
        _host.Run(0.1f);
        Assert.Equal(["TAP TO START"], _host.VisibleTexts());
    }

    [Fact]
    public void The_fail_screen_closes_at_a_tap_anywhere()
    {
        _host.ShowFail();
        _host.WaitForWidget("LevelFailed");

        _host.Mouse.Click(Display.Size / 2f);

        Assert.Empty(_host.VisibleTexts());
    }

    [Fact]
    public void Without_an_ad_no_screen_offers_one()
    {
        _host.Ads.IsLoaded = false;
        _host.ShowGame();
        _host.ShowFinal(reward: 50, multiplier: 3);

        // Waiting for Next lets the late elements enter; without it, the absence of the offers
        // could just mean that it is too early.
        _host.WaitForWidget("Final/Next");

        Assert.Null(_host.FindWidget("Skip"));
        Assert.Null(_host.FindWidget("GetX"));
    }

    [Fact]
    public void The_reward_is_multiplied_for_an_ad_and_flown_into_the_counter()
    {
        (_host.Properties.Amount, _host.Properties.ChestBoxProgress) = (100, 40);
        _host.ShowFinal(reward: 50, multiplier: 3);

        _host.Mouse.ClickText("GET x3");
        _host.Ads.Watch();
        Assert.Contains("40%", _host.VisibleTexts());
        // 50 times 3 is reported as 150, the amount received and not the base reward.
        Assert.Equal(["GetMoreCrystalsClicked", "MoreCrystalsReceived 150"], _host.Analytics.Lines);

        _host.Mouse.ClickText("NEXT");
        // A second click on the same spot must not pay again: 100 + 150 gives 250, not 400.
        _host.Mouse.Click(_host.Mouse.Position);
        _host.Run(3f);

        Assert.Equal(["250"], _host.VisibleTexts());
        Assert.Equal(0, FlyingDiamonds);
    }

    /// <summary>
    /// Index 1 is the first change after the text already shown. A multiplier of 0 changes nothing,
    /// so the list holds one text and that index gives null.
    /// </summary>
    [Theory]
    [InlineData(50, 3, "+57", "+150")]
    [InlineData(4, 3, "+5", "+12")]
    [InlineData(50, 0, null, "+50")]
    public void The_count_up_ends_on_the_new_reward(int reward, int multiplier, string? firstStep, string last)
    {
        var screen = _host.ShowFinal(reward, multiplier);
        var label = screen.DiamondResult.RequireComponentInChildren<Text>();

        screen.AddMultiplierReward();
        var shown = Watch(label, frames: 60);

        Assert.Equal((firstStep, last), (shown.ElementAtOrDefault(1), shown[^1]));
        // The label must be back at its normal size once the counting is over.
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
    }

    /// <summary>
    /// The limit is above 1000, not at it. The declined multiplier does not count: 1000 doubled
    /// would pass the limit, yet 25 gems fly.
    /// </summary>
    [Theory]
    [InlineData(1000, 25)]
    [InlineData(1001, 50)]
    public void A_large_reward_flies_more_gems(int reward, int gems)
    {
        _host.ShowFinal(reward, multiplier: 2);

        _host.Mouse.ClickText("NO THANKS");

        Assert.Equal(gems, FlyingDiamonds);
    }

    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(1f, true, 1f)]
    [InlineData(0f, false, 0f)]
    public void The_loading_bar_counts_up_and_reports_its_start_and_end_once(float seconds, bool randomize, float finalValue)
    {
        var loading = FakeLoadingLayout.Build(_host.Screens, seconds, randomize);
        List<string> events = [];
        loading.StartAsyncLoadEvent += () => events.Add($"start {loading.ProgressBar.Value}");
        loading.LoadEvent += () => events.Add($"end {MathF.Round(loading.ProgressBar.Value, 3)}");

        // The first entry is the label's text from before the first frame, so it is left out of
        // the format check.
        var shown = Watch(loading.ProgressText, frames: 150).Skip(1).ToList();

        // The exact list proves that each event comes once and in this order. With a duration of
        // 0, the end is reported while the bar is still at 0.
        Assert.Equal(["start 0", $"end {finalValue}"], events);
        // A one-second load must pass through many percentages, while a load without duration must
        // not.
        Assert.Equal(seconds > 0f, shown.Count > 20);
        Assert.All(shown, text => Assert.Matches(@"^LOADING \d+%$", text));
    }

    [Fact]
    public void The_settings_show_the_stored_switches_and_change_them()
    {
        // Starts from the opposite of the default, so that the click has to switch it on; a screen
        // that ignored the stored value would end on false.
        _host.Properties.IsHaptic = false;
        var screen = _host.ShowSettings();

        _host.Mouse.Click(screen.ToggleSound);
        _host.Mouse.Click(screen.ToggleHaptic);
        _host.Mouse.Click(screen.ButtonClose);

        Assert.Equal((false, true), (_host.Properties.IsSoundEnabled, _host.Properties.IsHaptic));
        Assert.Empty(_host.VisibleTexts());
    }

    [Fact]
    public void The_consent_screen_opens_the_privacy_page_from_its_link_only()
    {
        List<Uri> opened = [];
        LocalPlatform.Current.AddressOpener.Browser = opened.Add;
        var terms = _host.ShowConsent().TextRich.RequireComponent<Text>();
        _host.Run(0.5f);
        var area = terms.RectTransform.ScreenRect;
        // A grid of 19 by 19 points strictly inside the text, since where the link lands depends
        // on how the lines wrap.
        var points = from x in Enumerable.Range(1, 19) from y in Enumerable.Range(1, 19) select area.Min + area.Size * new Vector2(x, y) / 20f;

        _host.Mouse.Click(area.Center);
        // The centre of the text is not on the link, so clicking there must open nothing.
        Assert.Empty(opened);

        _host.Mouse.Click(points.First(point => terms.LinkAt(point) >= 0));
        Assert.Equal([new Uri(PackageHost.PrivacyUrl)], opened);

        _host.Mouse.ClickText("ACCEPT");
        Assert.Empty(_host.VisibleTexts());
    }

    [Fact]
    public void A_prize_stands_whole_and_centred_in_front_of_its_slot()
    {
        StockShots.PrizeDisplay(_host);

        var models = _host.Screens.GetComponentsInChildren<MeshRenderer>().FindAll(renderer => renderer.IsActiveAndEnabled);

        Assert.Equal(2, models.Count);
        Assert.All(models, model =>
        {
            var card = model.SceneObject.GetComponentInParent<Image>()!.Transform;
            // X and Y are compared alone, because the model stands off from its card in depth.
            Assert.InRange(Vector2.Distance(model.Bounds.Center.XY, card.Position.XY), 0f, 1f);
            // The width must come close to the prize size, with 1% of tolerance above it.
            Assert.InRange(model.Bounds.Size.X, PrizeDisplayLayout.PrizeSize * 0.7f, PrizeDisplayLayout.PrizeSize * 1.01f);
            // A lower Z is nearer to the viewer; the model's farthest point must clear the card,
            // or part of it would be hidden.
            Assert.True(model.Bounds.Max.Z < card.Position.Z);
        });
        Assert.Contains("50", _host.VisibleTexts());
    }

    /// <summary>
    /// Searches the loaded scenes rather than the host's screens, wherever the gems are attached.
    /// </summary>
    private static int FlyingDiamonds => Application.Scenes.FindComponents<FlyingDiamond>().Count;

    /// <summary>The different texts that the label shows, from the present one on.</summary>
    private List<string> Watch(Text label, int frames)
    {
        // Starting with the present text keeps the list from being empty, which the comparison
        // with the last entry relies on.
        List<string> shown = [label.Value];
        for (var i = 0; i < frames; i++)
        {
            _host.Step();
            // Compares with the last entry only, so a text that returns after another one is
            // listed again.
            if (label.Value != shown[^1])
                shown.Add(label.Value);
        }

        return shown;
    }
}
