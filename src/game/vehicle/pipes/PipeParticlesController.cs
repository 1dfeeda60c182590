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
