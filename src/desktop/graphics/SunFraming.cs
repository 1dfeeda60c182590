namespace Ferrowind.Desktop.Graphics;

/// <summary>Aims the shadow map at the part of the world that a camera sees.</summary>
internal static class SunFraming
{
    private const float LowestReceiver = -3f;
    private const float HighestReceiver = 9f;
    private const float Reach = 120f;
    private const float SizeStep = 8f;

    /// <summary>Room for the border in which shadows fade out.</summary>
    private const float Margin = 1.12f;

    /// <summary>The sun's view, and the width of one of its texels in the world.</summary>
    public static (View View, float Texel) Frame(in View camera, Lighting lighting, int mapSize)
    {
        var sun = View.Orthographic(Vector3.Zero, lighting.SunDirection, Vector3.Forward, Vector2.One, 0f, 1f);
        var worldToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun.Forward, sun.Up);
        Matrix4x4.Invert(camera.WorldToClip, out var clipToWorld);

        var seen = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var onScreen = new Vector2(corner & 1, corner >> 1) * 2f - Vector2.One;
            var start = Unproject(onScreen, 0f, clipToWorld);
            var ray = Vector3.Normalize(Unproject(onScreen, 1f, clipToWorld) - start);
            var end = MathF.Min(DistanceDownTo(LowestReceiver, start, ray) ?? float.MaxValue, lighting.ShadowDistance);
            var begin = MathF.Min(DistanceDownTo(HighestReceiver, start, ray) ?? 0f, end / 2f);
            seen = seen.Including(Vector3.Transform(start + ray * begin, worldToSun));
            seen = seen.Including(Vector3.Transform(start + ray * end, worldToSun));
        }

        // The size moves in steps and the centre by whole texels, or the edges of shadows would crawl as the camera follows.
        var size = MathF.Ceiling(MathF.Max(seen.Size.X, seen.Size.Y) * Margin / SizeStep) * SizeStep;
        var texel = size / mapSize;
        var center = Vector3.Round(seen.Center / texel) * texel;
        var position = sun.Right * center.X + sun.Up * center.Y + sun.Forward * (center.Z - Reach);
        return (View.Orthographic(position, sun.Forward, sun.Up, new Vector2(size), 0f, 2f * Reach), texel);
    }

    private static Vector3 Unproject(Vector2 onScreen, float depth, in Matrix4x4 clipToWorld)
    {
        var point = Vector4.Transform(new Vector4(onScreen, depth, 1f), clipToWorld);
        return point.AsVector3() / point.W;
    }

    private static float? DistanceDownTo(float height, Vector3 start, Vector3 ray) =>
        ray.Y < 0f && start.Y > height ? (height - start.Y) / ray.Y : null;
}
