using System.Runtime.CompilerServices;

namespace Ferrowind.Desktop.Graphics;

/// <summary>
/// Keeps a copy in video memory for each owner, and frees it once the owner has changed, been released or been collected.
/// </summary>
internal sealed class GpuCopies<TOwner, TCopy>(
    Func<TOwner, int> versionOf,
    Func<TOwner, TCopy> create,
    Action<TOwner, TCopy>? refill = null) : IDisposable
    where TOwner : class
    where TCopy : class, IDisposable
{
    private const int SweptPerPicture = 128;

    private readonly ConditionalWeakTable<TOwner, Entry> _byOwner = [];
    private readonly List<Entry> _entries = [];
    private int _sweepAt;

    /// <summary>The owner's copy, brought up to date.</summary>
    public TCopy Of(TOwner owner)
    {
        var version = versionOf(owner);
        if (!_byOwner.TryGetValue(owner, out var entry))
        {
            entry = new Entry(new WeakReference<TOwner>(owner), create(owner)) { Version = version };
            _byOwner.Add(owner, entry);
            _entries.Add(entry);
        }
        else if (entry.Version != version)
        {
            Refresh(owner, entry);
            entry.Version = version;
        }

        return entry.Copy;
    }

    /// <summary>Looks at the next few copies. It is called after a picture, when those in use are up to date.</summary>
    public void Sweep()
    {
        for (var left = Math.Min(SweptPerPicture, _entries.Count); left > 0; left--)
        {
            _sweepAt = (_sweepAt + 1) % _entries.Count;
            var entry = _entries[_sweepAt];
            if (entry.Owner.TryGetTarget(out var owner) && versionOf(owner) == entry.Version)
                continue;

            if (owner is not null)
                _byOwner.Remove(owner);

            entry.Copy.Dispose();
            _entries[_sweepAt] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries)
            entry.Copy.Dispose();

        _entries.Clear();
        _byOwner.Clear();
    }

    private void Refresh(TOwner owner, Entry entry)
    {
        if (refill is not null)
        {
            refill(owner, entry.Copy);
            return;
        }

        var fresh = create(owner);
        entry.Copy.Dispose();
        entry.Copy = fresh;
    }

    private sealed class Entry(WeakReference<TOwner> owner, TCopy copy)
    {
        public WeakReference<TOwner> Owner => owner;

        public TCopy Copy { get; set; } = copy;

        public int Version { get; set; }
    }
}
