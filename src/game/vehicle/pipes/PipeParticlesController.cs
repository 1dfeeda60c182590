/*
 * Sizes the fitted pipe's exhaust by the joystick. LoadTexture has to come first: it reads the
 * remote switch and finds the fitted pipe, and until then Run and Stop do nothing. The pipe is
 * looked up again only when the texture is loaded or unloaded, so a pipe fitted in between puffs
 * only after the next of these calls.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>The exhaust of the fitted pipe.</summary>
public interface PipeParticlesController
{
    void LoadTexture();

    void UnloadTexture();

    /// <summary>Puffs as strongly as the joystick is deflected.</summary>
    void Run(float magnitude);

    void Stop();
}

public sealed class PipeParticlesControllerImpl(
    GarageDatabase garage,
    PipeParticlesTextureController texture,
    ParticlesHolder[] holders,
    RemoteConfig remoteConfig) : PipeParticlesController
{
    private const float MaxVelocityRun = 0.3f;

    private ParticlesHolder? _fitted;
    private bool _particlesEnabled;

    public void LoadTexture()
    {
        _particlesEnabled = remoteConfig.PipeVfxEnabled;
        if (_particlesEnabled)
        {
            Refresh();
            texture.Load();
        }
        else
        {
            texture.Unload();
        }
    }

    public void UnloadTexture()
    {
        if (!_particlesEnabled)
            return;

        Refresh();
        texture.Unload();
    }

    public void Run(float magnitude)
    {
        if (!_particlesEnabled || _fitted is null)
            return;

        // A magnitude of 0.29 gives size 0, while 0.3 gives size 0.3.
        foreach (var particles in _fitted.Particles)
            particles.StartSize = magnitude < MaxVelocityRun ? 0f : magnitude;
    }

    public void Stop() => Run(0f);

    /// <summary>
    /// Null when the garage gives no pipe index, which makes Run return early.
    /// </summary>
    private void Refresh() => _fitted = garage.TryGetPipeStartIndex(out var index) ? holders[index] : null;
}
