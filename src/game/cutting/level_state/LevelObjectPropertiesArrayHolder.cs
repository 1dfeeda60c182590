namespace Ferrowind.Game.Cutting;

/// <summary>The root of a file of saved objects.</summary>
public sealed class LevelObjectPropertiesArrayHolder
{
    public List<LevelObjectProperties> D { get; init; } = [];
}
