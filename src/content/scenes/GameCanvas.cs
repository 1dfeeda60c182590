/*
 * Fills the canvas with the game's screens and gathers their reference holders into one
 * ScreenSettings. The private Build creates the regular screens from back to front; the public one
 * then adds the event's screens, which land on top, and moves them down beneath quick purchase.
 * The event's settings go back separately, through the out parameter.
 */
namespace Ferrowind.Content.Scenes;

/// <summary>The game scene's screens.</summary>
internal static class GameCanvas
{
    /// <summary>Each layout adds itself to the canvas, so the order here is the order of drawing.</summary>
    public static ScreenSettings Build(SceneObject canvas, out HalloweenEventSettingsImpl halloweenEvent)
    {
        var screens = Build(canvas);
        // Taken before the event's layouts run, so that it is the index of the first child they
        // add.
        var firstEventScreen = canvas.Transform.ChildCount;
        halloweenEvent = EventLayouts.Build(canvas);

        // The event's screens lie with the other game screens, under quick purchase, the flying icons and the overlays.
        var overlays = screens.QuickPurchaseScreenReferenceHolderBehaviour.Transform.SiblingIndex;
        // Moving a child down shifts those it passes up by one, so the next event screen is still
        // found at the next index, and their order is kept. With quick purchase at 25 and event
        // screens at 30 and 31, they go to 25 and 26, and quick purchase ends at 27.
        for (var child = firstEventScreen; child < canvas.Transform.ChildCount; child++)
            canvas.Transform.GetChild(child).SiblingIndex = overlays++;

        return screens;
    }

    /// <summary>
    /// Initialisers run in the order written, so moving a line here changes what covers what:
    /// connection lock and loading come last to cover the rest. Counter must also stay ahead of
    /// DynamicChangeableHolder, which uses the packageCounter it hands out.
    /// </summary>
    private static ScreenSettings Build(SceneObject canvas) => new()
    {
        Canvas = canvas.RequireComponent<Canvas>(),
        CanvasTransform = canvas.RectTransform,
        OrbelinScreens = canvas.RectTransform,
        GameScreen = HudLayout.Build(canvas),
        MapChangerScreen = MapLayout.Build(canvas),
        BoostersListReferenceHolder = BoosterListLayout.Build(canvas),
        SpecialOfferButtonReferenceHolderBehaviour = OfferButtonLayout.Build(canvas),
        GuideReferenceHolder = GuidesLayout.Build(canvas),
        BoosterContinueScreenReferenceHolder = BoosterContinueLayout.Build(canvas),
        CarPartSaveScreenReferenceHolder = CarPartLayout.Build(canvas),
        UpgradeScreen = UpgradeLayout.Build(canvas),
        CarShopReferenceHolderBehaviour = BodyShopLayout.Build(canvas),
        GarageScreenReferenceHolder = GarageLayout.Build(canvas),
        DailyMissionsHolder = MissionsLayout.Build(canvas),
        PrizeSettings = PrizeCatalogue.Settings(canvas),
        DailyMissionsSettings = canvas.Add(new DailyMissionsSettingsBehaviour { LevelShow = 2 }),
        ProductsContainer = PrizeCatalogue.Build(canvas),
        DiamondProvider = RewardWidgetsLayout.Icon(canvas),
        DiamondFlightSound = RewardWidgetsLayout.FlightSounds(canvas),
        DynamicChangeableProvider = RewardWidgetsLayout.Counter(canvas, isShown: false, out var packageCounter),
        DynamicChangeableHolder = packageCounter,
        DynamicChangeableSoundHolder = RewardWidgetsLayout.CounterSounds(canvas),
        BoostersGetScreenReferenceHolder = BoosterOfferLayout.Build(canvas),
        SettingsScreen = SettingsLayout.Build(canvas),
        ShopScreen = ShopLayout.Build(canvas),
        SpecialOfferReferenceHolder = OffersLayout.BuildSpecial(canvas),
        MaxUpgradeSpecialOfferReferenceHolder = OffersLayout.BuildMaxUpgrade(canvas),
        AllBoostersSpecialOfferReferenceHolder = OffersLayout.BuildAllBoosters(canvas),
        QuickPurchaseScreenReferenceHolderBehaviour = QuickPurchaseLayout.Build(canvas),
        FlightManager = FlightsLayout.Build(canvas),
        ConnectionLockScreenReferenceHolderBehaviour = ConnectionLockLayout.Build(canvas),
        LoadingScreenReferenceHolder = LoadingLayout.Build(canvas),
    };
}
