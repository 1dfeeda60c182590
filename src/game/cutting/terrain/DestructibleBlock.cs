using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>One square of a slab, and what is left of it.</summary>
public interface DestructibleBlock
{
    /// <summary>By how much the block's magnitude fell.</summary>
    event Action<float, DestructibleBlock>? OnSizeChanged;

    /// <summary>The diagonal of the box around the block's mesh.</summary>
    float CurrentMagnitude { get; }

    /// <summary>The outlines, in clip coordinates; none once the block is cut away.</summary>
    Paths64 Polygons { get; }

    int Number { get; }

    void UpdateGeometryWithMoreVertices(Paths64 polygons, bool notification);
}

public sealed class DestructibleBlockImpl(Mesh mesh, OutlineCollider collider, BlockMeshBuilder builder, int number)
    : DestructibleBlock
{
    public event Action<float, DestructibleBlock>? OnSizeChanged;

    public float CurrentMagnitude { get; private set; }

    public Paths64 Polygons { get; } = [];

    public int Number => number;

    public void UpdateGeometryWithMoreVertices(Paths64 polygons, bool notification)
    {
        var before = CurrentMagnitude;
        builder.Build(polygons, Polygons, mesh);

        if (mesh.VertexCount < 3)
        {
            CurrentMagnitude = 0f;
            Polygons.Clear();
            collider.SceneObject.SetActive(false);
            mesh.Release();
        }
        else
        {
            CurrentMagnitude = mesh.Bounds.Size.Length();
            collider.SetShape(mesh.Positions, mesh.GetTriangles());
        }

        if (notification)
            OnSizeChanged?.Invoke(before - CurrentMagnitude, this);
    }

    public sealed class Factory
    {
        /// <param name="patch">Draws the block, on the slab's root.</param>
        public DestructibleBlock Create(MergedMeshRenderer patch, int power, BlockMeshBuilder builder, int number)
        {
            var (mesh, collider) = (new Mesh(), new OutlineCollider());
            var block = new SceneObject("DestructableBlock") { Layer = Layers.Terrain };
            block.With(new CuttableObjectProperties { Difficulty = power }, new MeshFilter { Mesh = mesh }, collider);
            block.AddToScene(patch.Transform);
            patch.Add(mesh);

            return new DestructibleBlockImpl(mesh, collider, builder, number);
        }
    }
}
