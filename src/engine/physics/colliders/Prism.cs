/*
 * Describes a convex shape to the collision library by naming its farthest point in a given
 * direction; OutlineCollider builds one per triangle to test overlaps.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ferrowind.Engine.Physics;

/// <summary>A triangle of the ground plane, extruded between two heights.</summary>
internal readonly struct Prism(Vector2 a, Vector2 b, Vector2 c, float bottom, float top) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        // Corners hold world x and z, so the direction's Z pairs with a corner's Y. Height is
        // chosen separately, as it cannot change which corner wins.
        var flat = new Vector2(direction.X, direction.Z);
        var corner = Vector2.Dot(a, flat) > Vector2.Dot(b, flat) ? a : b;
        corner = Vector2.Dot(corner, flat) > Vector2.Dot(c, flat) ? corner : c;
        result = corner.AtHeight(direction.Y > 0f ? top : bottom);
    }

    public void GetCenter(out JVector point) => point = ((a + b + c) / 3f).AtHeight((bottom + top) * 0.5f);
}
