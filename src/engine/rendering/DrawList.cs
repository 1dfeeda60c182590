namespace Ferrowind.Engine.Rendering;

/// <summary>What one view shows: renderers add their meshes, and the list culls, orders and batches them.</summary>
public sealed class DrawList
{
    private Frustum _seen;
    private Frustum _sunlit;
    private View _sun;
    private int _pixelsHigh;

    public View View { get; private set; }

    public DrawQueue ShadowCasters { get; } = new(blends: false);

    public DrawQueue Opaque { get; } = new(blends: false);

    public DrawQueue Blended { get; } = new(blends: true);

    public bool HasShadowMap { get; private set; }

    /// <summary>Starts a picture. With a view for the sun, what casts shadows in it is listed too.</summary>
    /// <param name="pixelsHigh">The picture's height as the player sees it, by which stand-ins of meshes are chosen; 0 for none.</param>
    public void Begin(in View view, View? sunView = null, int pixelsHigh = 0)
    {
        (View, HasShadowMap, _pixelsHigh, _sun) = (view, sunView.HasValue, pixelsHigh, sunView ?? view);
        _seen = new Frustum(view);
        _sunlit = new Frustum(sunView ?? view);

        ShadowCasters.Clear();
        Opaque.Clear();
        Blended.Clear();
    }

    /// <summary>Adds one sub-mesh that casts no shadow.</summary>
    public void Add(Mesh mesh, int subMesh, Material material, in Matrix4x4 placement, Color tint)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        if (_seen.Touches(bounds.Center, bounds.Extents))
        {
            var shown = Facing(Shown(mesh, bounds), placement, material.IsDoubleSided);
            Show(new BatchKey(shown, subMesh, material, IsMirroring(placement), true), Instance.At(placement, tint), bounds);
        }
    }

    /// <summary>Adds each sub-mesh that has a material in its slot.</summary>
    public void Add(Mesh mesh, ReadOnlySpan<Material?> materials, in Matrix4x4 placement, Color tint, bool casts, bool receives)
    {
        var bounds = mesh.Bounds.Transformed(placement);
        var isSeen = _seen.Touches(bounds.Center, bounds.Extents);
        var isSunlit = casts && HasShadowMap && _sunlit.Touches(bounds.Center, bounds.Extents);
        if (!isSeen && !isSunlit)
            return;

        mesh = Shown(mesh, bounds);
        var isDoubleSided = IsAnyDoubleSided(materials);
        var facing = isSeen ? Facing(mesh, placement, isDoubleSided) : mesh;
        var casting = isSunlit ? FacingTheSun(mesh, placement, isDoubleSided) : mesh;
        var instance = Instance.At(placement, tint);
        var isMirrored = IsMirroring(placement);
        for (var slot = 0; slot < Math.Min(materials.Length, mesh.SubMeshCount); slot++)
        {
            if (materials[slot] is not { } material || mesh.GetTriangles(slot).IsEmpty)
                continue;

            // The sun sees other sides than the eye does.
            var key = new BatchKey(mesh, slot, material, isMirrored, receives);
            if (isSeen && !facing.GetTriangles(slot).IsEmpty)
                Show(key with { Mesh = facing }, instance, bounds);

            if (isSunlit && material is { Blending: Blending.Opaque, Shading: Shading.Lit } && !casting.GetTriangles(slot).IsEmpty)
                ShadowCasters.Add(key with { Mesh = casting }, instance, 0f);
        }
    }

    public void Finish()
    {
        ShadowCasters.Finish();
        Opaque.Finish();
        Blended.Finish();
    }

    /// <summary>The mesh itself, or where it would be small in the picture, the last stand-in of its chain meant for that size.</summary>
    private Mesh Shown(Mesh mesh, in Bounds bounds)
    {
        if (mesh.StandIn is null || _pixelsHigh == 0)
            return mesh;

        var across = PixelsAcross(bounds, View.DepthOf(bounds.Center));
        while (mesh.StandIn is { } standIn && across < standIn.BelowPixels)
            mesh = standIn.Mesh;

        return mesh;
    }

    /// <summary>For a convex mesh, one that keeps its shape or one seen from few places, the copy without what faces away from the eye.</summary>
    private Mesh Facing(Mesh mesh, in Matrix4x4 placement, bool isDoubleSided)
    {
        var isByRegion = !mesh.IsConvex && mesh.IsSeenFromFewPlaces && !isDoubleSided;
        var isCulled = isByRegion || mesh.IsConvex || mesh.KeepsItsShape;
        if (!isCulled || View.IsOrthographic || !Matrix4x4.Invert(placement, out var toMesh))
            return mesh;

        var eye = Vector3.Transform(View.Position, toMesh);
        return isByRegion ? EyeCopies.For(mesh, eye) : FacingCopies.For(mesh, eye);
    }

    /// <summary>
    /// For a convex mesh, one that keeps its shape or one seen from few places, the copy without what faces away from the
    /// sun, by its direction alone.
    /// </summary>
    private Mesh FacingTheSun(Mesh mesh, in Matrix4x4 placement, bool isDoubleSided)
    {
        var isCulled = mesh.IsConvex || mesh.KeepsItsShape || (mesh.IsSeenFromFewPlaces && !isDoubleSided);
        if (!isCulled || !Matrix4x4.Invert(placement, out var toMesh))
            return mesh;

        // A flat lens sees everything along one direction, as from ever farther back.
        var eye = _sun.IsOrthographic
            ? mesh.Bounds.Center - Vector3.TransformNormal(_sun.Forward, toMesh)
            : Vector3.Transform(_sun.Position, toMesh);
        return FacingCopies.For(mesh, eye);
    }

    private static bool IsAnyDoubleSided(ReadOnlySpan<Material?> materials)
    {
        foreach (var material in materials)
        {
            if (material is { IsDoubleSided: true })
                return true;
        }

        return false;
    }

    private static bool IsMirroring(in Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0f;

    private void Show(in BatchKey key, in Instance instance, in Bounds bounds)
    {
        var depth = View.DepthOf(bounds.Center);

        // Solid things are ordered by their far corner, which puts a floor behind all that stands on it, unless the floor
        // is larger than the picture and so goes first.
        if (key.Material.Blending == Blending.Opaque && instance.Tint.A >= 1f)
        {
            var fillsThePicture = _pixelsHigh > 0 && PixelsAcross(bounds, depth) > _pixelsHigh;
            Opaque.Add(key, instance, depth + Vector3.Dot(bounds.Extents, Vector3.Abs(View.Forward)), fillsThePicture);
        }
        else
        {
            Blended.Add(key, instance, depth);
        }
    }

    /// <summary>The pixels that the longest side of the bounds spans at that depth.</summary>
    private float PixelsAcross(in Bounds bounds, float depth)
    {
        var size = bounds.Size;
        return View.PixelsAcross(MathF.Max(size.X, MathF.Max(size.Y, size.Z)), depth, _pixelsHigh);
    }
}
