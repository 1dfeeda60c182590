namespace Ferrowind.Driver;

// The leaderboard event, as the player meets it.
public sealed partial class GameDriver
{
    private const float DropSeconds = 1.1f;

    public GameEventRepository Event => Get<GameEventRepository>();

    /// <summary>The pumpkins in the level, landed or dropping.</summary>
    public List<SceneObject> Pumpkins =>
        [.. Engine.Scenes.Roots.ToArray().Where(root => root is { Name: "Pumpkin", ActiveSelf: true, IsDestroyed: false })];

    /// <summary>Switches the event on from the next launch.</summary>
    public GameDriver WithEvent() => WithRemoteConfig(("halloween_event", "true"));

    /// <summary>Presses start on the offered event and taps its rules away, which leaves the table open.</summary>
    public void StartEvent()
    {
        Mouse.Click("EventStart/Start");
        Mouse.Click("EventRules/Tap");
    }

    /// <summary>Mows until a pumpkin drops, waits for it to land and drives into it.</summary>
    public void CollectPumpkin()
    {
        Pilot.CutUntil(() => Pumpkins.Count > 0);
        Pilot.Stop();
        Run(DropSeconds);
        var pumpkin = Pumpkins[0];
        Pilot.DriveTo(pumpkin.Transform.Position.XZ, until: () => !pumpkin.ActiveSelf || pumpkin.Transform.LocalScale.X < 1f);
    }

    /// <summary>Lets the calendar run to the end of the event and waits for the final screen.</summary>
    public void EndEvent()
    {
        Calendar.Advance(Event.GetTimeLeft() + TimeSpan.FromSeconds(1));
        this.WaitForWidget("EventFinal/Get", withinSeconds: 3f);
    }
}
