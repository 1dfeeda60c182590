namespace Ferrowind.Driver;

/// <summary>
/// What must hold after every frame of play: every body and camera is finite, and no two of the screens that take turns, nor
/// the body shop and the map, are shown at once. A screen counts as shown by what the player sees of it.
/// </summary>
public sealed class FrameWatch(GameDriver game)
{
    private Scope? _watchedScene;
    private (string Name, Func<bool> IsShown)[] _turnTakers = [];
    private (string Name, Func<bool> IsShown)[] _bodyShopAndMap = [];

    /// <summary>Checks after every frame of the game from now on, and throws on the first fault.</summary>
    public static FrameWatch Keep(GameDriver game)
    {
        var watch = new FrameWatch(game);
        game.AfterFrame = () =>
        {
            if (watch.Fault() is { } fault)
                throw new DriverException(fault, byTheGame: true);
        };
        return watch;
    }

    /// <summary>What does not hold now, or null.</summary>
    public string? Fault()
    {
        var engine = game.Engine;
        foreach (var body in engine.Physics.Bodies)
        {
            if (!IsFinite(body.Transform.WorldMatrix) || !body.Velocity.IsAllFinite || !body.AngularVelocity.IsAllFinite)
                return $"the body of '{body.SceneObject.Path}' is not finite: {body.Position}, moving at {body.Velocity}";
        }

        foreach (var camera in engine.Rendering.Cameras)
        {
            if (!IsFinite(camera.Transform.WorldMatrix))
                return $"the camera '{camera.SceneObject.Path}' is not finite: {camera.Transform.Position}";
        }

        if (engine.Scopes.Scene is not { } scene || !game.IsPlayable)
            return null;

        if (scene != _watchedScene)
            WatchScreensOf(scene);

        return Together(_turnTakers) ?? Together(_bodyShopAndMap);
    }

    private void WatchScreensOf(Scope scene)
    {
        _watchedScene = scene;
        _turnTakers =
        [
            Modal<GarageScreen>("garage"),
            Modal<UpgradeScreenEventsController>("upgrade popup"),
            Modal<DailyMissionsEventsController>("missions"),
            Modal<SpecialOfferScreen>("special offer"),
            Modal<MaxUpgradeBoosterSpecialOfferScreen>("maximum upgrade offer"),
            Modal<AllBoostersSpecialOfferScreen>("all boosters offer"),
            Modal<GameEventStartScreen>("event start"),
            Modal<GameEventSpecialOfferScreen>("event offer"),
            Modal<GameEventFinalScreen>("event final"),
        ];

        // The map keeps no account of whether it is open, and its preset stays active from the start while its panel is
        // hidden: what counts is the panel.
        var map = game.Get<MapChangeScreenReferenceHolder>().ButtonClose.SceneObject;
        _bodyShopAndMap = [Modal<CarShopScreenEventController>("body shop"), ("map", () => map.ActiveInHierarchy)];
    }

    private string? Together((string Name, Func<bool> IsShown)[] screens)
    {
        string? shown = null;
        foreach (var (name, isShown) in screens)
        {
            if (!isShown())
                continue;
            if (shown is not null)
                return $"the {shown} and the {name} are shown at once, with the vehicle at {game.Pilot.Position}";
            shown = name;
        }

        return null;
    }

    private (string, Func<bool>) Modal<T>(string name) where T : Screen
    {
        var screen = game.Get<T>();
        return (name, () => screen.IsShown);
    }

    private static bool IsFinite(in Matrix4x4 matrix) =>
        Vector4.EqualsAll(matrix.X - matrix.X + (matrix.Y - matrix.Y) + (matrix.Z - matrix.Z) + (matrix.W - matrix.W), Vector4.Zero);
}
