namespace Ferrowind.Driver;

/// <summary>Finds the shortest way over a few landmarks that touches no wall and opens no screen in passing.</summary>
internal static class RoutePlanner
{
    /// <summary>The width that is kept free of walls on either side of a leg.</summary>
    private const float WallClearance = 1.1f;

    /// <summary>The vehicle's nose swings this wide when it turns.</summary>
    private const float ZoneClearance = 2.6f;

    private const float PickupClearance = 1.2f;

    /// <summary>Half the vehicle's width, height and length, with a little room.</summary>
    private static readonly Vector3 VehicleHalfSize = new(1.3f, 1f, 2.8f);

    /// <summary>The island's middle lane, the side of the bridge that leads past a pickup on it, and its far end.</summary>
    private static readonly Vector2[] Landmarks =
        [new(0f, -12f), new(0f, -4.5f), Vector2.Zero, new(0f, 5.5f), new(3.35f, 11f), new(3.35f, 24f), new(0f, 27f)];

    /// <summary>The points to drive to, ending with the target. With no free way it is the straight one.</summary>
    public static List<Vector2> Plan(Vector2 start, Vector2 target, IEnumerable<Vector2> partCenters)
    {
        List<Vector2> unvisited = [target, .. Landmarks, .. partCenters];
        var open = new PriorityQueue<List<Vector2>, float>([([start], 0f)]);
        while (open.TryDequeue(out var route, out var length))
        {
            var end = route[^1];
            if (end == target)
                return route[1..];
            if (!unvisited.Remove(end) && route.Count > 1)
                continue;

            foreach (var next in unvisited.Where(next => IsFree(end, next, start, target)))
                open.Enqueue([.. route, next], length + Vector2.Distance(end, next));
        }

        return [target];
    }

    /// <summary>
    /// Moves a point along a lane toward <paramref name="toward"/> until the vehicle, standing there, touches no pickup. A lane
    /// that starts on a pickup would take it, which a lane is never meant to do.
    /// </summary>
    public static Vector2 ClearOfPickups(Vector2 point, Vector2 toward)
    {
        const float Step = 0.5f;
        var heading = (toward - point).Normalized;
        for (var moved = 0f; moved < Vector2.Distance(point, toward) && TouchesPickup(point + heading * moved, heading); moved += Step)
        {
            if (!TouchesPickup(point + heading * (moved + Step), heading))
                return point + heading * (moved + Step);
        }

        return point;
    }

    private static bool TouchesPickup(Vector2 at, Vector2 heading)
    {
        var hits = new Collider[16];
        var count = PhysicsWorld.Current.OverlapBox(at.AtHeight(1f), VehicleHalfSize, Quaternion.Facing(heading.AtHeight(0f)), 1 << Layers.VehicleZone, hits);
        return hits[..count].Any(IsPickup);
    }

    private static bool IsFree(Vector2 from, Vector2 to, Vector2 start, Vector2 target) =>
        Along(from, to, WallClearance, Layers.Wall).Length == 0
        && Along(from, to, ZoneClearance, Layers.VehicleZone).Where(OpensAScreen).All(zone => IsAt(zone, start) || IsAt(zone, target))
        && Along(from, to, PickupClearance, Layers.VehicleZone).Where(IsPickup).All(pickup => IsAt(pickup, target));

    private static bool OpensAScreen(Collider zone) =>
        zone.GetComponent<ExclusiveZoneBehaviour>() is not null || zone.GetComponent<VisitedZoneBehaviour>() is not null;

    private static bool IsPickup(Collider zone) => zone.Transform.Parent is null;

    private static bool IsAt(Collider zone, Vector2 point) =>
        zone.Bounds.Intersects(Bounds.Around(point.AtHeight(1f), new Vector3(ZoneClearance * 2f)));

    /// <summary>Leaves out both ends of the leg, since the vehicle may stand against a wall.</summary>
    private static Collider[] Along(Vector2 from, Vector2 to, float clearance, int layer)
    {
        var hits = new Collider[16];
        var halfSize = new Vector3(clearance, 0.5f, MathF.Max(Vector2.Distance(from, to) / 2f - WallClearance, 0f));
        var heading = Quaternion.Facing((to - from).AtHeight(0f));
        return hits[..PhysicsWorld.Current.OverlapBox(((from + to) / 2f).AtHeight(1f), halfSize, heading, 1 << layer, hits)];
    }
}
