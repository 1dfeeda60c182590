namespace Ferrowind.Game.Cutting;

/// <summary>
/// The level at one instant, for a worker to write. Were the worker to read the live records, a palette that split meanwhile
/// could be saved both whole and in quarters. Saves do not overlap, so one snapshot and its lists serve them all.
/// </summary>
public sealed class LevelSnapshot
{
    public IReadOnlyDictionary<InLevelObjectType, LevelObjectPropertiesArrayHolder> Objects { get; } =
        LevelPicture.SavedKinds.ToDictionary(kind => kind, _ => new LevelObjectPropertiesArrayHolder());

    public DestructibleTerrainArrayHolder Terrain { get; private set; } = new();

    public Dictionary<int, int> Collected { get; private set; } = [];

    public LevelObjectProperties Character { get; private set; }

    public LevelType LevelType { get; private set; }

    public void Take(LevelPicture picture, LevelType levelType)
    {
        foreach (var (kind, holder) in Objects)
        {
            holder.D.Clear();
            holder.D.AddRange(picture.ObjectsOf(kind).Values);
        }

        Terrain = new DestructibleTerrainArrayHolder { Slabs = [.. picture.Slabs.Values.Select(slab => slab.Snapshot())] };
        Collected = new Dictionary<int, int>(picture.Collected);
        Character = picture.Character;
        LevelType = levelType;
    }
}
