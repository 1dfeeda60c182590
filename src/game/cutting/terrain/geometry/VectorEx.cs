using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

/// <summary>Converts between world lengths and the integer clip coordinates that terrain outlines are kept in.</summary>
public static class VectorEx
{
    public const float Float2Int64 = 100000f;

    public static long ToClipUnits(float length) => (long)(length * Float2Int64);

    public static Point64 ToVector2i(this Vector2 point) => new(ToClipUnits(point.X), ToClipUnits(point.Y));

    public static Vector2 ToVector2f(this Point64 point) => new(point.X / Float2Int64, point.Y / Float2Int64);

    public static Vector3 ToVector3f(this Point64 point) => new(point.ToVector2f(), 0f);

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The line a·x + b·y + c = 0 through two points, with (a, b) of unit length.</summary>
    public readonly struct Line
    {
        private readonly float _a;
        private readonly float _b;
        private readonly float _c;

        public Line(Point64 from, Point64 to)
        {
            var direction = new Vector2(to.X - from.X, to.Y - from.Y).Normalized;
            _a = -direction.Y;
            _b = direction.X;
            _c = -(_a * from.X + _b * from.Y);
        }

        public float GetDistance(Point64 point) => MathF.Abs(_a * point.X + _b * point.Y + _c);
    }
}
