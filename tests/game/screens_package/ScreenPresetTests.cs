/*
 * Exercises how a screen shows and hides its elements through presets, and the pieces around that:
 * a dark backdrop, widgets with a hiding motion, and the resolver that chooses a popup. The
 * constructor hangs two hidden boxes on one canvas; the tests put them into presets or give them
 * motions, move time on through the stage, and read the result as a pair from Shown. Field
 * initialisers run in textual order, so the stage exists before the canvas joins the scene.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class ScreenPresetTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _canvas = Canvas.Create("Canvas").AddToScene();
    private readonly SceneObject _first = Ui.Box("First").Hidden();
    private readonly SceneObject _second = Ui.Box("Second").Hidden();

    public ScreenPresetTests() => _canvas.Adopt(_first, _second);

    private (bool First, bool Second) Shown => (_first.ActiveSelf, _second.ActiveSelf);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_variant_follows_the_ad_at_every_showing()
    {
        var ads = new Ads();
        // The preset itself shows the first box and hides the second; the variant for a missing ad
        // swaps the two lists.
        var preset = Ui.Preset("Preset", [_first], [_second]).With(Ui.Variant(adsExist: false, [_second], [_first]));
        var screen = new BaseScreenImpl(preset.AddToScene(_canvas.Transform), ads);

        foreach (var isReady in new[] { false, true })
        {
            // There is no Hide between the rounds, so the second Show has to undo the variant of
            // the first.
            ads.IsReady = isReady;
            screen.Show();
            _stage.Step(2);
            Assert.Equal((isReady, !isReady), Shown);
        }
    }

    [Fact]
    public void Switching_presets_leaves_the_old_elements_and_hiding_takes_all()
    {
        var screen = new BaseScreenImpl(Ui.Preset("A", [_first]).AddToScene(_canvas.Transform));
        screen.Show();
        _stage.Step(2);

        screen.ScreenPresetsChanger.SetActivePreset(Ui.Preset("B", [_second]).AddToScene(_canvas.Transform), isShow: true);
        _stage.Step(2);
        // The old preset's box stays active because a switch only adds the new elements. Hide must
        // therefore reach further than the current preset.
        Assert.Equal((true, true), Shown);

        screen.Hide();
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void An_element_enters_late_and_moves_in_steps_unless_the_screen_is_hidden_first()
    {
        var rect = _first.RectTransform;
        // Nothing may appear before 0.3 s. At 2.4 s the box must still be within one unit of the
        // first target, and only later reach x = 200.
        PresetElement entry = new()
        {
            Element = rect,
            StartTime = 0.3f,
            NewStartPosition = new Vector2(0f, -500f),
            Movement = [(0.5f, Vector2.Zero), (2f, new Vector2(200f, 0f))],
        };
        // The entry without an element comes first, so the test fails if a null stops the entries
        // after it.
        var preset = Ui.Box("Preset")
            .With(new ScreenStateReaderBehaviour(), new ScreenStatePreset { UiElements = [new() { Element = null }, entry] });
        var screen = new BaseScreenImpl(preset.AddToScene(_canvas.Transform));

        screen.Show();
        _stage.Run(0.2f);
        screen.Hide();
        _stage.Run(1f);
        // Hiding at 0.2 s comes before the entry's 0.3 s and must cancel it: 1 s later the box is
        // still inactive, waiting at its start position.
        Assert.Equal((false, -500f), (_first.ActiveSelf, rect.AnchoredPosition.Y));

        screen.Show();
        _stage.Run(2.4f);
        Assert.True(_first.ActiveSelf && rect.AnchoredPosition.Length() <= 1f);

        _stage.Run(2f);
        screen.Show();
        // Showing a screen that is already open must not throw the box back to -500, so x is read
        // straight after the call.
        Assert.InRange(rect.AnchoredPosition.X, 199f, 200f);
    }

    [Fact]
    public void The_backdrop_fades_in_past_its_limit_afresh_each_time_and_can_fade_away()
    {
        var backdrop = Ui.Backdrop(darkness: 0f).Get(out Image shade)
            .Add(new DarkBackground { DimmingSpeed = 0.25f, MaxAlpha = 0.6f });
        _canvas.Adopt(backdrop.SceneObject);
        _stage.Run(0.5f);
        // The limit is tested before a step and not applied to its result: 0.25, 0.5, and, as 0.5
        // is below 0.6, one more step to 0.75.
        Assert.Equal(0.75f, shade.Color.A);

        backdrop.SceneObject.Hidden().SetActive(true);
        // Reactivating starts again from zero and takes the first step at once, hence 0.25 without
        // any time passing.
        Assert.Equal(0.25f, shade.Color.A);

        backdrop.Disappear();
        _stage.Run(0.5f);
        Assert.False(backdrop.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_widget_plays_its_hiding_only_if_it_has_one()
    {
        _first.Triggered(Motions.PopOut with { Name = UIBaseClass.HideAnimatorTrigger }).SetActive(true);
        _second.Playing(Motions.Pulse).SetActive(true);

        _first.Add<UIBaseClass>().Hide();
        _second.Add<UIBaseClass>().Hide();
        // The first box has a motion named after the hide trigger and stays active until that
        // ends; the second has only a pulse, so it goes at once.
        Assert.Equal((true, false), Shown);

        _stage.Run(0.25f);
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void The_resolver_picks_the_most_important_willing_popup_and_postpones_the_other_willing_ones()
    {
        Candidate[] popups = [new(1, true), new(5, true), new(9, false)];

        Assert.Same(popups[1], new PopupResolverImpl([.. popups, new SimplePopup()]).Next());
        // Priority 5 wins. Priority 1 was willing but lost, so it is postponed; 9 is unwilling and
        // is left alone despite its higher number.
        Assert.Equal([true, false, false], popups.Select(popup => popup.IsPostponed));
        Assert.Null(new PopupResolverFactoryImpl().Create().Next());
    }

    private sealed record Candidate(int Priority, bool IsWilling) : Popup
    {
        public bool IsPostponed { get; private set; }

        public bool ShouldShow() => IsWilling;

        public void Postpone() => IsPostponed = true;

        public void Show() => Assert.Fail("Showing is the caller's business.");
    }

    private sealed class Ads : ScreenAds
    {
        /// <summary>
        /// The empty accessors mean a loaded reward is never announced, so the screen can learn of
        /// it only by asking again when shown.
        /// </summary>
        public event Action? OnRewardLoaded { add { } remove { } }

        public bool IsReady { get; set; }

        /// <summary>
        /// Tied to one placement: a screen that asks for another name gets false even while IsReady
        /// is true.
        /// </summary>
        public bool RewardIsLoaded(string placement) => IsReady && placement == "ad_rewarded_get_x5";

        public void ActionAfterReward(string placement, Action action) => action();
    }
}
