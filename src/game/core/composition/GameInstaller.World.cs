namespace Ferrowind.Game.Core;

public sealed partial class GameInstaller
{
    private void BindGhostPlayers(Binder binder)
    {
        //~ GhostPlayerStatesImpl.Factory (factory (GhostPlayerStatesView) -> GhostPlayerStatesImpl)
        //~ GhostPlayerStateMachineImpl.Factory (factory (GhostPlayerStates) -> GhostPlayerStateMachineImpl)
        //~ GhostPlayerMapCreatorImpl
        //~ GhostPlayerUpdaterImpl
        //~ GhostPlayerFactoryImpl
        //~ GhostPlayersControllerImpl
        //~ GhostPlayerFlagImpl
        //~ GhostPlayerMoveNextPaletteState
        //~ GhostPlayerClearingPaletteState
        //~ GhostPlayerMoveToFirstPaletteState
        //~ GhostPlayerMoveToHomeState
        //~ GhostPlayerMoveToSendCubes
        //~ GhostPlayerMoveToShip
        //~ GhostPlayerOffState
        //~ GhostPlayerHomeState
        //~ GhostPlayerMoveToUpgrade
        //~ GhostPlayerMoveToCarShop
        //~ GhostPlayerMoveToGarage
        //~ GhostPlayerMoveToDailyMission
        //~ GhostPlayerSpawnState
        //~ GhostPlayerMapImpl.Factory (factory () -> GhostPlayerMapImpl)
    }

    private void BindSceneObjects(Binder binder)
    {
        binder.Instance(InLevelLocalization).Only();
        binder.Bind<InLevelLocalizationImpl>();
        binder.Instance(IslandColliders);
        binder.Instance(MainCamera).Only();
        binder.NewComponent<WaitingBehaviour>("WaitingView");
        binder.NewComponent<PendingBehaviour>("Pending");
        binder.Instance(IslandColliders.UpgradeCollider).InterfacesOnly();
        binder.Instance(Joystick).Only();
        binder.Instance(CharacterRigidBody.Transform).Only().WithId(InjectionIds.CharacterTransformParent);
        binder.Instance(CharacterRigidBody).Only().WithId(InjectionIds.CharacterRigidBodyParent);
        binder.Instance(ScreenSettings.CanvasTransform).WithId(InjectionIds.CanvasTransform);
        binder.Instance(ScreenSettings.Canvas).Only();
        binder.Instance(ScreenSettings.OrbelinScreens).WithId(InjectionIds.OrbelinScreens);
        //~ the parent transform of collected cubes (contract only; a new scene object named "CollectableCubesTransformParent"; id "CollectableCubesTransformParent"; cached)
        binder.Bind<Car>().Only().MadeBy<CarTemplateFactory>();
        binder.Bind<CarUpgraderImpl>();
        binder.Bind<BladeHandlerImpl>();
        binder.Bind<SellBuildingCollider>().Only().MadeBy<SellBuildingColliderFactory>().Unscoped();
        binder.Instance(IslandColliders.ShopCollider);
        binder.Bind<CarProxyImpl>();
        //~ MapChangerRandomImpl priority -2
        //~ MapLevelDatabaseImpl
        //~ Level.Factory (factory (int template index) -> Level, served by LevelTemplateFactory; without a scope)
        binder.Instance<PlayerRoutine>(PlayerBehaviour).Only();
        //~ LevelsStatisticsBehaviour (contract only; instance)
        //~ LevelsStatistics (contract only, made by LevelsStatisticsFactory)
        binder.Instance<Upperground>(IslandColliders.UppergroundCollider).Only();
        binder.Instance<Underground>(IslandColliders.UndergroundCollider).Only();
        binder.Instance<MapCollider>(IslandColliders.MapCollider).Only();
        binder.Bind<MagnetCollider>().Only().MadeBy<MagnetColliderFactory>();
        binder.Bind<BladeSettingsImpl>();
        binder.Bind<BladesParent.Factory>();
        binder.Instance<MissionsCollider>(IslandColliders.MissionsCollider).Only();
        //~ MagnetBoosterControllerImpl
        //~ TrunkBoosterControllerImpl
        //~ MaxUpgradeBoosterControllerImpl
        //~ MaxWidthBladeBoosterImpl
        //~ SellBoosterControllerImpl
        //~ LateUpdateBehaviour (instance)
        //~ DroneBoosterControllerImpl
        //~ DetailInLevelFactoryImpl
        binder.Bind<CarDetailerImpl>();
        //~ DetailHandlerImpl
        binder.Instance<GarageCollider>(IslandColliders.GarageCollider).Only();
        binder.Bind<PipeParticlesController>().Only().MadeBy<PipeParticlesControllerFactory>();
    }

    private void BindRollSlicing(Binder binder)
    {
        binder.Bind<DestructibleBlockImpl.Factory>();
        binder.Bind<DestructibleTerrainImpl.Factory>();
        binder.Bind<RuntimeBladeClipperImpl.Factory>();
        binder.Bind<SlicingTerrainCarFactoryImpl>();
        binder.Bind<DestructibleTerrainFactoryImpl>();
        binder.Bind<SlicingTerrainFactoryImpl>();
        binder.Bind<RollFactoryImpl>();
        binder.Bind<SlicingRollControllerImpl>();
        binder.Bind<BladeContactDetectionImpl>();
        //~ LevelMapGeneratorImpl priority -1
        binder.Bind<RollSlicingControllerImpl>();
        //~ LevelProgressImpl
        //~ LevelRestoration
        //~ PaletteHandlerImpl
        binder.Bind<CollectableRollsHandlerImpl>();
        //~ CubesTypeControllerImpl
        //~ CubesTypeChangerImpl
        //~ CubesTypeResources.Factory (factory (CubesTypeResourcesMesh) -> CubesTypeResources)
    }

    private void BindGameObjects(Binder binder)
    {
        binder.Bind<CameraControllerImpl>();
        binder.Bind<PlayerController>();
        binder.Bind<PlayerSpeedControllerImpl>();
        binder.Bind<CameraFollowImpl>();
        //~ CubesCounterImpl
        //~ CubeHandlerImpl
        //~ CollectableHandlerImpl
        //~ CollectablesFactoryImpl
        //~ SellHandlerImpl
        //~ DollarHandlerImpl
        //~ the shredder's gold particles (contract only; a new copy of the gold particles template held by OtherSettings; id "GoldShredderParticles"; cached)
        //~ Dollar.Factory (factory () -> Dollar, each a new copy of the coin-sign template held by OtherSettings, named "DollarSign", under the installer's coin-sign parent)
        //~ TravelHandlerImpl
        binder.Bind<PathIndicator>().Only().MadeBy<PathIndicatorFactory>();
        binder.Bind<ShovelIndicationImpl>();
        binder.Bind<PositionControllerImpl>();
        binder.Bind<StagePropertiesImpl>();
        //~ InLevelBoosterOrderImpl
        //~ BoostersInLevelImpl.Factory (factory (scene object, CallbacksBehaviour, BoosterType, particle system) -> BoostersInLevelImpl; without a scope)
        //~ DroneViewImpl.Factory (factory (scene object) -> DroneViewImpl)
        //~ DroneControllerImpl.Factory (factory (DroneView) -> DroneControllerImpl)
        //~ DronesControllerImpl
    }
}
