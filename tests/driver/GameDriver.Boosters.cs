namespace Ferrowind.Driver;

public sealed partial class GameDriver
{
    public BoostersController Boosters => Get<BoostersController>();

    public bool IsBoosterOffered => this.FindWidget("BoosterOffer/Panel") is not null;

    public bool IsExtensionOffered => this.FindWidget("BoosterContinue/Panel") is not null;

    /// <summary>The booster pickups that lie in the level or are dropping into it.</summary>
    public List<SceneObject> Pickups => [.. Engine.Scenes.Roots.Where(root => root.ActiveSelf && root.Name.EndsWith("Pickup", StringComparison.Ordinal))];

    /// <summary>The drone in the world, not the shop's card of the same name. It is made when the scene starts.</summary>
    public SceneObject Drone => Engine.Scenes.Roots.Single(root => root.Name == "Drone");

    /// <summary>Stops on the bridge, where the boosters' timers run.</summary>
    public void LeaveIsland() => Pilot.DriveTo(new Vector2(0f, 17f), until: () => !Get<IslandState>().OnIsland);

    /// <summary>Drives into the pickup, which opens its offer.</summary>
    public void Touch(SceneObject pickup)
    {
        RunUntil(() => pickup.RequireComponentInChildren<Animator>().Enabled);
        Pilot.DriveTo(pickup.Transform.Position.XZ, until: () => Get<BoostersGetScreenEventController>().IsShown);
        this.WaitForWidget("BoosterOffer/Panel");
    }

    /// <summary>Closes the offer, or takes the booster where it is free and the offer cannot be closed.</summary>
    public void DismissBoosterOffer()
    {
        Mouse.Release();
        Mouse.Click(this.FindWidget("BoosterOffer/Close") ?? this.WaitForWidget("BoosterOffer/TakeFree"));
    }

    /// <summary>Skips to the end of a running booster's time and waits for the offer to extend it.</summary>
    public void RunOut(BoosterType booster)
    {
        Boosters.TimeBoosters[booster].SetTime(0.05f);
        this.WaitForWidget("BoosterContinue/Panel");
    }
}
