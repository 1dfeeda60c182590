/*
 * Holds the points that SetPositions replaces whole, and hands them to the base ribbon by count
 * and index.
 */
using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>Draws a band through given points in world space.</summary>
public sealed class LineRenderer : Ribbon
{
    private readonly List<Vector3> _positions = [];

    /// <summary>
    /// Views the list's own memory without copying, so take it anew after SetPositions.
    /// </summary>
    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);

    private protected override int PointCount => _positions.Count;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        _positions.AddRange(positions);
    }

    private protected override Vector3 PointAt(int index) => _positions[index];
}
