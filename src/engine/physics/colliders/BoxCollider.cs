/*
 * Turns Center and Size into an unrounded world box, and setting either asks for a new sample.
 */
namespace Ferrowind.Engine.Physics;

/// <summary>A box along its transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>
    /// A size of (2, -4, 2) at scale 3 gives half extents of (3, 6, 3).
    /// </summary>
    private protected override RoundedBox Measure() => InWorld(Center, Vector3.Abs(Size) * Scale * 0.5f);
}
