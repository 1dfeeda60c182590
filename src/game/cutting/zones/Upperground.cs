namespace Ferrowind.Game.Cutting;

/// <summary>The zone above the map, which sends collectables back down.</summary>
public interface Upperground;

public sealed class UppergroundColliderBehaviour : Component, Upperground, ITriggerEnter
{
    private const float DownForce = 2500f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Collectable))
            other.AttachedBody?.AddForce(Vector3.Down * DownForce);
    }
}
