/*
 * Registers what makes up the playable world: ghost players, objects already placed in the scene,
 * the slicing of rolls and the services that run play. Install calls the four methods in the order
 * in which they stand here, after the settings and before the screens. Scene objects enter as
 * ready instances, services are built by the container or a named factory, and things made during
 * play are registered as factories. Identifiers tell apart bindings of general types such as
 * Transform and RigidBody.
 */
namespace Ferrowind.Game.Core;

public sealed partial class GameInstaller
{
    private void BindGhostPlayers(Binder binder)
    {
        binder.Bind<GhostPlayerStatesImpl.Factory>();
        binder.Bind<GhostPlayerStateMachineImpl.Factory>();
        binder.Bind<GhostPlayerMapCreatorImpl>();
        binder.Bind<GhostPlayerUpdaterImpl>();
        binder.Bind<GhostPlayerFactoryImpl>();
        binder.Bind<GhostPlayersControllerImpl>();
        binder.Bind<GhostPlayerFlagImpl>();
        // From here to the spawn state, each ghost state is registered through its own factory, so
        // a new state that is made the same way needs a line here too.
        binder.Bind<GhostPlayerMoveNextPaletteState.Factory>();
        binder.Bind<GhostPlayerClearingPaletteState.Factory>();
        binder.Bind<GhostPlayerMoveToFirstPaletteState.Factory>();
        binder.Bind<GhostPlayerMoveToHomeState.Factory>();
        binder.Bind<GhostPlayerMoveToSendCubes.Factory>();
        binder.Bind<GhostPlayerMoveToShip.Factory>();
        binder.Bind<GhostPlayerOffState.Factory>();
        binder.Bind<GhostPlayerHomeState.Factory>();
        binder.Bind<GhostPlayerMoveToUpgrade.Factory>();
        binder.Bind<GhostPlayerMoveToCarShop.Factory>();
        binder.Bind<GhostPlayerMoveToGarage.Factory>();
        binder.Bind<GhostPlayerMoveToDailyMission.Factory>();
        binder.Bind<GhostPlayerSpawnState.Factory>();
        binder.Bind<GhostPlayerMapImpl.Factory>();
    }

    private void BindSceneObjects(Binder binder)
    {
        binder.Instance(InLevelLocalization).Only();
        binder.Bind<InLevelLocalizationImpl>();
        binder.Instance(IslandColliders);
        // The camera services take a plain Camera without an identifier, and this is the binding
        // that serves them.
        binder.Instance(MainCamera).Only();
        binder.NewComponent<WaitingBehaviour>("WaitingView");
        binder.NewComponent<PendingBehaviour>("Pending");
        binder.Instance(IslandColliders.UpgradeCollider).InterfacesOnly();
        binder.Instance(Joystick).Only();
        // The transform and the body belong to the same object. CameraFollowImpl asks for the
        // transform by this identifier, so changing it here alone would leave that request
        // unmatched.
        binder.Instance(CharacterRigidBody.Transform).Only().WithId(InjectionIds.CharacterTransformParent);
        binder.Instance(CharacterRigidBody).Only().WithId(InjectionIds.CharacterRigidBodyParent);
        binder.Instance(ScreenSettings.CanvasTransform).WithId(InjectionIds.CanvasTransform);
        binder.Instance(ScreenSettings.Canvas).Only();
        binder.Instance(ScreenSettings.OrbelinScreens).WithId(InjectionIds.OrbelinScreens);
        // Gives the Car whose spawn point CameraFollowImpl trails; it is produced by
        // CarTemplateFactory instead of being taken from the scene.
        binder.Bind<Car>().Only().MadeBy<CarTemplateFactory>();
        binder.Bind<CarUpgraderImpl>();
        binder.Bind<BladeHandlerImpl>();
        binder.Bind<SellBuildingCollider>().Only().MadeBy<SellBuildingColliderFactory>().Unscoped();
        binder.Instance(IslandColliders.ShopCollider);
        binder.Bind<CarProxyImpl>();
        // This installer gives four explicit priorities: -4 for audio, -3 for level state, -2 here
        // and -1 for the level map generator. No two are equal, so keep their relative order when
        // changing one.
        binder.Bind<MapChangerRandomImpl>().WithPriority(-2);
        binder.Bind<MapLevelDatabaseImpl>();
        // Consumers ask for Level.Factory but receive a LevelTemplateFactory, which the scope
        // creates so that its dependencies can be supplied.
        binder.Bind<Level.Factory>().From(scope => scope.Create<LevelTemplateFactory>()).Unscoped();
        // The explicit type argument registers the component as PlayerRoutine, so a request must
        // name that type and not PlayerBehaviour. The collider bindings below use the same form.
        binder.Instance<PlayerRoutine>(PlayerBehaviour).Only();
        binder.Instance(LevelsStatistics).Only();
        // The line above binds the scene component held by the property of this name; this one
        // binds the type LevelsStatistics, made by its factory.
        binder.Bind<LevelsStatistics>().MadeBy<LevelsStatisticsFactory>().Only();
        binder.Instance<Upperground>(IslandColliders.UppergroundCollider).Only();
        binder.Instance<Underground>(IslandColliders.UndergroundCollider).Only();
        binder.Instance<MapCollider>(IslandColliders.MapCollider).Only();
        binder.Bind<MagnetCollider>().Only().MadeBy<MagnetColliderFactory>();
        binder.Bind<BladeSettingsImpl>();
        binder.Bind<BladesParent.Factory>();
        binder.Instance<MissionsCollider>(IslandColliders.MissionsCollider).Only();
        binder.Bind<MagnetBoosterControllerImpl>();
        binder.Bind<TrunkBoosterControllerImpl>();
        binder.Bind<MaxUpgradeBoosterControllerImpl>();
        binder.Bind<MaxWidthBladeBoosterImpl>();
        binder.Bind<SellBoosterControllerImpl>();
        binder.Instance(LateUpdateBehaviour);
        binder.Bind<DroneBoosterControllerImpl>();
        binder.Bind<DetailInLevelFactoryImpl>();
        binder.Bind<CarDetailerImpl>();
        binder.Bind<DetailHandlerImpl>();
        binder.Instance<GarageCollider>(IslandColliders.GarageCollider).Only();
        binder.Bind<PipeParticlesController>().Only().MadeBy<PipeParticlesControllerFactory>();
    }

    /// <summary>
    /// Blocks, terrains and blade clippers are made through factories, while the classes that
    /// control slicing and progress are services. The settings for terrain and clipper are bound in
    /// BindSettings.
    /// </summary>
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
        binder.Bind<LevelMapGeneratorImpl>().WithPriority(-1);
        binder.Bind<RollSlicingControllerImpl>();
        binder.Bind<LevelProgressImpl>();
        binder.Bind<LevelRestoration>();
        binder.Bind<PaletteHandlerImpl>();
        binder.Bind<CollectableRollsHandlerImpl>();
        binder.Bind<CubesTypeControllerImpl>();
        binder.Bind<CubesTypeChangerImpl>();
        binder.Bind<CubesTypeResources.Factory>();
    }

    private void BindGameObjects(Binder binder)
    {
        binder.Bind<CameraControllerImpl>();
        binder.Bind<PlayerController>();
        binder.Bind<PlayerSpeedControllerImpl>();
        // Bound after the two player services, so at equal priority a fixed tick reaches them,
        // where they have one, before the camera follows the car.
        binder.Bind<CameraFollowImpl>();
        binder.Bind<CubesCounterImpl>();
        binder.Bind<CubeHandlerImpl>();
        binder.Bind<CollectableHandlerImpl>();
        binder.Bind<CollectablesFactoryImpl>();
        binder.Bind<CollectableKinds>();
        binder.Bind<SellHandlerImpl>();
        binder.Bind<DollarHandlerImpl>();
        // The effect is a new copy of the template, and the copy must carry a ParticleSystem. The
        // identifier keeps this effect apart from any other binding of so general a type.
        binder.Bind<ParticleSystem>()
            .From(scope => scope.Instantiate(OtherSettings.GoldCrushParticles).RequireComponent<ParticleSystem>())
            .Only()
            .WithId(InjectionIds.GoldShredderParticles);
        // Built by hand because its template and parent come from the installer's own properties;
        // both are read during Install and so must be set by then.
        binder.Instance(new Dollar.Factory(OtherSettings.DollarTemplate, DollarsParent));
        binder.Bind<TravelHandlerImpl>();
        binder.Bind<PathIndicator>().Only().MadeBy<PathIndicatorFactory>();
        binder.Bind<ShovelIndicationImpl>();
        binder.Bind<PositionControllerImpl>();
        binder.Bind<StagePropertiesImpl>();
        binder.Bind<InLevelBoosterOrderImpl>();
        // Boosters, drone views and drone controllers are made through factories, which the
        // level's services can use during play.
        binder.Bind<BoostersInLevelImpl.Factory>();
        binder.Bind<DroneViewImpl.Factory>();
        binder.Bind<DroneControllerImpl.Factory>();
        binder.Bind<DronesControllerImpl>();
    }
}
