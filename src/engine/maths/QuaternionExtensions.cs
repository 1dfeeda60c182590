namespace Ferrowind.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; yaw is clockwise from above.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles about x, y and z, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

                // Looking straight up or down, yaw and roll turn about one axis: report it all as yaw.
                var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new Vector3(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
            }
        }

        /// <summary>Neither infinite nor NaN in any component.</summary>
        public bool IsAllFinite => Vector4.EqualsAll(rotation.AsVector4() - rotation.AsVector4(), Vector4.Zero);

        /// <summary>The unit quaternion; a zero one acts as the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation without roll that turns +z toward the direction; the identity for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.XZ.Length()), 0f);

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)));

        /// <summary>Turns toward the target by at most so many degrees.</summary>
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    private static float WrappedDegrees(float radians) => Scalar.Repeat(float.RadiansToDegrees(radians), 360f);
}
