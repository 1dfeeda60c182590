/*
 * Keeps one save record per slab and hands it to the level state whenever a block of that slab
 * changes. Cuts arrive through each slab's OnNeedSaving once Initialize has subscribed, and saved
 * cuts go the other way through Restore. Both paths end in Record, so the records cover restored
 * and new cuts alike.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The slabs of a level, and the records in which their cuts are saved.</summary>
public interface DestructibleTerrainController
{
    DestructibleTerrain[] DestructibleTerrain { get; }

    /// <exception cref="InvalidDataException">A record does not fit this level. Nothing has been changed.</exception>
    void Restore(DestructibleTerrainArrayHolder holder);
}

public sealed class DestructibleTerrainControllerImpl(LevelStateHandler levelState, DestructibleTerrain[] slabs)
    : DestructibleTerrainController
{
    /// <summary>
    /// A record's index equals its slab's number, which Record relies on.
    /// </summary>
    private readonly DestructibleTerrainSave[] _records =
        [.. slabs.Select((_, number) => new DestructibleTerrainSave { SlabNumber = number })];

    public DestructibleTerrain[] DestructibleTerrain => slabs;

    public void Initialize()
    {
        foreach (var slab in slabs)
            slab.OnNeedSaving += Save;
    }

    public void Restore(DestructibleTerrainArrayHolder holder)
    {
        // The order matters: Fits indexes slabs by the saved number, so the numbers have to be
        // checked first. The whole holder is checked before the loop changes a block.
        if (!AreDistinctIndices(holder.Slabs?.Select(saved => saved?.SlabNumber), slabs.Length) || !holder.Slabs!.All(Fits))
            throw new InvalidDataException("The saved terrain names a slab or a block that this level does not have.");

        foreach (var saved in holder.Slabs!)
        {
            foreach (var part in saved.Parts)
            {
                slabs[saved.SlabNumber].RestoreTerrainPart(part.ToPolygons(), part.BlockNumber);
                // Restoring a block raises no OnNeedSaving, so it is recorded here; otherwise the
                // slab's next save would lack this part.
                Record(part, saved.SlabNumber);
            }
        }
    }

    /// <summary>A damaged file can hold null at any depth, whatever the records declare.</summary>
    private bool Fits(DestructibleTerrainSave saved) =>
        AreDistinctIndices(saved.Parts?.Select(part => part?.BlockNumber), slabs[saved.SlabNumber].BlockCount)
        && saved.Parts!.All(part => part.Polygons?.All(polygon => polygon?.Points is not null) == true);

    /// <summary>
    /// With a count of 3, the indices 0 and 2 pass, while 0 and 0, a 3 or a null fail. An empty
    /// list passes, a null list does not. A block given twice could be counted as cut away twice.
    /// </summary>
    private static bool AreDistinctIndices(IEnumerable<int?>? indices, int count)
    {
        HashSet<int?> seen = [];
        return indices?.All(index => index >= 0 && index < count && seen.Add(index)) == true;
    }

    private void Save(DestructibleBlock block, int slabNumber) =>
        Record(DestructibleTerrainPartSave.Of(block.Polygons, block.Number), slabNumber);

    private void Record(DestructibleTerrainPartSave part, int slabNumber)
    {
        // Replaces the block's earlier part, so the record holds just its latest outlines.
        _records[slabNumber].LiveParts[part.BlockNumber] = part;
        levelState.UpdateSandState(_records[slabNumber]);
    }
}
