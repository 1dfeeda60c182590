/*
 * Joins several meshes into one, so that a model made of parts can be measured and drawn through a
 * single renderer. CombineMeshes collects the filters below its object, appends the mesh of all
 * but the first to a new mesh, gives that mesh to the first filter and then retires the sources.
 * The properties must be set before that call, for they decide which filters count, how materials
 * are kept and what becomes of the sources.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Merges the meshes below its object into the first mesh filter there. Destroying and deactivating exclude each other.</summary>
public sealed class ScreensMeshCombiner : Component
{
    public const int Mesh16BitBufferVertexLimit = 65535;

    /// <summary>Whether every material keeps a sub-mesh of its own.</summary>
    public bool CreateMultiMaterialMesh { get; set; }

    public bool CombineInactiveChildren { get; set; }

    public bool DeactivateCombinedChildren
    {
        get;
        set
        {
            field = value;
            CheckDeactivateCombinedChildren();
        }
    } = true;

    public bool DeactivateCombinedChildrenMeshRenderers
    {
        get;
        set
        {
            field = value;
            CheckDeactivateCombinedChildren();
        }
    }

    public bool DestroyCombinedChildren
    {
        get;
        set
        {
            field = value;
            CheckDestroyCombinedChildren();
        }
    }

    public MeshFilter[] MeshFiltersToSkip { get; set; } = [];

    public void CombineMeshes(bool showCreatedMeshInfo)
    {
        // Only the active flags below this object are checked, so a closed panel above it hides
        // nothing from the merge. At least one filter must be found, since the first receives the
        // result.
        var filters = CombineInactiveChildren ? SceneObject.GetComponentsInChildren<MeshFilter>() : [.. SceneObject.ShownComponents<MeshFilter>()];
        // The first filter is the target: its former mesh is replaced and not merged.
        var sources = filters.Skip(1).Except(MeshFiltersToSkip).ToList();
        // The position in this list is the sub-mesh number. Sources with materials A, B and B, C
        // give A, B, C, so the second source's slots go to sub-meshes 1 and 2. Without separate
        // materials, the first one found serves for everything.
        var materials = sources.SelectMany(MaterialsOf).Distinct().Take(CreateMultiMaterialMesh ? int.MaxValue : 1).ToList();

        var combined = new Mesh();
        foreach (var source in sources)
        {
            if (!CreateMultiMaterialMesh)
            {
                // Only the first sub-mesh of each source is taken in this mode.
                Append(combined, 0, source, 0);
                continue;
            }

            foreach (var (slot, material) in MaterialsOf(source).Index())
                Append(combined, materials.IndexOf(material), source, slot);
        }

        filters[0].Mesh = combined;
        filters[0].RequireComponent<MeshRenderer>().SharedMaterials = materials;
        sources.ForEach(Retire);

        if (showCreatedMeshInfo)
            Log.Info(Summary(combined, sources.Count));
    }

    private static IReadOnlyList<Material?> MaterialsOf(MeshFilter filter) => filter.GetComponent<MeshRenderer>()?.SharedMaterials ?? [];

    /// <summary>
    /// Turning on either kind of deactivation drops destruction. The nested setter call ends at
    /// once, because it sets false.
    /// </summary>
    private void CheckDeactivateCombinedChildren()
    {
        if (DeactivateCombinedChildren || DeactivateCombinedChildrenMeshRenderers)
            DestroyCombinedChildren = false;
    }

    private void CheckDestroyCombinedChildren()
    {
        if (!DestroyCombinedChildren)
            return;

        DeactivateCombinedChildren = DeactivateCombinedChildrenMeshRenderers = false;
    }

    /// <summary>
    /// Adds one sub-mesh of the source, moved into this object's space. A filter without a mesh
    /// adds nothing, nor does a material slot beyond the mesh's sub-meshes.
    /// </summary>
    private void Append(Mesh combined, int subMesh, MeshFilter source, int sourceSubMesh)
    {
        if (source.Mesh is not { } mesh || sourceSubMesh >= mesh.SubMeshCount)
            return;

        var piece = new Mesh();
        piece.SetPositions(mesh.Positions);
        piece.SetNormals(mesh.Normals);
        piece.SetUvs(mesh.Uvs);
        piece.SetColors(mesh.Colors);
        // The piece holds all of the source's vertices but the triangles of one sub-mesh, so the
        // indices stay valid without renumbering.
        piece.SetTriangles(mesh.GetTriangles(sourceSubMesh), subMesh);
        combined.Append(piece, source.Transform.MatrixWithin(SceneObject));
    }

    /// <summary>
    /// Deactivating hides the whole source object, while the renderer option leaves the object
    /// active and only stops it from being drawn.
    /// </summary>
    private void Retire(MeshFilter source)
    {
        // Destruction waits for the end of the frame.
        if (DestroyCombinedChildren || DeactivateCombinedChildren)
            source.SceneObject.SetActive(false);
        if (DestroyCombinedChildren)
            source.SceneObject.Destroy();
        if (DeactivateCombinedChildrenMeshRenderers)
            source.GetComponent<MeshRenderer>()?.Enabled = false;
    }

    private string Summary(Mesh combined, int merged)
    {
        // A mesh of exactly 65535 vertices still counts as within the limit.
        var (color, warning) = combined.VertexCount <= Mesh16BitBufferVertexLimit
            ? ("#00cc00", "")
            : ("#ff3300", " Some old devices do not support over 65535 vertices.");
        var subMeshes = CreateMultiMaterialMesh ? $"{combined.SubMeshCount} submeshes, and " : "";

        return $"<color={color}><b>Mesh \"{SceneObject.Name}\" was created from {merged} children meshes and has "
            + $"{subMeshes}{combined.VertexCount} vertices.{warning}</b></color>";
    }
}
