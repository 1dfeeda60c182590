/*
 * Runs one callback when a collider that Admits accepts enters and another when the visit ends.
 * Both are plain settable delegates: assigning replaces the earlier handler, and null tells
 * nobody.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The zone of the workshop.</summary>
public interface UpgradeCollider
{
    Action? OnCharacterEnter { get; set; }

    Action? OnCharacterExit { get; set; }
}

public sealed class UpgradeColliderBehaviour : ExclusiveZoneBehaviour, UpgradeCollider, ITriggerEnter
{
    public Action? OnCharacterEnter { get; set; }

    public Action? OnCharacterExit { get; set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Admits(other))
            OnCharacterEnter?.Invoke();
    }

    protected override void VisitEnded() => OnCharacterExit?.Invoke();
}
