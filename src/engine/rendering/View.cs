namespace Ferrowind.Engine.Rendering;

/// <summary>A point of view with its lens. In clip space, depth runs from 0 at the near plane to 1 at the far one.</summary>
public readonly struct View
{
    private View(Vector3 position, Vector3 forward, Vector3 up, in Matrix4x4 projection)
    {
        Position = position;
        Forward = Vector3.Normalize(forward);
        Right = Vector3.Normalize(Vector3.Cross(up, forward));
        Up = Vector3.Cross(Forward, Right);
        WorldToClip = Matrix4x4.CreateLookToLeftHanded(position, forward, up) * projection;
        IsOrthographic = projection.M34 == 0f;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool IsOrthographic { get; }

    public Matrix4x4 WorldToClip { get; }

    public static View Perspective(Vector3 position, Vector3 forward, Vector3 up, float degrees, float aspect, float near, float far)
    {
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(degrees), aspect, near, far);
        return new View(position, forward, up, lens);
    }

    public static View Orthographic(Vector3 position, Vector3 forward, Vector3 up, Vector2 size, float near, float far) =>
        new(position, forward, up, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));

    /// <summary>How far the point lies along the view.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
