namespace Ferrowind.Engine.Rendering;

/// <summary>The sun, the sky and the haze of the distance. The defaults are a bright noon.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.48f, -0.78f, 0.40f));

    public Color SunColor { get; init; } = new(0.44f, 0.42f, 0.23f);

    /// <summary>The light that a face in the shade gets when it points up.</summary>
    public Color SkyColor { get; init; } = new(0.67f, 0.68f, 0.82f);

    /// <summary>The light that a face gets when it points down.</summary>
    public Color GroundColor { get; init; } = new(0.66f, 0.58f, 0.60f);

    public Color HazeColor { get; init; } = Color.Hex(0xA9E9F5);

    public float HazeStart { get; init; } = 55f;

    /// <summary>The distance at which nothing but haze is seen.</summary>
    public float HazeEnd { get; init; } = 240f;

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; init; } = 75f;
}
