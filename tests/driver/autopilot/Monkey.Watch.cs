/*
 * Checks the running game for two kinds of trouble and throws the fault built by Fault at the
 * first one found. Watch tests bodies and cameras for finite numbers, then, once a scene is
 * playable, tests two groups of screens for overlap. The groups are cached per scene as pairs of a
 * name and a question, so a change of scene must rebuild them before CheckAlone reads them.
 */
namespace Ferrowind.Driver;

// What the monkey looks at after every frame: a world that stays finite, and screens that take their turns.
public sealed partial class Monkey
{
    private Scope? _watchedScene;
    private (string Name, Func<bool> IsShown)[] _turnTakers = [];
    private (string Name, Func<bool> IsShown)[] _bodyShopAndMap = [];

    private void Watch(GameDriver game)
    {
        var engine = game.Engine;
        foreach (var body in engine.Physics.Bodies)
        {
            if (!IsFinite(body.Transform.WorldMatrix) || !body.Velocity.IsAllFinite || !body.AngularVelocity.IsAllFinite)
                throw Fault(game, $"the body of '{body.SceneObject.Path}' is not finite: {body.Position}, moving at {body.Velocity}");
        }

        foreach (var camera in engine.Rendering.Cameras)
        {
            if (!IsFinite(camera.Transform.WorldMatrix))
                throw Fault(game, $"the camera '{camera.SceneObject.Path}' is not finite: {camera.Transform.Position}");
        }

        // The finite checks above have already run, so they also cover loading, when there are no
        // screens to ask.
        if (engine.Scopes.Scene is not { } scene || !game.IsPlayable)
            return;

        // The cached questions hold on to one scene's screens, and would go on asking those after
        // a change of scene.
        if (scene != _watchedScene)
            WatchScreensOf(game, scene);

        CheckAlone(game, _turnTakers);
        CheckAlone(game, _bodyShopAndMap);
    }

    private void WatchScreensOf(GameDriver game, Scope scene)
    {
        _watchedScene = scene;
        _turnTakers =
        [
            Modal<GarageScreen>(game, "garage"),
            Modal<UpgradeScreenEventsController>(game, "upgrade popup"),
            Modal<DailyMissionsEventsController>(game, "missions"),
            Modal<SpecialOfferScreen>(game, "special offer"),
            Modal<MaxUpgradeBoosterSpecialOfferScreen>(game, "maximum upgrade offer"),
            Modal<AllBoostersSpecialOfferScreen>(game, "all boosters offer"),
            Modal<GameEventStartScreen>(game, "event start"),
            Modal<GameEventSpecialOfferScreen>(game, "event offer"),
            Modal<GameEventFinalScreen>(game, "event final"),
        ];
        // A group of its own: either of these may be shown along with a turn taker, but not with
        // the other.
        _bodyShopAndMap = [Modal<CarShopScreenEventController>(game, "body shop"), Drawn(game.Get<MapChangerScreen>(), "map")];
    }

    /// <summary>
    /// Remembers the first shown screen and throws at the second, so garage and missions together
    /// give "the garage and the missions".
    /// </summary>
    private void CheckAlone(GameDriver game, (string Name, Func<bool> IsShown)[] screens)
    {
        string? shown = null;
        foreach (var (name, isShown) in screens)
        {
            if (!isShown())
                continue;
            if (shown is not null)
                throw Fault(game, $"the {shown} and the {name} are shown at once, with the vehicle at {game.Pilot.Position}");
            shown = name;
        }
    }

    private static (string, Func<bool>) Modal<T>(GameDriver game, string name) where T : Screen
    {
        var screen = game.Get<T>();
        return (name, () => screen.IsShown);
    }

    /// <summary>For a screen that keeps no account of whether it is open: whether its look is on screen.</summary>
    private static (string, Func<bool>) Drawn(BaseScreen screen, string name) =>
        (name, () => screen.ScreenPresetsChanger.ActivePresetGo is { ActiveInHierarchy: true });

    /// <summary>
    /// A finite number minus itself is 0, while NaN or infinity gives NaN, which survives the sums
    /// and equals nothing, so one bad element fails the test.
    /// </summary>
    private static bool IsFinite(in Matrix4x4 matrix) =>
        Vector4.EqualsAll(matrix.X - matrix.X + (matrix.Y - matrix.Y) + (matrix.Z - matrix.Z) + (matrix.W - matrix.W), Vector4.Zero);
}
