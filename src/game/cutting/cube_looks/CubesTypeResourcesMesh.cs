namespace Ferrowind.Game.Cutting;

/// <summary>The meshes, material and ground of a cube look, as they were loaded.</summary>
public record CubesTypeResourcesMesh(
    Mesh Cube,
    Mesh Palette4,
    Mesh Palette16,
    Mesh Palette64,
    Mesh Palette256,
    Mesh Palette1024,
    Material? Material,
    Texture? GroundTexture);
