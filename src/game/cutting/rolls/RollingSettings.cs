namespace Ferrowind.Game.Cutting;

public sealed class RollingSettings
{
    /// <summary>The roll types whose collectables have their texture only on a level that shows them.</summary>
    public static IReadOnlyList<RollType> TexturedPerLevel { get; } =
    [
        RollType.Asphalt, RollType.Fish, RollType.Hearts, RollType.Lava, RollType.MoneyCartoon,
        RollType.Pizza, RollType.Turkey, RollType.Wallpaper, RollType.Watermelon,
    ];

    /// <summary>The template that carries <see cref="RollMesh"/>.</summary>
    public required SceneObject SpiralGeneratorTemplate { get; init; }

    /// <summary>In the alphabetical order of the roll types, except that cream comes last.</summary>
    public required SceneObject[] CollectableRollTemplate { get; init; }

    /// <summary>One for each of <see cref="TexturedPerLevel"/>.</summary>
    public required Material[] CollectableRollMaterials { get; init; }
}
