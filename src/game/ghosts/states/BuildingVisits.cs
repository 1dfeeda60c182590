namespace Ferrowind.Game.Ghosts;

/// <summary>Drives up to a building and is out of sight in it for a while.</summary>
/// <param name="context">The ghost's.</param>
/// <param name="zone">The building's zone.</param>
/// <param name="offset">From the zone to the door.</param>
/// <param name="heading">The yaw at which the ghost comes out, where it turns at all.</param>
public abstract class GhostPlayerBuildingVisit(GhostPlayerContext context, Component zone, Vector3 offset, float? heading)
    : GhostPlayerState(context)
{
    protected const float TowardThePlaza = -150.256f;

    protected virtual float DrawStaySeconds() => Rng.Range(1, 4);

    protected override Routine Run()
    {
        yield return Drive(zone.Transform.Position + offset);
        Ghost.Hide();
        yield return Wait.Seconds(DrawStaySeconds());

        if (heading is { } yaw)
            Ghost.Transform.EulerAngles = Vector3.Up * yaw;
        Ghost.Show();
    }

    protected override GhostPlayerStateType ChooseNext() => GhostPlayerStateType.Home;
}

public sealed class GhostPlayerMoveToUpgrade(GhostPlayerContext context, IslandColliders zones)
    : GhostPlayerBuildingVisit(context, zones.UpgradeCollider, Vector3.Right * 6f, TowardThePlaza)
{
    protected override float DrawStaySeconds() => Rng.Range(1f, 10f);

    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToUpgrade>(scope);
}

public sealed class GhostPlayerMoveToGarage(GhostPlayerContext context, IslandColliders zones)
    : GhostPlayerBuildingVisit(context, zones.GarageCollider, Vector3.Zero, heading: 135f)
{
    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToGarage>(scope);
}

public sealed class GhostPlayerMoveToCarShop(GhostPlayerContext context, IslandColliders zones)
    : GhostPlayerBuildingVisit(context, zones.ShopCollider, Vector3.Right * -5f, TowardThePlaza)
{
    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToCarShop>(scope);
}

/// <summary>No state chooses this one.</summary>
public sealed class GhostPlayerMoveToDailyMission(GhostPlayerContext context, IslandColliders zones)
    : GhostPlayerBuildingVisit(context, zones.MissionsCollider, Vector3.Zero, heading: null)
{
    public sealed class Factory(Scope scope) : GhostPlayerStateFactory<GhostPlayerMoveToDailyMission>(scope);
}
