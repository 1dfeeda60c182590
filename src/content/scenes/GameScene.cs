/*
 * Assembles the game scene's root objects and connects them through a single GameInstaller on the
 * scope object. The island, the character and the canvas are made first, because effects, zones
 * and screens are built onto them or from them. The installer then receives the live components of
 * these objects together with settings from the template and economy classes. Whatever the rules
 * need from the scene has to be handed over there.
 */
namespace Ferrowind.Content.Scenes;

/// <summary>The scene in which the game is played. The level and the vehicle's body are added by the rules.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var scope = new SceneObject("SceneScope").With(new SceneScope(), new GamePausingBehaviour());
        var island = new HomeIsland();
        var camera = new SceneObject("Main Camera");
        // With a pitch of 40 degrees from 37 up, the view's centre meets the ground 37 / tan 40° =
        // 44 ahead, at about z = 4, just beyond the origin.
        camera.Transform.LocalPosition = new Vector3(0f, 37f, -40f);
        camera.Transform.LocalEulerAngles = new Vector3(40f, 0f, 0f);
        var canvas = Canvas.Create("Canvas");
        var character = new CharacterRig();
        var effects = VehicleEffects.Build(character.Root, canvas);
        var moneyLabels = new SceneObject("Dollars");
        // Adopted before the screens are built, so it lies beneath them and their buttons are
        // drawn over it.
        canvas.Adopt(Ui.Joystick().Get(out Joystick joystick));
        var screens = GameCanvas.Build(canvas, out var halloweenEvent);

        // The values are evaluated before the outer Add runs, so the statistics and the audio
        // source join the scope object ahead of the installer. Several lines also add components
        // to the camera, the character and the canvas as they go, so dropping one removes the
        // component as well as the reference.
        scope.Add(new GameInstaller
        {
            MainCamera = camera.Add<Camera>(),
            Joystick = joystick,
            DestructibleTerrainSettings = RollTemplates.TerrainSettings(),
            RuntimeBladeClipperSettings = RollTemplates.ClipperSettings(),
            CharacterRigidBody = character.Body,
            PlayerBehaviour = character.Player,
            ShovelSettings = CharacterRig.Settings(),
            VFXSettings = effects,
            CarTrunkEconomySettings = UpgradeEconomy.Trunk,
            CarTrunkEconomySettings2 = UpgradeEconomy.Trunk2,
            CarWheelsEconomySettings = UpgradeEconomy.Wheels,
            CarWheelsEconomySettings2 = UpgradeEconomy.Wheels2,
            BladeWidthEconomySettings = UpgradeEconomy.Width,
            BladeSteelEconomySettings = UpgradeEconomy.Steel,
            BladeSteelEconomySettings2 = UpgradeEconomy.Steel2,
            BladeFormEconomySettings = UpgradeEconomy.Form,
            BladeFormEconomySettings2 = UpgradeEconomy.Form2,
            IslandColliders = IslandZones.Colliders(island),
            IslandTriggerSettings = IslandZones.Trigger(island),
            PathIndicatorSettings = IslandZones.Guidance(island),
            InLevelLocalization = island.Titles(),
            BoostersSettings = BoosterTemplates.Build(),
            LevelMapSettings = LevelTemplates.Settings(),
            LevelsStatistics = scope.Add(LevelTemplates.Statistics()),
            LateUpdateBehaviour = character.Root.Add<LateUpdateBehaviour>(),
            OtherSettings = ShredderEffects.Settings(),
            DollarsParent = moneyLabels.Transform,
            GhostPlayerSettings = GhostLooks.Settings(),
            ScreenSettings = screens,
            HalloweenEventSettings = halloweenEvent,
            ShopSettings = ShopGoods.Shop,
            SpecialOfferSettings = ShopGoods.SpecialOffer,
            MaxUpgradeBoosterSpecialOfferSettings = ShopGoods.MaxUpgradeOffer,
            AudioSource = scope.Add<AudioSource>(),
            AudioSettings = Sounds.Effects,
            LocalizationCanvas = canvas.With(new SimpleLocalization()).Add<SimpleLocalizationUiComponent_Ferrowind_Canvas>(),
        });

        // Roots alone are listed; the joystick and the screens come along as children of the
        // canvas.
        return [scope, island.Root, character.Root, moneyLabels, camera, canvas];
    }
}
