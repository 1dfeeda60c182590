namespace Ferrowind.Game.Cutting;

/// <summary>A zone for the vehicle alone: whatever else touches it is ignored from then on.</summary>
public abstract class ExclusiveZoneBehaviour : Component
{
    public required Collider TriggerCollider { get; init; }

    protected bool Admits(Collider other)
    {
        if (other.HasTag(Tags.Character))
            return true;

        other.IgnoreCollision(TriggerCollider);
        return false;
    }
}
