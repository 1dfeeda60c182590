/*
 * Builds the set of meshes, material and ground texture for a cube look and caches it.
 * GetResources loads a look by its name on the first request and reuses it afterwards, while
 * GetDefaultResources takes its meshes from templates in the settings. Dispose releases the
 * textures of the loaded looks and empties their cache.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>Loads the cube looks when they are first needed, and keeps them for the scene.</summary>
public interface CubesTypeController
{
    CubesTypeResources GetResources(CubesType look);

    /// <summary>The meshes of the plain cubes.</summary>
    CubesTypeResources GetDefaultResources();
}

public sealed class CubesTypeControllerImpl(CubeSettings cubes, PaletteSettings palettes, CubesTypeResources.Factory factory)
    : CubesTypeController, IDisposable
{
    private const string DefaultGroundPath = "Cubes/DefaultGround";

    private readonly Dictionary<CubesType, CubesTypeResources> _looks = [];
    private CubesTypeResources? _default;

    public CubesTypeResources GetResources(CubesType look)
    {
        if (!_looks.TryGetValue(look, out var resources))
            _looks[look] = resources = factory.Create(Load($"Cubes/{look}/{look}"));

        return resources;
    }

    /// <summary>
    /// Built on the first call. Only the first of the 64 and 256 palette templates supplies a mesh.
    /// </summary>
    public CubesTypeResources GetDefaultResources() => _default ??= factory.Create(new CubesTypeResourcesMesh(
        MeshOf(cubes.CubeTemplate),
        MeshOf(palettes.Palette4),
        MeshOf(palettes.Palette16),
        MeshOf(palettes.Palettes64[0]),
        MeshOf(palettes.Palettes256[0]),
        MeshOf(palettes.Palette1024),
        Material: null,
        GroundTexture: null));

    public void Dispose()
    {
        // The default set is left out because it holds neither a material nor a texture.
        foreach (var look in _looks.Values)
        {
            look.Material?.MainTexture?.Release();
            look.GroundTexture?.Release();
        }

        _looks.Clear();
    }

    /// <summary>
    /// The enum name is part of the path: Corn has the stem Cubes/Corn/Corn, so its palette of 64
    /// is Cubes/Corn/Corn64 and its ground is Cubes/Corn/CornTexture, with DefaultGround used if
    /// that is not found.
    /// </summary>
    private static CubesTypeResourcesMesh Load(string pathStem)
    {
        var cube = Template("1");

        return new CubesTypeResourcesMesh(
            MeshOf(cube),
            MeshOf(Template("4")),
            MeshOf(Template("16")),
            MeshOf(Template("64")),
            MeshOf(Template("256")),
            MeshOf(Template("1024")),
            cube.RequireComponent<MeshRenderer>().SharedMaterial,
            Resources.Find<Texture>(pathStem + "Texture") ?? Resources.Load<Texture>(DefaultGroundPath));

        SceneObject Template(string cubeCount) => Resources.Load<SceneObject>(pathStem + cubeCount);
    }

    private static Mesh MeshOf(SceneObject template) => template.RequireComponent<MeshFilter>().Mesh!;
}
