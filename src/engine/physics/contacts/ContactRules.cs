namespace Ferrowind.Engine.Physics;

/// <summary>Decides which two colliders take notice of each other.</summary>
internal sealed class ContactRules
{
    private readonly HashSet<(int, int)> _ignoredPairs = [];

    public LayerMatrix Layers { get; } = new();

    public void Ignore(Collider a, Collider b) => _ignoredPairs.Add(KeyOf(a, b));

    public bool AreIgnored(Collider a, Collider b) => _ignoredPairs.Count > 0 && _ignoredPairs.Contains(KeyOf(a, b));

    /// <summary>Differing bodies imply that at least one of the two has a body.</summary>
    public bool Allow(Collider a, Collider b) =>
        a.Sample.Body != b.Sample.Body && Layers.Meet(a.Sample.Layer, b.Sample.Layer) && !AreIgnored(a, b);

    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.InstanceId, b.InstanceId), Math.Max(a.InstanceId, b.InstanceId));
}
