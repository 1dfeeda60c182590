/*
 * Builds the HUD as a tree of widgets and hands their parts to one holder component. Build makes
 * the gauges, timers, popups and counters, partly through the helpers below it, and catches the
 * components it needs in out variables on the way. The order at its end matters: the screen joins
 * the canvas first, and only then is the no-ads offer built, because that offer looks for its slot
 * under the same canvas.
 */
namespace Ferrowind.Content.Screens;

/// <summary>What stands over the play field: menus, balances and the level's gauge above, the trunk's gauge below.</summary>
internal static class HudLayout
{
    private const float TopRow = -92f;
    private const float CounterWidth = 290f;
    private const float LevelGaugeWidth = 800f;
    private const float TrunkGaugeWidth = 440f;

    /// <summary>Clear of the ad banner.</summary>
    private const float BottomRow = 196f;

    /// <summary>
    /// Over half a second the star shrinks from 2.6 times its size and untwists from 70 degrees,
    /// overshooting both ways. The tracks must end at 1 and 0, or a lit star would rest askew or at
    /// the wrong size.
    /// </summary>
    private static readonly AnimationState Earned = new(
        nameof(Earned), 0.5f, AnimationTrack.Scale(2.6f, 0.85f, 1.15f, 1f), AnimationTrack.Turn(Vector3.Forward, 70f, -10f, 4f, 0f));

    public static CustomGameScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The names "Widgets" and "Edges", with the screen's "Hud", form the path by which
        // HudSlot.Put finds a slot, such as "Hud/Widgets/Edges/NoAdsSlot". Renaming one here
        // breaks that lookup.
        var widgets = Ui.Group("Widgets", HudSlot.BuildEdges(out var edges)).Adopt(
            Ui.IconButton("SettingsButton", Tone.Blue, "Settings", 124f).CenteredAt(Anchor.TopLeft, 102f, TopRow).Get(out Button settings),
            Ui.IconButton("ShopButton", Tone.Orange, "Shop", 124f).CenteredAt(Anchor.TopLeft, 246f, TopRow).Get(out Button shop),
            Ui.Bar("LevelGauge", Tone.Orange.Color, LevelGaugeWidth, 56f).CenteredAt(Anchor.Top, 20f, -226f)
                .Get(out Slider level)
                .Adopt(
                    Ui.Icon("Flag", 104f).CenteredAt(Anchor.Left, -14f, 8f),
                    Star(0, out var star1),
                    Star(1, out var star2),
                    Star(2, out var star3)),
            Ui.Bar("TrunkGauge", Colors.LowFilledTrunk, TrunkGaugeWidth, 76f).CenteredAt(Anchor.Bottom, 40f, BottomRow)
                .Get(out Slider trunk)
                .Get("Area/Fill", out Image trunkFill)
                .Adopt(
                    Ui.Label("Load").Fill(30f, 6f, 30f, 4f).Get(out Text load),
                    Ui.Glow(230f, Theme.Sunshine).CenteredAt(Anchor.Left, -44f, 6f).Hidden().Playing(Motions.Pulse).Get(out SceneObject filling),
                    Ui.Icon("Trunk", 128f).CenteredAt(Anchor.Left, -44f, 10f),
                    Ui.Alert().Hidden().Get(out SceneObject nearlyFull)),
            PartTimer("Arch", BottomRow + 236f, out var archTimer),
            PartTimer("Pipe", BottomRow + 128f, out var pipeTimer),
            StarPopupsLayout.Build(out var starPopups),
            Ui.Group(
                "Counters",
                Counter("CoinCounter", "Coin", CounterWidth + 56f).Get(out RectTransform coinCounter).Get(out Text coins),
                Counter("GemCounter", "Gem", 0f).Get(out RectTransform gemCounter).Get(out Text gems)).Get(out RectTransform counters));

        var screen = Ui.Screen("Hud", out var preset, widgets);
        // Comes after Ui.Screen, so the widgets are active whatever state that call leaves its
        // content in.
        widgets.SetActive(true);
        canvas.Adopt(screen);

        return screen.Add(new CustomGameScreenReferenceHolderBehaviour
        {
            ScreenPresetGame = preset,
            ShopButton = shop,
            SettingsButton = settings,
            LevelProgressSlider = level,
            FilledStar1 = star1,
            FilledStar2 = star2,
            FilledStar3 = star3,
            TrunkSlider = trunk,
            TrunkFillArea = trunkFill,
            LowFilledTrunk = filling,
            MiddleFilledTrunk = nearlyFull,
            TrunkFilling = load,
            MoneyAmount = coins,
            DiamondsAmount = gems,
            DefaultCountersParent = counters,
            DiamondCounter = gemCounter,
            CoinCounter = coinCounter,
            FinalPopupHolder = starPopups,
            NoAdsHolder = NoAdsLayout.Build(canvas),
            ArchTimer = archTimer,
            PipeTimer = pipeTimer,
            EdgeWidgets = edges,
        });
    }

    /// <summary>Its pivot lies under its icon, because that is where the flying icons land.</summary>
    private static SceneObject Counter(string name, string icon, float inset)
    {
        var counter = Ui.Counter(name, icon, CounterWidth).Untouchable().Get("Icon", out RectTransform picture);
        var iconX = picture.AnchoredPosition.X;

        // The right edge ends Margin + inset from the screen's right. With an icon at 40, for
        // example, the pivot lies 290 - 40 = 250 left of that edge. The coin counter's inset of
        // 290 + 56 steps over the gem counter and leaves a gap of 56.
        counter.CenteredAt(Anchor.TopRight, iconX - CounterWidth - Theme.Margin - inset, TopRow);
        // A pivot is a fraction of the size, so an icon at 40 gives 40 / 290, about 0.14. It is
        // set after CenteredAt so that it is the pivot that stays.
        counter.RectTransform.Pivot = new Vector2(iconX / CounterWidth, 0.5f);
        return counter;
    }

    /// <summary>
    /// The star's anchor on the gauge is the controller's own mark, so the picture moves along when
    /// a mark changes. Index 0 gives "Star1", and the lit star starts hidden on top of the empty
    /// one.
    /// </summary>
    private static SceneObject Star(int index, out SceneObject lit) =>
        Ui.Icon("StarEmpty", 92f).Named($"Star{index + 1}").CenteredAt(new Vector2(LevelProgressControllerImpl.StarMarks[index], 0.5f), 0f, 4f).Adopt(
            lit = Ui.Group("Lit", Ui.Glow(190f, Theme.Sunshine), Ui.Icon("Star", 108f)).Hidden().Playing(Earned));

    // The booster list clears the picture of a row's "Icon", so here that one has no size and the part is drawn beside it.
    private static SceneObject PartTimer(string part, float height, out CarPartTimerHolder holder)
    {
        var timer = Ui.Counter($"{part}Timer", part, 220f).CenteredAt(Anchor.BottomLeft, Theme.Margin + 130f, height).Untouchable().Hidden()
            .Get("Icon", out SceneObject picture)
            .Get(out Text time);

        // The visible picture gives up the name "Icon" before the sizeless one takes it. Otherwise
        // two children would share the name, and a lookup could find the wrong one.
        picture.Named(part);
        time.SceneObject.Named("TimerText");
        holder = new CarPartTimerHolder { SceneObject = timer, Timer = time };
        return timer.Adopt(Ui.Picture("Icon", null, 0f, 0f));
    }
}
