namespace Ferrowind.Content.Looks;

internal static class CollectableTemplate
{
    /// <summary>The edge of the box that a collectable fills.</summary>
    public const float Size = 0.525f;

    /// <summary>It has no body and no collider: the pool adds them.</summary>
    public static SceneObject Build(string name, Mesh mesh, Material material)
    {
        var collectable = new SceneObject(name) { Tag = Tags.Collectable, Layer = Layers.Collectable };
        collectable.AddMesh(mesh, material);
        return collectable.With(new CuttableObjectProperties());
    }
}
