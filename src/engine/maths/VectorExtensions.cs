namespace Ferrowind.Engine.Maths;

/// <summary>Vectors in the engine's space: y up, +z forward, +x right.</summary>
public static class VectorExtensions
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector3.Zero;

        /// <summary>The point on the ground plane: x and z.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>The point at <paramref name="t"/> (clamped) of a straight move lifted by half a sine wave.</summary>
        public static Vector3 Arc(Vector3 from, Vector3 to, float t, float height) =>
            Vector3.LerpClamped(from, to, t) + Vector3.UnitY * (MathF.Sin(Scalar.Clamp01(t) * MathF.PI) * height);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxDistance || distance == 0f ? to : from + (to - from) * (maxDistance / distance);
        }

        /// <summary>Equality within 1e-5.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        /// <summary>Neither infinite nor NaN in any component.</summary>
        public bool IsAllFinite => Vector3.EqualsAll(vector - vector, Vector3.Zero);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Tolerance ? vector / length : Vector2.Zero;

        /// <summary>The point of the ground plane (x, z) at the given height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);
    }
}
