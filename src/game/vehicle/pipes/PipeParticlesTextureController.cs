/*
 * Loads the exhaust's texture into one material and unloads it again. The material's MainTexture
 * is itself the record of whether a texture is loaded.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Keeps the exhaust's texture in memory only while it is needed.</summary>
public interface PipeParticlesTextureController
{
    void Load();

    void Unload();
}

public sealed class PipeParticlesTextureControllerImpl(Material material, Car car) : PipeParticlesTextureController
{
    public const string TexturePath = "Sprites/Particles/PipeParticlesTexture";

    public void Load()
    {
        if (material.MainTexture is null)
            car.StartRoutine(LoadLater());
    }

    public void Unload()
    {
        if (material.MainTexture is { } texture)
            Resources.Unload(texture);
        // Load starts a routine only when this is null.
        material.MainTexture = null;
    }

    private Routine LoadLater()
    {
        // Moves the load out of the caller's frame.
        yield return Wait.Frame;
        material.MainTexture = Resources.Load<Texture>(TexturePath);
    }
}
