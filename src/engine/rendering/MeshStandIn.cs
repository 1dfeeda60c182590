namespace Ferrowind.Engine.Rendering;

/// <summary>
/// A mesh that is drawn in place of another wherever that one would be fewer pixels across than a limit. It may have a
/// stand-in of its own for a smaller size still.
/// </summary>
/// <param name="Mesh">Of the same size and sub-meshes, so that the culling and the materials of the other still hold.</param>
/// <param name="BelowPixels">In the picture's own pixels, before any supersampling.</param>
public sealed record MeshStandIn(Mesh Mesh, float BelowPixels);
