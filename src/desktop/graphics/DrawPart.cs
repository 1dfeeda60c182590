using System.Runtime.InteropServices;

namespace Ferrowind.Desktop.Graphics;

/// <summary>Some of a queue's draws, in the queue's order and batched as it batched them.</summary>
internal sealed class DrawPart
{
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>How many of the first batches fill the picture and are best handed to the device at once.</summary>
    public int LeadingBatches { get; private set; }

    public void Clear()
    {
        _instances.Clear();
        _batches.Clear();
        LeadingBatches = 0;
    }

    /// <summary>Adds the next instance. One of a batch that leads must come before any that does not.</summary>
    public void Add(in BatchKey key, in Instance instance, bool leads)
    {
        if (_batches.Count > 0 && _batches[^1].Key == key)
            _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 1 };
        else
            _batches.Add(new Batch(key, _instances.Count, 1));

        if (leads)
            LeadingBatches = _batches.Count;

        _instances.Add(instance);
    }
}
