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
        _heightScale = projection.M22;
    }

    /// <summary>What the lens multiplies an upward length by on its way to clip space, where the picture is 2 high.</summary>
    private readonly float _heightScale;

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

    /// <summary>How many pixels a length across the view covers at a depth, in a picture of that many pixels' height.</summary>
    public float PixelsAcross(float length, float depth, int pixelsHigh) =>
        length * _heightScale * pixelsHigh / 2f / (IsOrthographic ? 1f : MathF.Max(depth, float.Epsilon));
}
