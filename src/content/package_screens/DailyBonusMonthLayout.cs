/*
 * Builds the month's bonus calendar together with the popup that presents a product reward. Build
 * assembles the calendar panel, an empty grid and a hidden cell template from Cell, and
 * RewardPopup makes the popup with its animated chest. OnPanel adapts the standard pop motions to
 * the triggers of both. Everything is then handed over through one references component, along
 * with the configuration that lists the days. Particle materials are shared between the cell
 * template and those references, so they are created before either.
 */
namespace Ferrowind.Content.PackageScreens;

/// <summary>The month calendar: four weeks of six days, a product every sixth.</summary>
public static class DailyBonusMonthLayout
{
    public const int ProductGems = 2000;

    private const float CellWidth = 140f;
    private const float CellHeight = 172f;

    /// <summary>
    /// Zero-based days on a six-day cycle. Remainder 1 gives keys: 1 on days 1 and 7, 2 on days 13
    /// and 19. Remainder 3 gives stars, from 8 on day 3 to 26 on day 21. Remainder 5 gives a
    /// product, trucks on days 5 and 17, trinkets on days 11 and 23. The rest give diamonds, from
    /// 20 on day 0 to 130 on day 22.
    /// </summary>
    public static readonly DailyBonusDayData[] Days =
    [
        .. Enumerable.Range(0, 24).Select(day => (day % 6) switch
        {
            5 => new DailyBonusDayData(DailyBonusType.Product, 1) { TargetGroupId = day % 12 == 5 ? ToyCatalogue.Trucks : ToyCatalogue.Trinkets },
            1 => new DailyBonusDayData(DailyBonusType.Key, 1 + day / 12),
            3 => new DailyBonusDayData(DailyBonusType.Stars, 5 + day),
            _ => new DailyBonusDayData(DailyBonusType.Diamonds, 20 + 5 * day),
        }),
    ];

    /// <param name="days">The cells, if not the four weeks.</param>
    public static SceneObject Build(SceneObject canvas, IReadOnlyList<DailyBonusDayData>? days = null, bool skipShowForFirstDay = false)
    {
        var texts = PackageUi.Texts;
        // Only null falls back to the standard days; an empty list is passed on as it is.
        var configuration = new DailyBonusMonthConfiguration
        {
            SkipShowForFirstDay = skipShowForFirstDay,
            ProductsGroupId = [ToyCatalogue.Trucks, ToyCatalogue.Trinkets],
            DailyBonusDayDats = days ?? Days,
        };

        var backdrop = Ui.Backdrop();
        // Six columns match the six-day cycle of Days, which puts each product at the end of its
        // row. No cells are added here.
        var grid = Ui.Grid("Grid", 6, CellWidth, CellHeight).At(Anchor.Top, 0f, -150f);
        var claim = Ui.Button("Claim", Tone.Green, PackageUi.Label(texts.Claim)).Size(560f, 150f).At(Anchor.Bottom, 0f, 150f).Hidden();
        // Shares its place with the claim button. Both start hidden, and only one of them can be
        // shown at a time without overlap.
        var reward = Ui.Button("NextDay", Tone.Blue, Ui.Icon("Ad"), PackageUi.Label(texts.NextDay)).Size(560f, 150f)
            .At(Anchor.Bottom, 0f, 150f).Hidden();
        var noAds = Ui.Pill("NoAds", 96f, 70f, Tone.Red, Ui.Icon("Offline", 52f)).Hidden();
        reward.Adopt(noAds.CenteredAt(Anchor.TopRight, -20f, -10f).Floating());
        var noThanks = Ui.TextButton("NoThanks", "Text").Saying(texts.NoThanks).At(Anchor.Bottom, 0f, 30f).Hidden();

        var panel = Ui.Popup("Title", Tone.Green, 1000f, 1320f, grid, claim, reward, noThanks).Saying(texts.DailyBonus);
        // The calendar group around this popup carries the show and hide triggers, so the popup's
        // own animator is turned off.
        panel.RequireComponent<Animator>().Enabled = false;
        var calendar = Ui.Group("Calendar", panel).Triggered(
            OnPanel(Motions.PopIn, DailyBonusMonthConstants.DailyBonusShowTrigger),
            OnPanel(Motions.PopOut, DailyBonusMonthConstants.DailyBonusHideTrigger));

        var popup = RewardPopup(out var chest, out var spawnPoint, out var popupClaim, out var gemsText);
        var anchor = Ui.Box("FlightAnchor", 10f, 10f).CenteredAt(Anchor.TopRight, -290f, -92f);
        // Each blank material serves purely as a key that selects a sprite, so the three must
        // remain distinct instances.
        var particleLooks = new Dictionary<Material, Sprite>
        {
            [new Material()] = Resources.Load<Sprite>("Icons/Gem"),
            [new Material()] = Resources.Load<Sprite>("Icons/Key"),
            [new Material()] = Resources.Load<Sprite>("Icons/Star"),
        };
        // The references below pick materials by position, which relies on the keys coming out as
        // entered: gem, key, star. Reordering the entries would swap the particles' pictures.
        var materials = particleLooks.Keys.ToArray();
        var template = Cell(particleLooks).Hidden();

        var screen = Ui.Group("DailyBonusMonth", backdrop, calendar, popup, anchor, template);
        // Lists only the backdrop and the calendar, so applying the preset does not bring up the
        // reward popup or the cell template.
        screen.Adopt(Ui.Preset(DailyBonusMonthConstants.Preset, [backdrop, calendar]));
        screen.Add(new DailyBonusMonthReferencesBehaviour
        {
            GridPanel = grid,
            EmptyDayTemplate = template,
            DiamondPrizeTemplate = Ui.Icon("GemPack4", 280f).Hidden(),
            ClaimButton = claim,
            RewardButton = reward,
            ChestDiamondsText = gemsText,
            CurrentDaySprite = Tone.Gold.Card,
            EmptyDaySprite = Skins.Card,
            DailyRewardPopup = popup,
            DailyRewardPopupProductSpawnPoint = spawnPoint,
            DailyRewardPopupClaimButton = popupClaim,
            DailyRewardPopupChest = chest,
            NoThanksButton = noThanks,
            DiamondsFlightAnchor = anchor,
            NoAdsStatusBar = noAds,
            DailyBonusAnimator = calendar.RequireComponent<Animator>(),
            DiamondParticleMaterial = materials[0],
            KeyParticleMaterial = materials[1],
            StarParticleMaterial = materials[2],
            BonusMonthConfiguration = configuration,
        });
        canvas.Adopt(screen);
        return screen;
    }

    /// <summary>
    /// Redirects each track to the child called "Panel", so the motion plays from the enclosing
    /// group's animator. Both popups here keep that name; renaming one would leave its tracks
    /// without a target.
    /// </summary>
    private static AnimationState OnPanel(AnimationState state, string trigger) =>
        state with { Name = trigger, Tracks = [.. state.Tracks.Select(track => track.On("Panel"))] };

    private static SceneObject RewardPopup(out SceneObject chest, out SceneObject spawnPoint, out SceneObject claim, out SceneObject gemsText)
    {
        var texts = PackageUi.Texts;
        // Uses the shared opening under a different name and with its own events. Assigning Events
        // replaces the whole list, so the usual lid and flash events are gone; the product model
        // is spawned at 1 second, when the flash reaches full strength.
        chest = PackageChest.Build(
                "Chest",
                440f,
                [],
                [
                    PackageChest.OpenState(440f) with
                    {
                        Name = DailyBonusMonthConstants.ShowChestObject,
                        Events = [(0.35f, "PlayKey"), (1f, "SpawnProductModel")],
                    },
                    new AnimationState(DailyBonusMonthConstants.CloseChestObject, 0.2f, AnimationTrack.Scale(1f, 0.9f, 1f)),
                ])
            .At(0f, 20f).With(new DailyBonusMonthAnimationEvents());
        // Build sets the fall as the default state; here the chest is already standing when the
        // popup appears.
        chest.RequireComponent<Animator>().DefaultState = PackageChest.Idle;
        spawnPoint = chest.Transform.RequireChild("PrizeParent").SceneObject;
        gemsText = Ui.Label("Gems", TextSize.Title).Saying($"+{ProductGems}").At(0f, -230f).Hidden();
        claim = Ui.Button("PopupClaim", Tone.Green, PackageUi.Label(texts.Claim)).Size(520f, 150f).At(Anchor.Bottom, 0f, 40f)
            .Triggered(Motions.PopIn with { Name = DailyBonusMonthConstants.EnableClaimButtonTrigger });

        var panel = Ui.Popup("Title", Tone.Gold, 900f, 960f, chest, gemsText, claim).Saying(texts.YourReward);
        panel.RequireComponent<Animator>().Enabled = false;
        return Ui.Group("RewardPopup", Ui.Backdrop(0.5f), panel).Triggered(
            OnPanel(Motions.PopIn, DailyBonusMonthConstants.DailyRewardShowTrigger),
            OnPanel(Motions.PopOut, DailyBonusMonthConstants.DailyRewardHideTrigger)).Hidden();
    }

    private static SceneObject Cell(IReadOnlyDictionary<Material, Sprite> particleLooks)
    {
        // Icons, texts and panels take their names from the constants by which they are looked up.
        // The prize icons overlap and start hidden, so one can be shown to suit the day. The
        // completed panel follows them in order and shades them. The burst's particles keep their
        // size and live 30 seconds, while drag slows them down.
        var face = Ui.Surface("Face", Skins.Card, CellWidth, CellHeight).Adopt(
            Ui.Label(DailyBonusMonthConstants.DayNumberText, 30f).Size(CellWidth, 44f).At(Anchor.Top, 0f, -8f).Tinted(Color.White),
            Ui.Icon("Gem", 72f).Named(DailyBonusMonthConstants.DayDiamondImage).At(0f, 0f).Hidden(),
            Ui.Icon("Key", 72f).Named(DailyBonusMonthConstants.DayKeyImage).At(0f, 0f).Hidden(),
            Ui.Icon("Star", 72f).Named(DailyBonusMonthConstants.DayStarImage).At(0f, 0f).Hidden(),
            Ui.Icon("Chest", 90f).Named(DailyBonusMonthConstants.DayChestImage).At(0f, -14f).Hidden(),
            Ui.Label(DailyBonusMonthConstants.DayPrizeValueText, 32f).Size(CellWidth, 46f).At(Anchor.Bottom, 0f, 8f),
            Ui.Box(DailyBonusMonthConstants.CompletedDayPanel).Fill().Hidden().Adopt(
                Ui.Card("Shade", 0f, 0f).Fill().Tinted(Theme.Night.WithAlpha(0.55f)),
                Ui.Icon("Check", 96f)),
            Ui.Box(DailyBonusMonthConstants.DiamondsParticles).Hidden().With(
                new ParticleSystem
                {
                    BurstCount = 12,
                    Duration = 0.2f,
                    StartSpeed = (160f, 360f),
                    StartSize = (40f, 60f),
                    Lifetime = 30f,
                    SizeOverLife = [1f, 1f],
                    Drag = 2.5f,
                    ShapeRadius = 20f,
                },
                new CanvasParticles { Looks = particleLooks }));

        // The default state holds the cell at scale 0: invisible, yet still active and keeping its
        // place in the grid until its appearance is triggered. Ignoring the time scale lets it
        // animate while the game is paused.
        return Ui.Box("Day", CellWidth, CellHeight).Adopt(face).With(new Animator
        {
            States =
            [
                new AnimationState("Waiting", 0f, AnimationTrack.Scale(0f, 0f)),
                Motions.PopIn with { Name = DailyBonusMonthConstants.AppearanceDayTrigger },
                Motions.Punch with { Name = DailyBonusMonthConstants.CompletedDayTrigger },
            ],
            DefaultState = "Waiting",
            IgnoresTimeScale = true,
        });
    }
}
