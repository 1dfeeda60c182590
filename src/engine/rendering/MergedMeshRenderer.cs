namespace Ferrowind.Engine.Rendering;

/// <summary>
/// Draws many small meshes of one material and one space as a single mesh, which is merged anew when one has changed.
/// </summary>
public sealed class MergedMeshRenderer : Renderer
{
    private readonly List<Mesh> _parts = [];
    private readonly Mesh _merged = new();
    private long _mergedVersions;

    public override Bounds Bounds => Merged().Bounds.Transformed(Transform.WorldMatrix);

    public void Add(Mesh part) => _parts.Add(part);

    public override void Submit(DrawList list) =>
        list.Add(Merged(), Materials, Transform.PictureMatrix, Color.White, CastsShadows, ReceivesShadows);

    private Mesh Merged()
    {
        // Versions only rise, so their sum changes whenever one of them does.
        var versions = 0L;
        foreach (var part in _parts)
            versions += part.Version;

        if (versions == _mergedVersions)
            return _merged;

        _mergedVersions = versions;
        _merged.Clear();
        foreach (var part in _parts)
            _merged.Append(part, Matrix4x4.Identity);

        return _merged;
    }
}
