using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>A shape to cut out of a slab.</summary>
public interface IClip
{
    /// <summary>Only blocks within these bounds are cut.</summary>
    ClipBounds GetBounds();

    /// <summary>The polygon, in clip coordinates.</summary>
    Path64 GetVertices();

    bool CheckBlockOverlapping(Vector2 blockCenter, float blockSize);
}

/// <summary>A rectangle in world units, measured from the slab's corner.</summary>
public readonly record struct ClipBounds(Vector2 LowerPoint, Vector2 UpperPoint);
