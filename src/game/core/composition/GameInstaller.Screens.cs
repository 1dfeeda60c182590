/*
 * Registers the services and scene references behind the game's screens, from the car shop and the
 * HUD to the garage and the Halloween event. Install calls BindScreens, which runs one method for
 * each group of screens in a fixed order. A group mostly pairs the reference holders taken from
 * ScreenSettings with the classes that use the same screen's name. Since binding order is also
 * hook order, moving a line or a group can change which service is called first. The code reads
 * nested settings while it binds, so those references must be set before Install runs.
 */
namespace Ferrowind.Game.Core;

public sealed partial class GameInstaller
{
    /// <summary>
    /// Runs after the settings, world and gameplay bindings, so at equal priority the hooks of the
    /// screens follow theirs.
    /// </summary>
    private void BindScreens(Binder binder)
    {
        BindScreenProtocol(binder);
        BindBodyShopAndHud(binder);
        BindGuidesAndMap(binder);
        BindGaugesAndUpgrades(binder);
        BindFlightsAndShop(binder);
        BindPrizesAndMissions(binder);
        BindBoosters(binder);
        BindOffers(binder);
        BindOverlays(binder);
        BindGarage(binder);
        BindEvent(binder);
    }

    /// <summary>
    /// Comes first among the screen groups, so hooks of the orchestrator, the proxy and the island
    /// state precede those of the individual screens.
    /// </summary>
    private void BindScreenProtocol(Binder binder)
    {
        binder.Bind<ScreensOrchestrator>();
        binder.Bind<ScreensProxy>();
        binder.Bind<IslandStateImpl>();
    }

    /// <summary>
    /// The car shop's own reference holder is not bound here but in BindSettings, as
    /// CarShopReferenceHolderBehaviour.
    /// </summary>
    private void BindBodyShopAndHud(Binder binder)
    {
        binder.Bind<CarRendererImpl>();
        binder.Bind<CarShopIAPBodyInfoImpl>();
        binder.Bind<CarShopBodyDatabaseImpl>();
        binder.Bind<ScreensControllerImpl>();
        // Built by CarShopScreenFactory instead of directly by the container, so a change to how
        // this controller is put together belongs in that factory.
        binder.Bind<CarShopScreenEventControllerImpl>().MadeBy<CarShopScreenFactory>();
        binder.Instance(ScreenSettings.GameScreen);
        binder.Bind<CustomGameScreenImpl>();
        // The nested Factory is registered, not the product controller itself, so a consumer asks
        // for the factory and makes controllers through it.
        binder.Bind<CarShopProductControllerImpl.Factory>();
        binder.Bind<GameScreenEventsControllerImpl>();
        binder.Instance(ScreenSettings.SettingsScreen);
        // This holder is bound with the HUD, while the quick purchase controller follows in
        // BindGaugesAndUpgrades.
        binder.Instance(ScreenSettings.QuickPurchaseScreenReferenceHolderBehaviour);
        binder.Instance(ScreenSettings.GuideReferenceHolder);
        binder.Bind<CustomSettingsScreenImpl>();
        binder.Bind<SettingsScreenEventsControllerImpl>();
        binder.Bind<SpeedVFXImpl>();
        binder.Bind<ScreenVFXImpl>();
    }

    /// <summary>
    /// The guides' holder, GuideReferenceHolder, is already bound in BindBodyShopAndHud.
    /// </summary>
    private void BindGuidesAndMap(Binder binder)
    {
        binder.Bind<StartGuideImpl>();
        binder.Bind<UpgradeGuideImpl>();
        binder.Bind<UpgradeGuideControllerImpl>();
        binder.Instance(ScreenSettings.MapChangerScreen);
        binder.Bind<MapChangerScreenImpl>();
        binder.Bind<MapChangerCreatorImpl>();
        // Level and map part views are registered as factories, which leaves their number and
        // moment of creation to the code that holds the factory.
        binder.Bind<MapLevelViewImpl.Factory>();
        binder.Bind<MapPartViewImpl.Factory>();
        binder.Bind<MapChangerEventsControllerImpl>();
    }

    private void BindGaugesAndUpgrades(Binder binder)
    {
        // Binds the whole settings object in addition to the single holders taken from it, so a
        // service can depend on either the full set or just one screen.
        binder.Instance(ScreenSettings);
        binder.Bind<TrunkSliderControllerImpl>();
        binder.Bind<LevelProgressControllerImpl>();
        binder.Bind<CounterWaitImpl>();
        binder.Bind<QuickPurchaseScreenEventControllerImpl>();
        binder.Instance(ScreenSettings.UpgradeScreen);
        binder.Bind<CustomUpgradeScreenImpl>();
        binder.Bind<UpgradeScreenEventsControllerImpl>().MadeBy<UpgradeScreenControllerFactory>();
        binder.Bind<FullUpgradeEventsControllerImpl>();
        // Reached through GameScreen, so a missing GameScreen would already fail while binding,
        // not when the popup is first opened.
        binder.Instance(ScreenSettings.GameScreen.FinalPopupHolder);
        binder.Bind<FinalPopupControllerImpl>();
    }

    private void BindFlightsAndShop(Binder binder)
    {
        binder.Instance(ScreenSettings.FlightManager);
        binder.Bind<FlightObjectImpl.Factory>();
        binder.Bind<FlightObjectCreatorImpl.Factory>();
        // The manager comes from FlightManagerFactory, while the scene reference bound at the top
        // of this method is a separate registration.
        binder.Bind<FlightManagerImpl>().MadeBy<FlightManagerFactory>();
        binder.Instance(ScreenSettings.ShopScreen);
        binder.Bind<ShopScreenImpl>();
        // Some of the shop's data is registered elsewhere: BindSettings binds the gem and forever
        // booster settings and the small all-boosters offer inside ShopScreen.
        binder.Bind<ShopScreenEventsControllerImpl>();
        binder.Bind<GemsShopCategoryControllerImpl>();
        binder.Bind<ForeverBoostersShopCategoryControllerImpl>();
    }

    /// <summary>
    /// The first half registers the providers, holders and sounds, followed by the flight and
    /// number effects that are made through factories; the daily missions come after both.
    /// </summary>
    private void BindPrizesAndMissions(Binder binder)
    {
        binder.Bind<ReceivedPrizeCallbacksImpl>();
        binder.Instance(ScreenSettings.DiamondProvider);
        binder.Instance(ScreenSettings.DynamicChangeableProvider);
        binder.Instance(ScreenSettings.DynamicChangeableHolder);
        binder.Instance(ScreenSettings.DynamicChangeableSoundHolder);
        binder.Instance(ScreenSettings.DiamondFlightSound);
        // This and the next factory-made bindings replace plain construction, so their constructor
        // needs are met by the named factory classes.
        binder.Bind<DiamondFlightSoundImpl>().MadeBy<CustomDiamondFlightSoundFactory>();
        binder.Bind<CustomAudioSourceGetter>();
        binder.Bind<AudioPlayerImpl>().MadeBy<AudioSourceGetterFactoryImpl>();
        binder.Bind<DiamondFlightManagerImpl>().MadeBy<DiamondFlightManagerFactoryImpl>();
        binder.Bind<DynamicChangeableNumberSoundImpl>().MadeBy<DynamicChangeableNumberSoundFactoryImpl>();
        binder.Bind<DynamicChangeableNumberImpl>().MadeBy<DynamicChangeableNumberFactoryImpl>();
        binder.Instance(ScreenSettings.ProductsContainer);
        binder.Bind<DailyMissionsValueCounterImpl>();
        binder.Instance(ScreenSettings.DailyMissionsHolder);
        binder.Instance(ScreenSettings.PrizeSettings);
        binder.Instance(ScreenSettings.DailyMissionsSettings);
        binder.Bind<CustomDailyMissionsButtonViewImpl>();
        binder.Bind<CustomDailyMissionsButtonImpl>();
        binder.Bind<LocalizedDailyMissionTaskImpl>();
        binder.Bind<CustomPrizeSetterImpl>();
        // Panels are made through a factory, unlike the daily missions screen bound below, which
        // is registered as a service itself.
        binder.Bind<CustomDailyMissionsPanelsImpl.Factory>();
        binder.Bind<CustomDailyMissionsImpl>();
        binder.Bind<DailyMissionsEventsControllerImpl>();
    }

    /// <summary>
    /// The holders for the booster list, the booster continue screen and the boosters-get screen
    /// are bound in BindSettings.
    /// </summary>
    private void BindBoosters(Binder binder)
    {
        binder.Instance(ScreenSettings.GameScreen.NoAdsHolder).Only();
        binder.Bind<NoAdsEventsControllerImpl>();
        binder.Bind<BoostersGetScreenEventControllerImpl>();
        binder.Bind<BoosterContinueScreenControllerImpl>();
        binder.Bind<BoostersListControllerImpl>();
        binder.Bind<BoostersInfoImpl>();
        binder.Bind<BoostersControllerImpl>();
        binder.Bind<BoostersInLevelControllerImpl>();
        binder.Bind<BoostersFactoryImpl>();
        // Timer and continue entries of the list are registered as factories, so the list code can
        // make them as it needs them.
        binder.Bind<BoosterListTimerImpl.Factory>();
        binder.Bind<BoosterListContinueImpl.Factory>();
    }

    private void BindOffers(Binder binder)
    {
        // These three are named for no single offer and stand ahead of the three offer screens, so
        // any hooks they have are called earlier.
        binder.Bind<OfferStage>();
        binder.Bind<OfferCheckout>();
        binder.Bind<BundleOfferTexts>();
        binder.Instance(ScreenSettings.SpecialOfferReferenceHolder);
        binder.Bind<SpecialOfferScreenImpl>();
        binder.Bind<SpecialOfferEventsControllerImpl>();
        // Its button holder is bound in BindSettings, apart from the screen holder bound above.
        binder.Bind<SpecialOfferButtonControllerImpl>();
        binder.Instance(ScreenSettings.MaxUpgradeSpecialOfferReferenceHolder);
        binder.Bind<MaxUpgradeBoosterSpecialOfferScreenImpl>();
        binder.Bind<MaxUpgradeBoosterSpecialOfferEventsControllerImpl>();
        binder.Instance(ScreenSettings.AllBoostersSpecialOfferReferenceHolder);
        binder.Bind<AllBoostersSpecialOfferScreenImpl>();
        binder.Bind<AllBoostersSpecialOfferEventsControllerImpl>();
    }

    /// <summary>
    /// Both overlays find their reference holders among the bindings made in BindSettings.
    /// </summary>
    private void BindOverlays(Binder binder)
    {
        binder.Bind<ConnectionLockScreenEventControllerImpl>();
        binder.Bind<ConnectionLockScreenControllerImpl>();
        binder.Bind<LoadingScreenEventControllerImpl>();
        binder.Bind<LoadingScreenControllerImpl>();
    }

    private void BindGarage(Binder binder)
    {
        binder.Bind<CarPartCheckout>();
        binder.Instance(ScreenSettings.CarPartSaveScreenReferenceHolder);
        binder.Bind<CarPartSaveScreenImpl>();
        binder.Bind<CarPartSaveScreenEventsControllerImpl>();
        binder.Instance(ScreenSettings.GarageScreenReferenceHolder);
        // The car holder and the input are members of the garage holder, bound separately so that
        // a service can ask for one without taking the whole screen.
        binder.Instance(ScreenSettings.GarageScreenReferenceHolder.CarHolder).Only();
        binder.Instance(ScreenSettings.GarageScreenReferenceHolder.GarageInput);
        binder.Bind<GarageCreatorImpl>();
        binder.Bind<GarageControllerImpl>();
        // Requested by its own type and built by GarageCarControllerFactory.
        binder.Bind<GarageCarController>().Only().MadeBy<GarageCarControllerFactory>();
        binder.Bind<GarageScreenImpl>();
        binder.Bind<GarageScreenEventsControllerImpl>();
    }

    private void BindEvent(Binder binder)
    {
        // The event's screens, offer and button are all members of this one settings object, so it
        // must be assigned in a scene that uses this installer.
        binder.Instance(HalloweenEventSettings);
        binder.Instance(HalloweenEventSettings.GameEventStartScreen);
        binder.Instance(HalloweenEventSettings.GameEventTutorialScreen);
        binder.Instance(HalloweenEventSettings.GameEventTableScreen);
        binder.Instance(HalloweenEventSettings.GameEventFinalScreen);
        binder.Instance(HalloweenEventSettings.SpecialOffer);
        binder.Instance(HalloweenEventSettings.GameEventButton);
        // Table panels and the pumpkins in a level are registered as factories; the remaining
        // event classes are services.
        binder.Bind<GameEventTablePanelImpl.Factory>();
        binder.Bind<GameEventInLevelPumpkinImpl.Factory>();
        binder.Bind<GameEventRepositoryImpl>();
        binder.Bind<GameEventBotImitationImpl>();
        binder.Bind<GameEventButtonImpl>();
        binder.Bind<GameEventStartScreenImpl>();
        binder.Bind<GameEventTutorialScreenImpl>();
        binder.Bind<GameEventTableScreenImpl>();
        binder.Bind<GameEventFinalScreenImpl>();
        binder.Bind<GameEventUIControllerImpl>();
        binder.Bind<GameEventControllerImpl>();
        binder.Bind<GameEventInLevelImpl>();
        binder.Bind<GameEventSpecialOfferScreenImpl>();
    }
}
