namespace Ferrowind.Game.Cutting;

/// <summary>A zone for the vehicle alone: whatever else touches it is ignored from then on.</summary>
public abstract class ExclusiveZoneBehaviour : VehicleZoneBehaviour
{
    public required Collider TriggerCollider { get; init; }

    /// <summary>Whether the contact is the vehicle's, beginning a visit.</summary>
    protected bool Admits(Collider other)
    {
        if (other.HasTag(Tags.Character))
            return BeginsVisit(other);

        other.IgnoreCollision(TriggerCollider);
        return false;
    }
}
