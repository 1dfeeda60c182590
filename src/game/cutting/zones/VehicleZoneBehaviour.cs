namespace Ferrowind.Game.Cutting;

/// <summary>
/// A zone that the vehicle visits. A visit begins when the vehicle first touches the zone and ends only once it stands too far
/// off to touch it in any heading. A vehicle that has stopped with its nose in the zone and turns to leave swings its nose out
/// and its tail in: that is still the same visit, and opens nothing again.
/// </summary>
public abstract class VehicleZoneBehaviour : Component, IStepUpdate
{
    /// <summary>Slack for the rounding of the contact test, so that a visit does not end in the step it begins.</summary>
    private const float ReachSlack = 0.05f;

    private Collider _zone = null!;
    private Collider? _visitor;

    /// <summary>How far the vehicle reaches from its centre: half its length.</summary>
    public required float VehicleReach { get; init; }

    /// <summary>Whether the vehicle is on a visit: it has touched the zone and not yet gone out of reach.</summary>
    public bool IsVisited => _visitor is not null;

    public void OnStep()
    {
        if (_visitor is null || (_visitor.SceneObject.ActiveInHierarchy && IsWithinReach(_visitor.Bounds.Center)))
            return;

        _visitor = null;
        VisitEnded();
    }

    /// <summary>Whether the vehicle's touch begins a visit.</summary>
    protected bool BeginsVisit(Collider vehicle)
    {
        if (_visitor is not null)
            return false;

        _visitor = vehicle;
        return true;
    }

    /// <summary>Called when the vehicle has gone out of reach, or out of the world.</summary>
    protected virtual void VisitEnded()
    {
    }

    protected override void OnWake() => _zone = this.RequireComponent<Collider>();

    // Written so that a centre that is not a number ends the visit.
    private bool IsWithinReach(Vector3 center)
    {
        var zone = _zone.Bounds;
        var offset = new Vector2(
            center.X - Math.Clamp(center.X, zone.Min.X, zone.Max.X), center.Z - Math.Clamp(center.Z, zone.Min.Z, zone.Max.Z));
        return offset.Length() <= VehicleReach + ReachSlack;
    }
}
