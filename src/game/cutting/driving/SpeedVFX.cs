/*
 * Chooses the visible strain of a cut from its level: at 2 the vehicle shudders and gives off
 * smoke, from 3 up the smoke is black and the screen effects join in, and below 2 both smokes are
 * stopped. Initialize must run before the first SetSpeed, since it creates the two smokes.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The vehicle's smoke and shudder under a hard cut.</summary>
public interface SpeedVFX
{
    void SetSpeed(int cutLevel);
}

public sealed class SpeedVFXImpl(ScreenVFX screen, CarProxy car, VFXSettings settings) : SpeedVFX, IInitializable
{
    private const int MediumCut = 2;
    private const int HardCut = 3;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.1f;
    private const int ShakesPerSecond = 50;

    private ParticleSystem _smoke = null!;
    private ParticleSystem _blackSmoke = null!;
    private Tween? _shake;

    public void Initialize()
    {
        _smoke = Mount(settings.CarSmokeParticles);
        _blackSmoke = Mount(settings.CarBlackSmokeParticles);
    }

    public void SetSpeed(int cutLevel)
    {
        if (cutLevel >= HardCut)
        {
            screen.ShowRedScreen();
            // Both calls may come with each hard cut, because the screen effects themselves ignore
            // a repeat while they run.
            screen.ShakeCam();
        }
        else if (cutLevel == MediumCut && _shake is not { IsActive: true })
        {
            _shake = car.Transform.ShakeScale(ShakeSeconds, new Vector3(ShakeStrength), ShakesPerSecond).Play();
        }

        SetSmoking(_smoke, cutLevel == MediumCut);
        SetSmoking(_blackSmoke, cutLevel >= HardCut);
    }

    private static void SetSmoking(ParticleSystem smoke, bool smoking)
    {
        if (smoking)
            smoke.Play();
        else
            smoke.Stop();
    }

    /// <summary>
    /// The copy is made a child of the vehicle, so the smoke moves along with it and the template
    /// in the settings stays unused by the scene.
    /// </summary>
    private ParticleSystem Mount(ParticleSystem template) =>
        template.SceneObject.Instantiate(car.Transform).RequireComponent<ParticleSystem>();
}
