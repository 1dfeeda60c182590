/*
 * Takes the scene's settings and objects as required properties and registers them, with the
 * services built on them, in the scene's container. Install is the single entry: it prepares the
 * localisation canvas and then calls the binding methods, from settings to haptics. Nothing is
 * returned, as the binder collects the result. Services bound without a priority depend on their
 * place in this sequence for the order of their hooks, so a new binding should be placed with that
 * in mind.
 */
namespace Ferrowind.Game.Core;

/// <summary>
/// Binds what is rebuilt with every load of the game scene. The order of the bindings is the order in which their hooks
/// are called.
/// </summary>
public sealed partial class GameInstaller : Installer
{
    /// <summary>
    /// Like the other required properties, this must be given when the installer is created; the
    /// compiler rejects an initialiser that omits one.
    /// </summary>
    public required LevelMapSettingsSerializable LevelMapSettings { get; init; }

    public required OtherSettings OtherSettings { get; init; }

    public required ShovelSettings ShovelSettings { get; init; }

    public required PathIndicatorSettings PathIndicatorSettings { get; init; }

    public required VFXSettings VFXSettings { get; init; }

    public required AudioSettings AudioSettings { get; init; }

    public required ScreenSettings ScreenSettings { get; init; }

    public required ShopSettings ShopSettings { get; init; }

    public required SpecialOfferSettings SpecialOfferSettings { get; init; }

    public required MaxUpgradeBoosterSpecialOfferSettings MaxUpgradeBoosterSpecialOfferSettings { get; init; }

    public required CarTrunkEconomySettings CarTrunkEconomySettings { get; init; }

    /// <summary>
    /// The numbered economy settings are bound next to the unnumbered ones, so the installer makes
    /// no choice between the two sets.
    /// </summary>
    public required CarTrunkEconomySettings2 CarTrunkEconomySettings2 { get; init; }

    public required CarWheelsEconomySettings CarWheelsEconomySettings { get; init; }

    public required CarWheelsEconomySettings2 CarWheelsEconomySettings2 { get; init; }

    public required BladeWidthEconomySettings BladeWidthEconomySettings { get; init; }

    public required BladeSteelEconomySettings BladeSteelEconomySettings { get; init; }

    public required BladeSteelEconomySettings2 BladeSteelEconomySettings2 { get; init; }

    public required BladeFormEconomySettings BladeFormEconomySettings { get; init; }

    public required BladeFormEconomySettings2 BladeFormEconomySettings2 { get; init; }

    /// <summary>
    /// Besides the object as a whole, BindSceneObjects binds several of its colliders singly, some
    /// under a type named there.
    /// </summary>
    public required IslandColliders IslandColliders { get; init; }

    public required Joystick Joystick { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>
    /// Its Transform is registered as well, so the body and the transform that services receive
    /// belong to one object.
    /// </summary>
    public required RigidBody CharacterRigidBody { get; init; }

    /// <summary>
    /// Not registered itself; it is handed to the dollar factory in BindGameObjects.
    /// </summary>
    public required Transform DollarsParent { get; init; }

    public required AudioSource AudioSource { get; init; }

    public required PlayerBehaviour PlayerBehaviour { get; init; }

    /// <summary>
    /// The property shares its name with the type LevelsStatistics but holds the scene component,
    /// and both get a binding of their own.
    /// </summary>
    public required LevelsStatisticsBehaviour LevelsStatistics { get; init; }

    public required BoostersSettings BoostersSettings { get; init; }

    public required IslandTriggerSettings IslandTriggerSettings { get; init; }

    public required LateUpdateBehaviour LateUpdateBehaviour { get; init; }

    public required SimpleLocalizationUiComponent_Ferrowind_Canvas LocalizationCanvas { get; init; }

    public required InLevelLocalizationReferenceHolder InLevelLocalization { get; init; }

    public required HalloweenEventSettings HalloweenEventSettings { get; init; }

    public required DestructibleTerrainSettings DestructibleTerrainSettings { get; init; }

    public required RuntimeBladeClipperSettings RuntimeBladeClipperSettings { get; init; }

    public required GhostPlayerSettings GhostPlayerSettings { get; init; }

    public override void Install(Binder binder)
    {
        // Runs immediately, before any binding exists, and not as a hook, so the canvas is
        // initialised before the container can build a service that relies on it.
        LocalizationCanvas.Initialize();

        // Settings lead the sequence and haptics end it; at equal priority, hooks run in this
        // order too.
        BindSettings(binder);
        BindGhostPlayers(binder);
        BindSceneObjects(binder);
        BindRollSlicing(binder);
        BindGameObjects(binder);
        BindScreens(binder);
        BindMiscellaneous(binder);
        BindEconomy(binder);
        BindLevelState(binder);
        BindHaptics(binder);
    }

    private void BindSettings(Binder binder)
    {
        binder.Instance(LevelMapSettings);
        // The serialised form is bound above under its own type, while services that ask for
        // LevelMapSettings get what LevelMapSettingsFactory makes.
        binder.Bind<LevelMapSettings>().MadeBy<LevelMapSettingsFactory>().Only();
        binder.Instance(OtherSettings);
        binder.Instance(ShovelSettings);
        binder.Instance(PathIndicatorSettings);
        binder.Instance(CarTrunkEconomySettings);
        binder.Instance(CarTrunkEconomySettings2);
        binder.Instance(CarWheelsEconomySettings);
        binder.Instance(CarWheelsEconomySettings2);
        binder.Instance(BladeWidthEconomySettings);
        binder.Instance(BladeSteelEconomySettings);
        binder.Instance(BladeSteelEconomySettings2);
        binder.Instance(BladeFormEconomySettings);
        binder.Instance(BladeFormEconomySettings2);
        binder.Bind<RemoteConfigEconomyImpl>();
        // Several screen holders are bound here, ahead of the screens, so look here as well as in
        // BindScreens before adding one, or it may be registered twice.
        binder.Instance(ScreenSettings.CarShopReferenceHolderBehaviour);
        binder.Instance(ScreenSettings.BoostersGetScreenReferenceHolder);
        binder.Bind<EconomyCalculatorImpl>();
        binder.Instance(VFXSettings);
        binder.Instance(AudioSettings);
        // Only these two members of ShopSettings are registered; a service cannot ask for
        // ShopSettings itself without a new binding.
        binder.Instance(ShopSettings.GemsIAPSettings);
        binder.Instance(ShopSettings.ForeverBoostersSettings);
        binder.Instance(SpecialOfferSettings);
        binder.Instance(MaxUpgradeBoosterSpecialOfferSettings);
        binder.Instance(BoostersSettings);
        binder.Instance(ScreenSettings.BoostersListReferenceHolder);
        binder.Instance(ScreenSettings.BoosterContinueScreenReferenceHolder);
        binder.Instance(ScreenSettings.ConnectionLockScreenReferenceHolderBehaviour);
        binder.Instance(ScreenSettings.LoadingScreenReferenceHolder);
        binder.Instance(IslandTriggerSettings);
        binder.Instance(ScreenSettings.SpecialOfferButtonReferenceHolderBehaviour);
        // The small offer panel sits inside the shop screen, so ShopScreen must be assigned by
        // this point.
        binder.Instance(ScreenSettings.ShopScreen.AllBoostersSpecialOfferMini);
        binder.Bind<AllBoosterSpecialOfferPanelImpl>();
        binder.Instance(DestructibleTerrainSettings);
        binder.Instance(RuntimeBladeClipperSettings);
        binder.Instance(GhostPlayerSettings);
    }

    private void BindMiscellaneous(Binder binder)
    {
        binder.Instance(AudioSource).Only();
        // Carries the lowest number of the four explicit priorities, although it is bound after
        // the world and the screens.
        binder.Bind<AudioHandlerImpl>().WithPriority(-4);
        binder.Bind<RateUs>().MadeBy<RateUsFactory>();
        binder.Bind<GameInterstitialPacing>();
        binder.Bind<AlternativeGameInterstitialPacingImpl>();
        binder.Bind<ResourceRefCounter>();
        // SplashBehaviour polls this class's Instance and its Initialized flag before it lifts the
        // loading picture. Without an instance, the picture would go after three seconds whatever
        // the state of the scene's services.
        binder.Bind<InitializableRunnerImpl>();
    }

    private void BindEconomy(Binder binder)
    {
        binder.Bind<CollectableCubeEconomyImpl>();
        // Textures and slicing resources are bound with the economy, although the slicing services
        // that stand closest to them are in BindRollSlicing.
        binder.Bind<TextureIssuerImpl>();
        binder.Bind<RollSlicingResourcesLoaderImpl>();
        binder.Bind<RollSlicingResourcesImpl.Factory>();
        binder.Bind<CubePowerImpl>();
    }

    private void BindLevelState(Binder binder)
    {
        // The explicit priority sets its turn among the hooks, so its late place in Install does
        // not.
        binder.Bind<LevelStateHandlerImpl>().WithPriority(-3);
    }

    private void BindHaptics(Binder binder)
    {
        // Haptic comes from HapticFactory, so the choice of implementation lies there;
        // HapticServiceImpl is a separate service built by the container.
        binder.Bind<Haptic>().Only().MadeBy<HapticFactory>();
        binder.Bind<HapticServiceImpl>();
    }
}
