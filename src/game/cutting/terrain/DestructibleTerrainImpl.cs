/*
 * Holds a slab as a grid of blocks and subtracts clip shapes from the blocks they reach.
 * ExecuteClip narrows the grid to the clip's bounds, Subtract computes what remains of a block,
 * and Rebuild gives the block its new mesh. The block then reports its loss through OnSizeChanged,
 * which updates the progress and asks for a save. Restoring takes the same Rebuild but counts the
 * loss itself and asks for no save. Outlines are in integer clip units, while sizes and positions
 * are floats relative to the slab's corner.
 */
using Clipper2Lib;

namespace Ferrowind.Game.Cutting;

public sealed class DestructibleTerrainImpl : DestructibleTerrain
{
    /// <summary>
    /// The slab's corner is raised by the same amount, so walls hanging down this far end at the
    /// height of the level part's origin.
    /// </summary>
    public const float Depth = 0.6f;

    /// <summary>As many as a part of a cube level has cubes.</summary>
    private const int ProgressUnits = 4096;

    /// <summary>Blocks are drawn in square patches this many wide: hundreds are in view, too many to draw one by one.</summary>
    private const int PatchWidth = 5;

    private readonly DestructibleTerrainSettings _settings;
    private readonly DestructibleBlock[] _blocks;
    /// <summary>
    /// Shared with the mesh builder and changed for each block: its bounds are valid only for the
    /// block being rebuilt.
    /// </summary>
    private readonly BlockSimplification _simplification;
    private readonly Clipper64 _clipper = new() { PreserveCollinear = false };
    /// <summary>
    /// Reused by each subtraction, so its outlines last only until the next one.
    /// </summary>
    private readonly Paths64 _remainder = [];
    private readonly long _blockSizeScaled;
    private readonly int _number;
    /// <summary>
    /// The magnitude that the blocks have lost, not what is left: it starts at 0 and grows towards
    /// _fullSize.
    /// </summary>
    private double _currentSize;
    private double _fullSize;
    private int _blocksCutAway;

    private DestructibleTerrainImpl(DestructibleTerrainSettings settings, Vector2 corner, int number)
    {
        _settings = settings;
        _number = number;
        _blocks = new DestructibleBlock[settings.ResolutionX * settings.ResolutionY];
        _blockSizeScaled = VectorEx.ToClipUnits(settings.BlockSize);
        _simplification = new BlockSimplification
        {
            Epsilon = VectorEx.ToClipUnits(settings.SimplifyEpsilon),
        };
        GetPositionOffset = corner;
    }

    public event Action? OnProgressUpdated;

    public event Action<DestructibleBlock, int>? OnNeedSaving;

    public int BlockCount => _blocks.Length;

    public Vector2 GetPositionOffset { get; }

    public Vector2 GetBoundsMaxPoint => GetPositionOffset + Size;

    public int FullProgress => ProgressUnits;

    // The sum can dip below 0, since a block's first wall makes its box taller, and its rounding can fall short of the whole.
    public int CurrentProgress =>
        _blocksCutAway == BlockCount ? FullProgress : Math.Max((int)(_currentSize / _fullSize * FullProgress), 0);

    private Vector2 Size => new Vector2(_settings.ResolutionX, _settings.ResolutionY) * _settings.BlockSize;

    public void ExecuteClip(IClip clip)
    {
        var size = _settings.BlockSize;
        var (lower, upper) = clip.GetBounds();
        var (firstColumn, lastColumn) = BlockRange(lower.X, upper.X, _settings.ResolutionX);
        var (firstRow, lastRow) = BlockRange(lower.Y, upper.Y, _settings.ResolutionY);
        // A clip that misses the grid leaves without raising OnProgressUpdated; one that reaches
        // it raises the event once, after all its blocks.
        if (firstColumn > lastColumn || firstRow > lastRow)
            return;

        for (var column = firstColumn; column <= lastColumn; column++)
        {
            for (var row = firstRow; row <= lastRow; row++)
            {
                // Blocks are numbered row by row: with 10 columns, column 3 of row 2 is block 23.
                if (clip.CheckBlockOverlapping(new Vector2(column + 0.5f, row + 0.5f) * size, size))
                    Subtract(_blocks[column + row * _settings.ResolutionX], clip.GetVertices());
            }
        }

        OnProgressUpdated?.Invoke();
    }

    public void RestoreTerrainPart(Paths64 polygons, int blockNumber)
    {
        var block = _blocks[blockNumber];
        var before = block.CurrentMagnitude;

        Rebuild(block, polygons, notification: false);
        // Without notification CheckPercent does not run, so the loss is counted here.
        // OnProgressUpdated is not raised either.
        CountShrink(before - block.CurrentMagnitude, block);
    }

    private void CreateNewTerrain(DestructibleBlockImpl.Factory blocks, Transform root, int power, Material material)
    {
        var builder = new BlockMeshBuilder(_simplification, Size, Depth);
        // Integer division groups the blocks: with 10 columns, block 37 is in column 7 and row 3,
        // and so in patch (1, 0).
        var patches = Enumerable.Range(0, BlockCount).GroupBy(number =>
            (number % _settings.ResolutionX / PatchWidth, number / _settings.ResolutionX / PatchWidth));

        foreach (var numbers in patches)
        {
            var patch = root.SceneObject.Add(new MergedMeshRenderer { SharedMaterial = material });
            foreach (var number in numbers)
                AddWhole(blocks.Create(patch, power, builder, number));
        }
    }

    private void AddWhole(DestructibleBlock block)
    {
        var lower = LowerCornerOf(block);
        var upper = lower + new Point64(_blockSizeScaled, _blockSizeScaled);
        Rebuild(block, [[new(lower.X, upper.Y), lower, new(upper.X, lower.Y), upper]], notification: false);

        block.OnSizeChanged += CheckPercent;
        // Stored by number, because the patches do not bring the blocks in order.
        _blocks[block.Number] = block;
        // Measured on the built mesh, as later losses are, so that the two can be compared.
        _fullSize += block.CurrentMagnitude;
    }

    /// <summary>
    /// With blocks of 2 and a resolution of 8, 3 to 7 gives blocks 1 to 3. A range far outside
    /// comes out with First above Last. The cast rounds towards 0, so one ending at -1 still names
    /// block 0, which the overlap check then drops.
    /// </summary>
    private (int First, int Last) BlockRange(float from, float to, int resolution) =>
        (Math.Max((int)(from / _settings.BlockSize), 0), Math.Min((int)(to / _settings.BlockSize), resolution - 1));

    private void Subtract(DestructibleBlock block, Path64 shape)
    {
        // Leaving here also spares a save, since a rebuild with notification raises OnSizeChanged
        // even if the outline stayed the same.
        if (!block.Polygons.MayTouch(shape))
            return;

        _clipper.Clear();
        _clipper.AddSubject(block.Polygons);
        _clipper.AddClip(shape);
        _clipper.Execute(ClipType.Difference, FillRule.NonZero, _remainder);
        Rebuild(block, _remainder, notification: true);
    }

    private void Rebuild(DestructibleBlock block, Paths64 polygons, bool notification)
    {
        // Must come first: the builder simplifies with these bounds while it builds the mesh.
        UpdateBlockBounds(block);
        block.UpdateGeometryWithMoreVertices(polygons, notification);
    }

    /// <summary>Only borders shared with a neighbour count: those on the slab's outside are moved a block further out.</summary>
    private void UpdateBlockBounds(DestructibleBlock block)
    {
        // With a side of 100 and 4 columns, column 0 gets -100 to 100, column 1 gets 100 to 200,
        // and column 3 gets 300 to 500 instead of 400.
        var side = _blockSizeScaled;
        var corner = LowerCornerOf(block);
        _simplification.CurrentLowerPoint = new Point64(Lower(corner.X), Lower(corner.Y));
        _simplification.CurrentUpperPoint =
            new Point64(Upper(corner.X, _settings.ResolutionX), Upper(corner.Y, _settings.ResolutionY));

        long Lower(long start) => start == 0 ? -side : start;
        long Upper(long start, int resolution) => start + (start == side * (resolution - 1) ? 2 * side : side);
    }

    /// <summary>
    /// The reverse of the row-by-row numbering: with 10 columns, block 23 starts at 3 sides by 2
    /// sides.
    /// </summary>
    private Point64 LowerCornerOf(DestructibleBlock block) =>
        new(block.Number % _settings.ResolutionX * _blockSizeScaled, block.Number / _settings.ResolutionX * _blockSizeScaled);

    private void CheckPercent(float shrink, DestructibleBlock block)
    {
        // Counted before the save is requested, so a listener that reads the progress sees this
        // cut in it.
        CountShrink(shrink, block);
        OnNeedSaving?.Invoke(block, _number);
    }

    private void CountShrink(float shrink, DestructibleBlock block)
    {
        _currentSize += shrink;
        // A block should arrive here with no outlines only once, since each such call counts
        // towards the number at which the slab is complete.
        if (block.Polygons.Count == 0)
            _blocksCutAway++;
    }

    public sealed class Factory(DestructibleTerrainSettings settings, DestructibleBlockImpl.Factory blocks)
    {
        public DestructibleTerrain Create(Transform root, int power, int number, Material material)
        {
            // The root must already stand in its final place, as its position is taken once as the
            // slab's corner. The slab has no blocks until the next call has filled the grid.
            var slab = new DestructibleTerrainImpl(settings, root.Position.XZ, number);
            slab.CreateNewTerrain(blocks, root, power, material);
            return slab;
        }
    }
}
