using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Rendering;

/// <summary>Puts the instances of one pass in drawing order and joins them into batches. It reuses its memory.</summary>
/// <param name="blends">
/// Surfaces that blend must be drawn from far to near. The others are grouped by look and drawn from near to far, so that
/// hidden pixels are rejected before they are shaded; but a look of which something is larger than the picture, as the
/// ground and the sea are, goes first. A device that draws on threads of its own then starts on those many pixels while
/// the rest is still being submitted, instead of after it, and that gains more than the hidden pixels cost.
/// </param>
public sealed class DrawQueue(bool blends)
{
    // A sort key holds, from the top: the rank, the depth, and the entry's index.
    private const int IndexBits = 22;
    private const int DepthBits = 20;
    private const int MaxDepth = (1 << DepthBits) - 1;
    private const float DepthSteps = 256f;
    private const int OrderBias = 1 << 16;

    private readonly Dictionary<BatchKey, int> _groupOfKey = [];
    private readonly List<BatchKey> _keys = [];
    private readonly List<int> _nearest = [];
    private readonly List<bool> _leads = [];
    private readonly List<int> _ranks = [];
    private readonly List<Entry> _entries = [];
    private readonly List<long> _order = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];
    private readonly HashSet<Placed> _placed = new(new PlacedComparer());

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>How many of the first batches are of the looks that go first, since something of theirs fills the picture.</summary>
    public int LeadingBatches { get; private set; }

    internal void Clear()
    {
        _groupOfKey.Clear();
        _keys.Clear();
        _nearest.Clear();
        _leads.Clear();
        _entries.Clear();
        _instances.Clear();
        _batches.Clear();
        _placed.Clear();
        LeadingBatches = 0;
    }

    /// <summary>Adds an instance, unless it is solid and an equal one of the same look hides it exactly.</summary>
    /// <param name="fillsThePicture">Whether it is larger than the picture, which puts its look first among solid ones.</param>
    internal void Add(in BatchKey key, in Instance instance, float depth, bool fillsThePicture = false)
    {
        var steps = (int)Math.Clamp(depth * DepthSteps, 0f, MaxDepth);
        var group = GroupOf(key);
        if (!blends && !_placed.Add(new Placed(group, instance)))
            return;

        _nearest[group] = Math.Min(_nearest[group], steps);
        _leads[group] |= fillsThePicture;
        _entries.Add(new Entry(instance, group, steps));
    }

    internal void Finish()
    {
        RankGroups();

        var entries = CollectionsMarshal.AsSpan(_entries);
        _order.Clear();
        for (var i = 0; i < entries.Length; i++)
            _order.Add(SortKey(_ranks[entries[i].Group], blends ? MaxDepth - entries[i].Depth : entries[i].Depth, i));

        _order.Sort();

        var group = -1;
        foreach (var key in _order)
        {
            ref readonly var entry = ref entries[IndexOf(key)];
            if (entry.Group == group)
                _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
            else
                _batches.Add(new Batch(_keys[entry.Group], _instances.Count, 1));

            if (!blends && _leads[entry.Group])
                LeadingBatches = _batches.Count;

            group = entry.Group;
            _instances.Add(entry.Instance);
        }
    }

    private static long SortKey(int rank, int depth, int index) =>
        ((long)rank << DepthBits | (uint)depth) << IndexBits | (uint)index;

    private static int IndexOf(long sortKey) => (int)(sortKey & (1 << IndexBits) - 1);

    private int GroupOf(in BatchKey key)
    {
        if (_entries.Count > 0 && _entries[^1].Group is var last && _keys[last] == key)
            return last;

        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOfKey, key, out var exists);
        if (!exists)
        {
            group = _keys.Count;
            _keys.Add(key);
            _nearest.Add(MaxDepth);
            _leads.Add(false);
        }

        return group;
    }

    private void RankGroups()
    {
        _order.Clear();
        for (var group = 0; group < _keys.Count; group++)
            _order.Add(SortKey(_leads[group] ? 0 : 1, _nearest[group], group));

        _order.Sort();

        CollectionsMarshal.SetCount(_ranks, _keys.Count);
        for (var place = 0; place < _order.Count; place++)
        {
            var group = IndexOf(_order[place]);
            _ranks[group] = blends ? _keys[group].Material.Order + OrderBias : place;
        }
    }

    private readonly record struct Entry(Instance Instance, int Group, int Depth);

    private readonly record struct Placed(int Group, Instance Instance);

    /// <summary>Tells instances apart by their place first, which is what differs between them nearly always.</summary>
    private sealed class PlacedComparer : IEqualityComparer<Placed>
    {
        public bool Equals(Placed a, Placed b) => a.Group == b.Group && a.Instance == b.Instance;

        public int GetHashCode(Placed placed) =>
            HashCode.Combine(placed.Group, placed.Instance.X.W, placed.Instance.Y.W, placed.Instance.Z.W);
    }
}
