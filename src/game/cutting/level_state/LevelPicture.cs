namespace Ferrowind.Game.Cutting;

/// <summary>The live records of a level. Only the main thread touches them.</summary>
public sealed class LevelPicture
{
    private readonly Dictionary<InLevelObjectType, Dictionary<int, LevelObjectProperties>> _objects =
        SavedKinds.ToDictionary(kind => kind, _ => new Dictionary<int, LevelObjectProperties>());

    /// <summary>The kinds that have a file, in writing order. The plain collectable stands for those of every look.</summary>
    public static IReadOnlyList<InLevelObjectType> SavedKinds { get; } =
        [.. Enum.GetValues<InLevelObjectType>().Where(kind => kind.IsFieldPiece), InLevelObjectType.CollectableCube];

    public Dictionary<int, DestructibleTerrainSave> Slabs { get; } = [];

    /// <summary>The trunk's load, by power.</summary>
    public Dictionary<int, int> Collected { get; } = [];

    public LevelObjectProperties Character { get; set; } = new(Vector3.Zero, power: 0);

    /// <summary>The records of a kind, by instance id.</summary>
    public Dictionary<int, LevelObjectProperties> ObjectsOf(InLevelObjectType kind) =>
        _objects[kind.IsCollectable ? InLevelObjectType.CollectableCube : kind];
}
