/*
 * Pins the order in which the project and scene scopes hand out the members of each lifecycle
 * interface, and the order of the scene bindings behind it. The first test boots a game and
 * compares class names per interface with literal lists. The second runs the scene's GameInstaller
 * against an empty Binder and compares the types it binds with SceneBindings. The two belong
 * together: a scene class keeps the same relative place in the hook lists as in SceneBindings, so
 * moving a binding usually means changing both. Names are plain strings, so renaming a class shows
 * up here only when the tests run.
 */
namespace Ferrowind.Game.Tests.Core;

/// <summary>The runners and relays call their members in binding order, and start-up depends on that order.</summary>
public sealed class HookOrderTests
{
    /// <summary>
    /// The lists are compared whole, in order and length. A class that gains or loses one of these
    /// interfaces must be entered in or removed from the matching list, even if nothing else moves.
    /// The first mismatch ends the test, so after a larger change the later lists may still be
    /// wrong when the first one has been put right.
    /// </summary>
    [Fact]
    public void TheRunnersAndRelaysMeetTheirMembersInBindingOrder()
    {
        // Booting is required, because the scene scope with its members belongs to a loaded game
        // scene and the lists are read from live objects.
        using var game = GameDriver.Booted();
        // The two scopes are checked apart. IInitializable and ITickable occur in both, and the
        // project's members do not show up in the scene's lists, so a class belongs in the list of
        // the scope that binds it.
        var (project, scene) = (game.Engine.Scopes.Project!, game.Engine.Scopes.Scene!);

        // MixedRemoteConfigFerrowind stands before RemoteConfigGate, and both stand before
        // GamePropertiesImpl and ObjectPoolingImpl. A binding slipped in between them runs at that
        // point of start-up, so its place should follow from what it needs to find ready.
        Assert.Equal(
            [
                "SingletonInitializableRunnerImpl", "GarageDatabaseImpl", "ProductAnalyticsInitializer", "FerrowindScreenAnalyticsImpl",
                "AnalyticsImpressionDataSender", "CloudDatabaseImpressionSender", "AdNetworkImpressionSenderImpl",
                "AttributionImpressionSender", "UserPropertiesAnalytics", "PushNotifications", "InstallConversionValue", "IAPNoAdsImpl",
                "MixedRemoteConfigFerrowind", "RemoteConfigGate", "GamePropertiesImpl", "AdImpressionsImpl", "NetworkStatusImpl",
                "BoostersTimeInfoImpl", "ObjectPoolingImpl", "FerrowindAdsManagerImpl",
            ],
            NamesOf<IInitializable>(project));
        // This phase has a single member. A second one would need a deliberate place before or
        // after it, not just another entry.
        Assert.Equal(["IAPImpl"], NamesOf<ISingletonInitializable>(project));

        // Known remote values are in force before the pools and the game scene are built, on every launch.
        Assert.Equal(["RemoteConfigGate", "ObjectPoolingImpl"], NamesOf<ISingletonRoutineInitializable>(project));
        // SocialSdkInitializer comes ahead of the two pacing classes, and MediationSdkInitializer
        // directly ahead of MediationAdsLoader. Swapping the last two bindings would let the
        // loader be called before the initializer.
        Assert.Equal(
            [
                "ProductAnalyticsInitializer", "SocialSdkInitializer", "IAPStatusImpl", "CoreInterstitialPacing",
                "AlternativeInterstitialPacingImpl", "MediationSdkInitializer", "MediationAdsLoader",
            ],
            NamesOf<ISingletonPostInitializable>(project));
        // PartsTimeInfoImpl leads here although it is missing from the IInitializable list above,
        // because a list holds only the classes that implement its own interface.
        // GarageDatabaseImpl and BoostersTimeInfoImpl stand in both lists and keep their relative
        // order.
        Assert.Equal(
            [
                "PartsTimeInfoImpl", "GarageDatabaseImpl", "SocialSdkInitializer", "BoostersTimeInfoImpl", "CoreInterstitialPacing",
                "AlternativeInterstitialPacingImpl",
            ],
            NamesOf<ISingletonPausable>(project));
        // These are the project's own per-frame members. The scene has a separate ITickable list
        // at the end of this test.
        Assert.Equal(["QualityAutomator", "AlternativeInterstitialPacingImpl"], NamesOf<ITickable>(project));

        // The first five come from the roll-slicing and level-building section of SceneBindings.
        // LevelRestoration is bound between LevelProgressImpl and PaletteHandlerImpl but is absent
        // here, since it appears under IInitializable instead. LevelStateHandlerImpl is last
        // because its section comes near the end, so the level's parts have had their turn before
        // it.
        Assert.Equal(
            [
                "LevelMapGeneratorImpl", "RollSlicingControllerImpl", "LevelProgressImpl", "PaletteHandlerImpl",
                "CollectableRollsHandlerImpl", "LevelStateHandlerImpl",
            ],
            NamesOf<IRoutineInitializable>(scene));
        // In a fixed step the roll slicing comes first, then the player, then the camera. The
        // camera thus follows the position that the player has reached in the same step; bound
        // before PlayerController, it would work from the previous one.
        Assert.Equal(["RollSlicingControllerImpl", "PlayerController", "CameraFollowImpl"], NamesOf<IFixedTickable>(scene));

        // In binding order; the sound, the level-state store, the map chooser and the map generator go first by priority.
        Assert.Equal(
            [
                "AllBoosterSpecialOfferPanelImpl", "GhostPlayerMapCreatorImpl", "GhostPlayersControllerImpl",
                "InLevelLocalizationImpl", "CarUpgraderImpl", "MapChangerRandomImpl", "MapLevelDatabaseImpl",
                "MagnetBoosterControllerImpl", "TrunkBoosterControllerImpl", "MaxUpgradeBoosterControllerImpl",
                "MaxWidthBladeBoosterImpl", "SellBoosterControllerImpl", "DroneBoosterControllerImpl", "LevelMapGeneratorImpl",
                "LevelRestoration", "PlayerController", "PlayerSpeedControllerImpl", "CubesCounterImpl", "CubeHandlerImpl",
                "CollectableHandlerImpl", "CollectablesFactoryImpl", "PositionControllerImpl", "IslandStateImpl",
                "CarShopBodyDatabaseImpl", "ScreensControllerImpl", "GameScreenEventsControllerImpl",
                "SettingsScreenEventsControllerImpl", "SpeedVFXImpl", "StartGuideImpl", "UpgradeGuideControllerImpl",
                "MapChangerScreenImpl", "MapChangerEventsControllerImpl", "CounterWaitImpl",
                "QuickPurchaseScreenEventControllerImpl", "UpgradeScreenEventsControllerImpl", "FinalPopupControllerImpl",
                "ShopScreenEventsControllerImpl", "GemsShopCategoryControllerImpl",
                "DailyMissionsValueCounterImpl", "LocalizedDailyMissionTaskImpl", "CustomDailyMissionsImpl",
                "BoostersGetScreenEventControllerImpl",
                "BoosterContinueScreenControllerImpl", "BoostersInfoImpl", "SpecialOfferButtonControllerImpl",
                "AllBoostersSpecialOfferEventsControllerImpl", "ConnectionLockScreenEventControllerImpl",
                "ConnectionLockScreenControllerImpl", "LoadingScreenEventControllerImpl", "CarPartSaveScreenImpl",
                "GameEventButtonImpl", "GameEventStartScreenImpl", "GameEventTutorialScreenImpl",
                "GameEventSpecialOfferScreenImpl", "AudioHandlerImpl", "StoreRateUs", "GameInterstitialPacing",
                "AlternativeGameInterstitialPacingImpl", "InitializableRunnerImpl", "LevelStateHandlerImpl",
            ],
            NamesOf<IInitializable>(scene));
        // Blade and car details come first, then the game objects from DollarHandlerImpl to
        // DronesControllerImpl, then the screens, just as their sections follow each other in
        // SceneBindings. DailyMissionsValueCounterImpl and
        // AllBoostersSpecialOfferEventsControllerImpl appear under IInitializable as well, so they
        // take part in both phases and a move of either binding changes both lists.
        Assert.Equal(
            [
                "BladeHandlerImpl", "CarDetailerImpl", "DetailHandlerImpl", "DollarHandlerImpl", "TravelHandlerImpl",
                "ShovelIndicationImpl", "DronesControllerImpl", "ScreensOrchestrator", "CarRendererImpl",
                "CarShopScreenEventControllerImpl", "FullUpgradeEventsControllerImpl",
                "ForeverBoostersShopCategoryControllerImpl", "DailyMissionsValueCounterImpl",
                "DailyMissionsEventsControllerImpl", "NoAdsEventsControllerImpl", "BoostersControllerImpl",
                "BoostersInLevelControllerImpl", "SpecialOfferEventsControllerImpl",
                "MaxUpgradeBoosterSpecialOfferEventsControllerImpl", "AllBoostersSpecialOfferEventsControllerImpl",
                "CarPartSaveScreenEventsControllerImpl", "GarageCreatorImpl", "GarageControllerImpl", "GarageScreenImpl",
                "GarageScreenEventsControllerImpl", "GameEventRepositoryImpl", "GameEventTableScreenImpl",
                "GameEventFinalScreenImpl", "GameEventControllerImpl", "GameEventInLevelImpl",
            ],
            NamesOf<IDelayedInitializable>(scene));
        // LevelStateHandlerImpl closes this list, as it closes the scene's IRoutineInitializable
        // and IInitializable lists. When the game pauses, the offer controller and the event
        // repository have therefore been called before it. A new pausable class bound in an
        // earlier section lands ahead of it too.
        Assert.Equal(
            [
                "MaxUpgradeBoosterSpecialOfferEventsControllerImpl", "GameEventRepositoryImpl", "LevelStateHandlerImpl",
            ],
            NamesOf<IPausable>(scene));
        // The members come from five sections: settings, ghost players, screens, miscellaneous and
        // haptics. AllBoosterSpecialOfferPanelImpl leads because it is bound among the settings,
        // unlike the other special-offer classes, which are bound with the screens. Moving it
        // there would put it behind GhostPlayerFactoryImpl in this list.
        Assert.Equal(
            [
                "AllBoosterSpecialOfferPanelImpl", "GhostPlayerFactoryImpl", "BoostersListControllerImpl",
                "BoostersControllerImpl", "SpecialOfferButtonControllerImpl", "AllBoostersSpecialOfferScreenImpl",
                "LoadingScreenControllerImpl", "AudioHandlerImpl", "HapticServiceImpl",
            ],
            NamesOf<ITickable>(scene));
    }

    /// <summary>The scene's bindings, section by section: their order is the order of every list above.</summary>
    [Fact]
    public void TheSceneInstallerBindsEachSectionInItsOrder()
    {
        // The installer is a component inside the game scene, so a game has to be booted before it
        // can be found.
        using var game = GameDriver.Booted();
        // A new binder starts empty, so it records only what the Install call below adds and
        // nothing from the project scope.
        var binder = new Binder();
        // Searches below every root object. Single throws when there is no installer or more than
        // one, so a scene with a second GameInstaller fails here and not with a puzzling
        // difference in the list.
        game.Engine.Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<GameInstaller>()).Single().Install(binder);

        // A nested type is written with its outer type, as in "Dollar.Factory". By its own name
        // alone each nested factory would read "Factory", and two of them could change places
        // unnoticed. Types that are not nested have no DeclaringType and keep their plain name.
        Assert.Equal<string>(SceneBindings, [.. binder.BoundTypes.Select(type => type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name)]);
    }

    /// <summary>
    /// This is a sequence and not a set: RectTransform stands in it twice, and both entries count.
    /// To add a binding, enter it at the place where the installer makes it, then enter the class
    /// in the scene list above for each lifecycle interface it implements. Settings, factories and
    /// reference holders that implement none of them appear only here. The section headings and
    /// their counts are comments that no test compares, so they have to be kept up by hand.
    /// </summary>
    private static readonly string[] SceneBindings =
    [
        // Settings (36)
        "LevelMapSettingsSerializable", "LevelMapSettings", "OtherSettings", "ShovelSettings", "PathIndicatorSettings",
        "CarTrunkEconomySettings", "CarTrunkEconomySettings2", "CarWheelsEconomySettings", "CarWheelsEconomySettings2",
        "BladeWidthEconomySettings", "BladeSteelEconomySettings", "BladeSteelEconomySettings2", "BladeFormEconomySettings",
        "BladeFormEconomySettings2", "RemoteConfigEconomyImpl", "CarShopReferenceHolderBehaviour",
        "BoostersGetScreenReferenceHolderBehaviour", "EconomyCalculatorImpl", "VFXSettings", "AudioSettings", "GemsIAPSettings",
        "ForeverBoostersIAPSettings", "SpecialOfferSettings", "MaxUpgradeBoosterSpecialOfferSettings", "BoostersSettings",
        "BoostersListReferenceHolderBehaviour", "BoosterContinueScreenReferenceHolderBehaviour",
        "ConnectionLockScreenReferenceHolderBehaviour", "LoadingScreenReferenceHolderBehaviour", "IslandTriggerSettings",
        "SpecialOfferButtonReferenceHolderBehaviour", "AllBoostersSpecialOfferMiniReferenceHolder",
        "AllBoosterSpecialOfferPanelImpl", "DestructibleTerrainSettings", "RuntimeBladeClipperSettings", "GhostPlayerSettings",
        // Ghost players (21)
        "GhostPlayerStatesImpl.Factory", "GhostPlayerStateMachineImpl.Factory", "GhostPlayerMapCreatorImpl",
        "GhostPlayerUpdaterImpl", "GhostPlayerFactoryImpl", "GhostPlayersControllerImpl", "GhostPlayerFlagImpl",
        "GhostPlayerMoveNextPaletteState.Factory", "GhostPlayerClearingPaletteState.Factory",
        "GhostPlayerMoveToFirstPaletteState.Factory", "GhostPlayerMoveToHomeState.Factory", "GhostPlayerMoveToSendCubes.Factory",
        "GhostPlayerMoveToShip.Factory", "GhostPlayerOffState.Factory", "GhostPlayerHomeState.Factory",
        "GhostPlayerMoveToUpgrade.Factory", "GhostPlayerMoveToCarShop.Factory", "GhostPlayerMoveToGarage.Factory",
        "GhostPlayerMoveToDailyMission.Factory", "GhostPlayerSpawnState.Factory", "GhostPlayerMapImpl.Factory",
        // Scene objects (44). No UI camera, since a canvas draws the meshes inside it itself; collected cubes stack in the
        // body's trunk, so they need no parent object of their own.
        "InLevelLocalizationReferenceHolder", "InLevelLocalizationImpl", "IslandColliders", "Camera", "WaitingBehaviour",
        "PendingBehaviour", "UpgradeColliderBehaviour", "Joystick", "Transform", "RigidBody", "RectTransform", "Canvas",
        "RectTransform", "Car", "CarUpgraderImpl", "BladeHandlerImpl", "SellBuildingCollider", "ShopColliderBehaviour",
        "CarProxyImpl", "MapChangerRandomImpl", "MapLevelDatabaseImpl", "Level.Factory", "PlayerRoutine",
        "LevelsStatisticsBehaviour", "LevelsStatistics", "Upperground", "Underground", "MapCollider", "MagnetCollider",
        "BladeSettingsImpl", "BladesParent.Factory", "MissionsCollider", "MagnetBoosterControllerImpl",
        "TrunkBoosterControllerImpl", "MaxUpgradeBoosterControllerImpl", "MaxWidthBladeBoosterImpl", "SellBoosterControllerImpl",
        "LateUpdateBehaviour", "DroneBoosterControllerImpl", "DetailInLevelFactoryImpl", "CarDetailerImpl", "DetailHandlerImpl",
        "GarageCollider", "PipeParticlesController",
        // Roll slicing and level building (18)
        "DestructibleBlockImpl.Factory", "DestructibleTerrainImpl.Factory", "RuntimeBladeClipperImpl.Factory",
        "SlicingTerrainCarFactoryImpl", "DestructibleTerrainFactoryImpl", "SlicingTerrainFactoryImpl", "RollFactoryImpl",
        "SlicingRollControllerImpl", "BladeContactDetectionImpl", "LevelMapGeneratorImpl", "RollSlicingControllerImpl",
        "LevelProgressImpl", "LevelRestoration", "PaletteHandlerImpl", "CollectableRollsHandlerImpl", "CubesTypeControllerImpl",
        "CubesTypeChangerImpl", "CubesTypeResources.Factory",
        // Game objects (23): the kinds of collectable stand where a debugging object would.
        "CameraControllerImpl", "PlayerController", "PlayerSpeedControllerImpl", "CameraFollowImpl", "CubesCounterImpl",
        "CubeHandlerImpl", "CollectableHandlerImpl", "CollectablesFactoryImpl", "CollectableKinds", "SellHandlerImpl",
        "DollarHandlerImpl", "ParticleSystem", "Dollar.Factory", "TravelHandlerImpl", "PathIndicator", "ShovelIndicationImpl",
        "PositionControllerImpl", "StagePropertiesImpl", "InLevelBoosterOrderImpl", "BoostersInLevelImpl.Factory",
        "DroneViewImpl.Factory", "DroneControllerImpl.Factory", "DronesControllerImpl",
        // Screens (132)
        "ScreensOrchestrator", "ScreensProxy", "IslandStateImpl", "CarRendererImpl", "CarShopIAPBodyInfoImpl",
        "CarShopBodyDatabaseImpl", "ScreensControllerImpl", "CarShopScreenEventControllerImpl",
        "CustomGameScreenReferenceHolderBehaviour", "CustomGameScreenImpl", "CarShopProductControllerImpl.Factory",
        "GameScreenEventsControllerImpl", "CustomSettingsScreenReferenceHolderBehaviour",
        "QuickPurchaseScreenReferenceHolderBehaviourImpl", "StartGuideReferenceHolderImpl", "CustomSettingsScreenImpl",
        "SettingsScreenEventsControllerImpl", "SpeedVFXImpl", "ScreenVFXImpl", "StartGuideImpl", "UpgradeGuideImpl",
        "UpgradeGuideControllerImpl", "MapChangeScreenReferenceHolderBehaviour", "MapChangerScreenImpl", "MapChangerCreatorImpl",
        "MapLevelViewImpl.Factory", "MapPartViewImpl.Factory", "MapChangerEventsControllerImpl", "ScreenSettings",
        "TrunkSliderControllerImpl", "LevelProgressControllerImpl", "CounterWaitImpl", "QuickPurchaseScreenEventControllerImpl",
        "UpgradeScreenReferenceHolderBehaviour", "CustomUpgradeScreenImpl", "UpgradeScreenEventsControllerImpl",
        "FullUpgradeEventsControllerImpl", "FinalPopupHolder", "FinalPopupControllerImpl",
        "FlightManagerReferenceHolderBehaviour", "FlightObjectImpl.Factory", "FlightObjectCreatorImpl.Factory",
        "FlightManagerImpl", "ShopScreenReferenceHolderBehaviour", "ShopScreenImpl", "ShopScreenEventsControllerImpl",
        "GemsShopCategoryControllerImpl", "ForeverBoostersShopCategoryControllerImpl", "ReceivedPrizeCallbacksImpl",
        "DiamondProviderBehaviour", "DynamicChangeableNumberProviderBehaviour",
        "DynamicChangeableNumberReferenceHolderBehaviour", "DynamicChangeableNumberSoundReferenceHolderBehaviour",
        "DiamondFlightSoundReferenceHolderBehaviour", "DiamondFlightSoundImpl", "CustomAudioSourceGetter", "AudioPlayerImpl",
        "DiamondFlightManagerImpl", "DynamicChangeableNumberSoundImpl", "DynamicChangeableNumberImpl", "ProductsContainer",
        "DailyMissionsValueCounterImpl", "DailyMissionsReferenceHolderBehaviour", "PrizeSettingsProviderBehaviour",
        "DailyMissionsSettingsBehaviour", "CustomDailyMissionsButtonViewImpl", "CustomDailyMissionsButtonImpl",
        "LocalizedDailyMissionTaskImpl", "CustomPrizeSetterImpl", "CustomDailyMissionsPanelsImpl.Factory",
        "CustomDailyMissionsImpl", "DailyMissionsEventsControllerImpl", "NoAdsHolder", "NoAdsEventsControllerImpl",
        "BoostersGetScreenEventControllerImpl", "BoosterContinueScreenControllerImpl", "BoostersListControllerImpl",
        "BoostersInfoImpl", "BoostersControllerImpl", "BoostersInLevelControllerImpl", "BoostersFactoryImpl",
        "BoosterListTimerImpl.Factory", "BoosterListContinueImpl.Factory", "OfferStage", "OfferCheckout", "BundleOfferTexts",
        "SpecialOfferReferenceHolderBehaviour", "SpecialOfferScreenImpl", "SpecialOfferEventsControllerImpl",
        "SpecialOfferButtonControllerImpl", "MaxUpgradeBoosterSpecialOfferReferenceHolderBehaviour",
        "MaxUpgradeBoosterSpecialOfferScreenImpl", "MaxUpgradeBoosterSpecialOfferEventsControllerImpl",
        "AllBoostersSpecialOfferReferenceHolderBehaviour", "AllBoostersSpecialOfferScreenImpl",
        "AllBoostersSpecialOfferEventsControllerImpl", "ConnectionLockScreenEventControllerImpl",
        "ConnectionLockScreenControllerImpl", "LoadingScreenEventControllerImpl", "LoadingScreenControllerImpl",
        "CarPartCheckout", "CarPartSaveScreenReferenceHolderBehaviour", "CarPartSaveScreenImpl",
        "CarPartSaveScreenEventsControllerImpl", "GarageScreenReferenceHolderBehaviour", "GarageCarHolder",
        "GarageInputBehaviour", "GarageCreatorImpl", "GarageControllerImpl", "GarageCarController", "GarageScreenImpl",
        "GarageScreenEventsControllerImpl", "HalloweenEventSettings", "GameEventStartScreenReferenceHolder",
        "GameEventTutorialScreenReferenceHolder", "GameEventTableScreenReferenceHolder", "GameEventFinalScreenReferenceHolder",
        "GameEventSpecialOfferReferenceHolder", "GameEventButtonReferenceHolder", "GameEventTablePanelImpl.Factory",
        "GameEventInLevelPumpkinImpl.Factory", "GameEventRepositoryImpl", "GameEventBotImitationImpl", "GameEventButtonImpl",
        "GameEventStartScreenImpl", "GameEventTutorialScreenImpl", "GameEventTableScreenImpl", "GameEventFinalScreenImpl",
        "GameEventUIControllerImpl", "GameEventControllerImpl", "GameEventInLevelImpl", "GameEventSpecialOfferScreenImpl",
        // Miscellaneous (7)
        "AudioSource", "AudioHandlerImpl", "RateUs", "GameInterstitialPacing", "AlternativeGameInterstitialPacingImpl",
        "ResourceRefCounter", "InitializableRunnerImpl",
        // Economy (5)
        "CollectableCubeEconomyImpl", "TextureIssuerImpl", "RollSlicingResourcesLoaderImpl", "RollSlicingResourcesImpl.Factory",
        "CubePowerImpl",
        // Level state (1)
        "LevelStateHandlerImpl",
        // Haptics (2)
        "Haptic", "HapticServiceImpl",
    ];

    /// <summary>
    /// Takes the name of the object's own class, not of the interface it was bound under, which is
    /// why the lists show names ending in Impl. The outer type is left out, unlike in
    /// SceneBindings. The names are copied into an array at once, so the caller compares a finished
    /// list in the order in which Members yields it.
    /// </summary>
    private static string[] NamesOf<T>(Scope scope) where T : notnull => [.. new Members<T>(scope).Select(member => member.GetType().Name)];
}
