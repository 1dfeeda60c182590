namespace Ferrowind.Engine.Ui;

public static class RectTransformExtensions
{
    extension(RectTransform rect)
    {
        /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
        public Rect ScreenRect => rect.Rect.Transformed(rect.PlaneMatrix);

        /// <summary>Takes local points to the screen, dropping the depth.</summary>
        public Matrix3x2 PlaneMatrix => rect.WorldMatrix.Flattened;

        /// <summary>The local point under a screen point; none while the rectangle is scaled to nothing.</summary>
        public Vector2? FromScreen(Vector2 point) =>
            Matrix3x2.Invert(rect.PlaneMatrix, out var inverse) ? Vector2.Transform(point, inverse) : null;

        public bool Covers(Vector2 screenPoint) => rect.FromScreen(screenPoint) is { } local && rect.Rect.Contains(local);
    }

    extension(Matrix4x4 matrix)
    {
        internal Matrix3x2 Flattened => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Rect area)
    {
        public Rect Transformed(Matrix3x2 matrix)
        {
            var centre = Vector2.Transform(area.Center, matrix);
            var reach = (Vector2.Abs(matrix.X * area.Width) + Vector2.Abs(matrix.Y * area.Height)) / 2f;
            return Rect.Between(centre - reach, centre + reach);
        }

        /// <summary>What two rectangles share, which may be empty.</summary>
        public Rect Within(Rect other) => Rect.Between(Vector2.Max(area.Min, other.Min), Vector2.Min(area.Max, other.Max));

        public bool IsEmpty => area.Width <= 0f || area.Height <= 0f;
    }
}
