namespace Ferrowind.Game.Core;

/// <summary>
/// Binds what is rebuilt with every load of the game scene. The order of the bindings is the order in which their hooks
/// are called.
/// </summary>
public sealed partial class GameInstaller : Installer
{
    //~ LevelMapSettings

    //~ OtherSettings

    //~ ShovelSettings

    //~ PathIndicatorSettings

    //~ VFXSettings

    public required AudioSettings AudioSettings { get; init; }

    public required ScreenSettings ScreenSettings { get; init; }

    //~ ShopSettings

    //~ SpecialOfferSettings

    //~ MaxUpgradeBoosterSpecialOfferSettings

    //~ EconomySettings(nine)

    //~ IslandColliders

    public required Joystick Joystick { get; init; }

    public required Camera MainCamera { get; init; }

    //~ CharacterParent

    //~ CharacterRigidBody

    //~ DollarsParent

    public required AudioSource AudioSource { get; init; }

    //~ PlayerBehaviour

    //~ LevelsStatistics

    //~ BoostersSettings

    //~ IslandTriggerSettings

    //~ LateUpdateBehaviour

    //~ CanvasLocalization

    //~ InLevelLocalization

    //~ HalloweenEventSettings

    //~ DestructibleTerrainSettings

    //~ RuntimeBladeClipperSettings

    //~ GhostPlayerSettings

    public override void Install(Binder binder)
    {
        //~ CanvasLocalization fills the canvas texts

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
        //~ LevelMapSettingsSerializable (instance)
        //~ LevelMapSettings (contract only, made by LevelMapSettingsFactory)
        //~ OtherSettings (instance)
        //~ ShovelSettings (instance)
        //~ PathIndicatorSettings (instance)
        //~ CarTrunkEconomySettings (instance)
        //~ CarTrunkEconomySettings2 (instance)
        //~ CarWheelsEconomySettings (instance)
        //~ CarWheelsEconomySettings2 (instance)
        //~ BladeWidthEconomySettings (instance)
        //~ BladeSteelEconomySettings (instance)
        //~ BladeSteelEconomySettings2 (instance)
        //~ BladeFormEconomySettings (instance)
        //~ BladeFormEconomySettings2 (instance)
        //~ RemoteConfigEconomyImpl
        //~ CarShopReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ BoostersGetScreenReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ EconomyCalculatorImpl
        //~ VFXSettings (instance)
        binder.Instance(AudioSettings);
        //~ GemsIAPSettings (instance held by ShopSettings)
        //~ ForeverBoostersIAPSettings (instance held by ShopSettings)
        //~ SpecialOfferSettings (instance)
        //~ MaxUpgradeBoosterSpecialOfferSettings (instance)
        //~ BoostersSettings (instance)
        //~ BoostersListReferenceHolder (instance held by ScreenSettings)
        //~ BoosterContinueScreenReferenceHolder (instance held by ScreenSettings)
        //~ ConnectionLockScreenReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ LoadingScreenReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ IslandTriggerSettings (instance, without a scope)
        //~ SpecialOfferButtonReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ AllBoostersSpecialOfferMiniReferenceHolderBehaviour (instance held by ScreenSettings)
        //~ AllBoosterSpecialOfferPanelImpl
        //~ DestructibleTerrainSettingsImpl (instance)
        //~ RuntimeBladeClipperSettingsImpl (instance)
        //~ GhostPlayerSettings (instance)
    }

    private void BindMiscellaneous(Binder binder)
    {
        binder.Instance(AudioSource).Only();
        binder.Bind<AudioHandlerImpl>().WithPriority(-4);
        binder.Bind<RateUs>().MadeBy<RateUsFactory>();
        //~ GameInterstitialPacing
        //~ AlternativeGameInterstitialPacingImpl
        binder.Bind<ResourceRefCounter>();
        binder.Bind<InitializableRunnerImpl>();
    }

    private void BindEconomy(Binder binder)
    {
        //~ CollectableCubeEconomyImpl
        //~ TextureIssuerImpl
        //~ RollSlicingResourcesLoaderImpl
        //~ RollSlicingResourcesImpl.Factory (factory (texture, material, material) -> RollSlicingResourcesImpl)
        //~ CubePowerImpl
    }

    private void BindLevelState(Binder binder)
    {
        //~ LevelStateHandlerImpl priority -3
    }

    private void BindHaptics(Binder binder)
    {
        binder.Bind<Haptic>().Only().MadeBy<HapticFactory>();
        binder.Bind<HapticServiceImpl>();
    }
}
