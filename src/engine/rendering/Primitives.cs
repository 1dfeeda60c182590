namespace Ferrowind.Engine.Rendering;

/// <summary>Shared meshes of size 1 around the origin. Nobody may change them.</summary>
public static class Primitives
{
    /// <summary>A square in the xy plane that faces −z, toward a camera that is not turned.</summary>
    public static Mesh Quad { get; } = BuildQuad();

    public static Mesh Cube { get; } = BuildCube();

    private static Mesh BuildQuad()
    {
        var quad = new Mesh();
        quad.SetPositions([new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f)]);
        quad.SetUvs([new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)]);
        quad.SetTriangles([0, 1, 2, 0, 2, 3]);
        quad.RecalculateNormals();
        return quad;
    }

    private static Mesh BuildCube()
    {
        var cube = new Mesh();
        var outward = Matrix4x4.CreateTranslation(0f, 0f, -0.5f);
        ReadOnlySpan<(float Pitch, float Yaw)> faces = [(0f, 0f), (0f, 90f), (0f, 180f), (0f, 270f), (90f, 0f), (-90f, 0f)];
        foreach (var (pitch, yaw) in faces)
            cube.Append(Quad, outward * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, 0f)));

        return cube;
    }
}
