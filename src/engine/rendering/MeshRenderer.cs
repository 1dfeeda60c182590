namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/>. Objects of equal mesh and material are drawn in one go.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    public Mesh? Mesh => (_filter ??= SceneObject.GetComponent<MeshFilter>())?.Mesh;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.WorldMatrix) ?? base.Bounds;

    public override void Submit(DrawList list) => Submit(list, Transform.PictureMatrix, Color.White);

    /// <summary>Adds the mesh at another place than the transform's.</summary>
    public void Submit(DrawList list, in Matrix4x4 placement, Color tint)
    {
        if (Mesh is { } mesh)
            list.Add(mesh, Materials, placement, tint, CastsShadows, ReceivesShadows);
    }
}
