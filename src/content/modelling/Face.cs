namespace Ferrowind.Content.Modelling;

/// <summary>One flat, painted polygon of a solid.</summary>
internal sealed class Face
{
    private const float Tiny = 1e-7f;

    public Face(Vector3[] corners, Color color)
    {
        Corners = [.. corners.Where((corner, i) => corner != corners[(i + 1) % corners.Length])];
        Color = color;

        for (var i = 2; i < Corners.Length; i++)
            Area += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);

        Normal = IsVisible ? Vector3.Normalize(Area) : default;
    }

    public Vector3[] Corners { get; }

    public Color Color { get; }

    /// <summary>Points along the normal, and is as long as twice the area.</summary>
    public Vector3 Area { get; }

    public Vector3 Normal { get; }

    public bool IsVisible => Area.Length() > Tiny;

    /// <summary>Cuts the polygon, convex or not, into triangles by clipping its ears. Yields indices of corners.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, Corners.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return Around(left, tip);
            left.RemoveAt(tip);
        }
    }

    private static (int A, int B, int C) Around(List<int> left, int tip) =>
        (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

    private bool IsEar(List<int> left, int tip)
    {
        var (a, b, c) = Around(left, tip);
        return Turn(a, b, c) > Tiny
            && !left.Any(p => p != a && p != b && p != c
                && Turn(a, b, p) > -Tiny && Turn(b, c, p) > -Tiny && Turn(c, a, p) > -Tiny);
    }

    private float Turn(int a, int b, int c) =>
        Vector3.Dot(Vector3.Cross(Corners[b] - Corners[a], Corners[c] - Corners[a]), Normal);
}
