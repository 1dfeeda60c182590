namespace Ferrowind.Game.ScreensPackage;

/// <summary>Something in the catalogue that can be won or bought.</summary>
public sealed class Product
{
    /// <summary>The template of its model.</summary>
    public required SceneObject Object3D { get; set; }

    public Vector3 Object3DPosition { get; init; }
    public Vector3 Object3DRotation { get; init; }
    public Vector3 Object3DScale { get; init; }

    /// <summary>Unique in the whole catalogue.</summary>
    public required int Id { get; init; }

    /// <summary>The slot that the product fills while it is active.</summary>
    public required string TypeId { get; init; }

    /// <summary>Prizes are picked, and prices set, by group.</summary>
    public required string GroupId { get; init; }

    /// <summary>Whether the model's meshes are merged for display.</summary>
    public bool MultipleMeshes { get; init; }

    /// <summary>Applies the product.</summary>
    public Action? SelectedEvent { get; init; }
}
