namespace Ferrowind.Game.Core;

/// <summary>The templates of the pooled palettes. Of each list only the first is used.</summary>
public sealed class PaletteSettings
{
    public required SceneObject Palette1024 { get; init; }

    public required IReadOnlyList<SceneObject> Palettes256 { get; init; }

    public required IReadOnlyList<SceneObject> Palettes64 { get; init; }

    public required SceneObject Palette16 { get; init; }

    public required SceneObject Palette4 { get; init; }
}
