namespace Ferrowind.Desktop.Canvases;

/// <summary>
/// Finds room for rectangles on a square sheet whose rows count from the top. It keeps the sheet's skyline, how far
/// down each run of columns is taken, and sets each rectangle where its lower edge stays highest. Rectangles of any mix
/// of heights share the same rows, so a screen of large icons and small glyphs fills the sheet instead of opening a
/// row as wide as the sheet for each height.
/// </summary>
public sealed class AtlasPacker
{
    private readonly int _size;

    /// <summary>Runs of columns from left to right, each with the first row that is free beneath it.</summary>
    private readonly List<Run> _skyline = [];

    public AtlasPacker(int size)
    {
        _size = size;
        Clear();
    }

    /// <summary>Takes the room for a rectangle, if the sheet has it.</summary>
    /// <param name="corner">The rectangle's top left pixel.</param>
    public bool TryTake(int width, int height, out (int X, int Y) corner)
    {
        var (best, bestTop, bestBottom) = (-1, 0, int.MaxValue);
        for (var i = 0; i < _skyline.Count; i++)
        {
            if (TopAt(i, width) is { } top && top + height <= _size && top + height < bestBottom)
                (best, bestTop, bestBottom) = (i, top, top + height);
        }

        if (best < 0)
        {
            corner = default;
            return false;
        }

        corner = (_skyline[best].X, bestTop);
        Cover(best, width, bestBottom);
        return true;
    }

    /// <summary>Frees the whole sheet.</summary>
    public void Clear()
    {
        _skyline.Clear();
        _skyline.Add(new Run(0, _size, 0));
    }

    /// <summary>The first free row under a rectangle whose left edge is that of a run, or null if it would stick out.</summary>
    private int? TopAt(int first, int width)
    {
        var right = _skyline[first].X + width;
        if (right > _size)
            return null;

        var top = 0;
        for (var i = first; i < _skyline.Count && _skyline[i].X < right; i++)
            top = Math.Max(top, _skyline[i].FreeRow);

        return top;
    }

    private void Cover(int first, int width, int freeRow)
    {
        var (left, right) = (_skyline[first].X, _skyline[first].X + width);
        while (first < _skyline.Count && _skyline[first].Right <= right)
            _skyline.RemoveAt(first);

        if (first < _skyline.Count && _skyline[first].X < right)
            _skyline[first] = _skyline[first] with { X = right, Width = _skyline[first].Right - right };

        _skyline.Insert(first, new Run(left, width, freeRow));
        if (first + 1 < _skyline.Count && _skyline[first + 1].FreeRow == freeRow)
            Join(first);
        if (first > 0 && _skyline[first - 1].FreeRow == freeRow)
            Join(first - 1);
    }

    private void Join(int left)
    {
        _skyline[left] = _skyline[left] with { Width = _skyline[left].Width + _skyline[left + 1].Width };
        _skyline.RemoveAt(left + 1);
    }

    private readonly record struct Run(int X, int Width, int FreeRow)
    {
        public int Right => X + Width;
    }
}
