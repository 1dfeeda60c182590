namespace Ferrowind.Driver;

/// <summary>Sets a bare stage up for a picture.</summary>
public static class Studio
{
    /// <summary>Adds a camera that looks at a point from the south, pitched as the game's is.</summary>
    public static Camera LookAt(Vector3 target, float distance, float pitch = 40f, float yaw = 0f)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0f);
        camera.Transform.Position = target - camera.Transform.Forward * distance;
        return camera;
    }

    public static MeshRenderer Place(Mesh mesh, Vector3 position, params Material?[] materials)
    {
        var model = SceneObject.Create("Model");
        model.Transform.Position = position;
        return model.AddMesh(mesh, materials.Length > 0 ? materials : [new Material()]);
    }

    /// <summary>Adds a slab whose top is at y = 0.</summary>
    public static MeshRenderer Floor(Color color, float size = 400f)
    {
        var floor = Place(Primitives.Cube, Vector3.Down, new Material { Color = color, Gloss = 0f });
        floor.Transform.LocalScale = new Vector3(size, 2f, size);
        return floor;
    }
}
