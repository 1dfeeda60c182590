using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ferrowind.Engine.Physics;

/// <summary>Finds colliders by their bounds. Each layer has a tree of its own, so a query never walks what it cannot meet.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree?[] _trees = new DynamicTree?[LayerMatrix.LayerCount];
    private readonly List<IDynamicTreeProxy> _hits = [];
    private int _usedLayers;

    /// <summary>Adds the entry or moves it to new bounds.</summary>
    public void Place(Entry entry, int layer, Bounds bounds)
    {
        entry.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        var tree = _trees[layer] ??= new DynamicTree(static (_, _) => false);
        if (entry.Tree == tree)
        {
            tree.Update(entry);
            return;
        }

        entry.Remove();
        tree.AddProxy(entry, active: false);
        entry.Tree = tree;
        _usedLayers |= 1 << layer;
    }

    /// <summary>Appends the colliders of the masked layers whose bounds reach into the given ones.</summary>
    public void Query(Bounds bounds, int layerMask, List<Collider> found)
    {
        var box = new JBoundingBox(bounds.Min, bounds.Max);
        for (var layers = layerMask & _usedLayers; layers != 0; layers &= layers - 1)
            _trees[BitOperations.TrailingZeroCount(layers)]!.Query(_hits, box);

        foreach (var hit in _hits)
            found.Add(((Entry)hit).Collider);

        _hits.Clear();
    }

    /// <summary>A collider's place in at most one index.</summary>
    internal sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public DynamicTree? Tree { get; set; }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; set; }

        public void Remove()
        {
            Tree?.RemoveProxy(this);
            Tree = null;
        }
    }
}
