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
        //~ InLevelLocalizationReferenceHolder (contract only; instance)
        //~ InLevelLocalizationImpl
        //~ IslandColliders (instance)
        binder.Instance(MainCamera).Only();
        binder.NewComponent<WaitingBehaviour>("WaitingView");
        binder.NewComponent<PendingBehaviour>("Pending");
        //~ UpgradeColliderBehaviour (its interfaces only, not its own type; instance held by IslandColliders)
        binder.Instance(Joystick).Only();
        //~ the character's parent transform (contract only; instance; id "CharacterTransformParent"; cached)
        //~ the character's rigid body (contract only; instance; id "CharacterRigidBodyParent"; cached)
        binder.Instance(ScreenSettings.CanvasTransform).WithId(InjectionIds.CanvasTransform);
        binder.Instance(ScreenSettings.Canvas).Only();
        binder.Instance(ScreenSettings.OrbelinScreens).WithId(InjectionIds.OrbelinScreens);
        //~ the parent transform of collected cubes (contract only; a new scene object named "CollectableCubesTransformParent"; id "CollectableCubesTransformParent"; cached)
        //~ Car (contract only, made by CarTemplateFactory)
        //~ CarUpgraderImpl
        //~ BladeHandlerImpl
        //~ SellBuildingCollider (contract only, made by SellBuildingColliderFactory; without a scope)
        //~ ShopColliderBehaviour (instance held by IslandColliders; without a scope)
        //~ CarProxyImpl
        //~ MapChangerRandomImpl priority -2
        //~ MapLevelDatabaseImpl
        //~ Level.Factory (factory (int template index) -> Level, served by LevelTemplateFactory; without a scope)
        //~ PlayerRoutine (contract only; instance: the installer's PlayerBehaviour)
        //~ LevelsStatisticsBehaviour (contract only; instance)
        //~ LevelsStatistics (contract only, made by LevelsStatisticsFactory)
        //~ Upperground (contract only; instance held by IslandColliders)
        //~ Underground (contract only; instance held by IslandColliders)
        //~ MapCollider (contract only; instance held by IslandColliders)
        //~ MagnetCollider (contract only, made by MagnetColliderFactory)
        //~ BladeSettingsImpl
        //~ BladesParent.Factory (factory () -> BladesParent, each a new copy of the blades template held by ShovelSettings)
        //~ MissionsCollider (contract only; instance held by IslandColliders)
        //~ MagnetBoosterControllerImpl
        //~ TrunkBoosterControllerImpl
        //~ MaxUpgradeBoosterControllerImpl
        //~ MaxWidthBladeBoosterImpl
        //~ SellBoosterControllerImpl
        //~ LateUpdateBehaviour (instance)
        //~ DroneBoosterControllerImpl
        //~ DetailInLevelFactoryImpl
        //~ CarDetailerImpl
        //~ DetailHandlerImpl
        //~ GarageCollider (contract only; instance held by IslandColliders)
        //~ PipeParticlesController (contract only, made by PipeParticlesControllerFactory)
    }

    private void BindRollSlicing(Binder binder)
    {
        //~ DestructibleBlockImpl.Factory (factory (mesh, mesh collider) -> DestructibleBlockImpl)
        //~ DestructibleTerrainImpl.Factory (factory (transform, int, int, float, int, material) -> DestructibleTerrainImpl)
        //~ RuntimeBladeClipperImpl.Factory (factory (DestructibleTerrain, transforms, transform) -> RuntimeBladeClipperImpl)
        //~ SlicingTerrainCarFactoryImpl
        //~ DestructibleTerrainFactoryImpl
        //~ SlicingTerrainFactoryImpl
        //~ RollFactoryImpl
        //~ SlicingRollControllerImpl
        //~ BladeContactDetectionImpl
        //~ LevelMapGeneratorImpl priority -1
        //~ RollSlicingControllerImpl
        //~ LevelProgressImpl
        //~ LevelRestoration
        //~ PaletteHandlerImpl
        //~ CollectableRollsHandlerImpl
        //~ CubesTypeControllerImpl
        //~ CubesTypeChangerImpl
        //~ CubesTypeResources.Factory (factory (CubesTypeResourcesMesh) -> CubesTypeResources)
    }

    private void BindGameObjects(Binder binder)
    {
        //~ CameraControllerImpl
        //~ PlayerController
        //~ PlayerSpeedControllerImpl
        //~ CameraFollowImpl
        //~ CubesCounterImpl
        //~ CubeHandlerImpl
        //~ CollectableHandlerImpl
        //~ CollectablesFactoryImpl
        //~ SellHandlerImpl
        //~ DollarHandlerImpl
        //~ the shredder's gold particles (contract only; a new copy of the gold particles template held by OtherSettings; id "GoldShredderParticles"; cached)
        //~ Dollar.Factory (factory () -> Dollar, each a new copy of the coin-sign template held by OtherSettings, named "DollarSign", under the installer's coin-sign parent)
        //~ TravelHandlerImpl
        //~ PathIndicator (contract only, made by PathIndicatorFactory)
        //~ ShovelIndicationImpl
        //~ PositionControllerImpl
        //~ StagePropertiesImpl
        //~ InLevelBoosterOrderImpl
        //~ BoostersInLevelImpl.Factory (factory (scene object, CallbacksBehaviour, BoosterType, particle system) -> BoostersInLevelImpl; without a scope)
        //~ DroneViewImpl.Factory (factory (scene object) -> DroneViewImpl)
        //~ DroneControllerImpl.Factory (factory (DroneView) -> DroneControllerImpl)
        //~ DronesControllerImpl
    }
}
