/*
 * Flashes a red image over the screen and shakes the camera, each through a handle that tells
 * whether the effect is still running.
 */
namespace Ferrowind.Game.Cutting;

/// <summary>The screen's answer to the hardest cut. An effect that is still running is not started again.</summary>
public interface ScreenVFX
{
    void ShowRedScreen();

    void ShakeCam();
}

public sealed class ScreenVFXImpl(VFXSettings settings, WaitingView waitingView, Camera camera) : ScreenVFX
{
    private const int BlinkSteps = 10;
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.25f;
    private const int ShakesPerSecond = 30;

    private RoutineHandle? _blink;
    private Tween? _shake;

    public void ShowRedScreen()
    {
        // Blink takes the image's present colour as the one to return to, so a second blink
        // started halfway would keep a half-faded colour for good.
        if (_blink is not { IsRunning: true })
            _blink = waitingView.StartRoutine(Blink(settings.RedScreenImage));
    }

    public void ShakeCam()
    {
        if (_shake is not { IsActive: true })
            _shake = camera.Transform.ShakePosition(ShakeSeconds, new Vector3(ShakeStrength), ShakesPerSecond).Play();
    }

    private static Routine Blink(Image image)
    {
        var faint = image.Color;
        image.SceneObject.SetActive(true);
        yield return Wait.For(Fade(image, faint, faint.WithAlpha(1f)));
        yield return Wait.For(Fade(image, faint.WithAlpha(1f), faint));
        image.SceneObject.SetActive(false);
    }

    private static Routine Fade(Image image, Color from, Color to)
    {
        // Both ends are included, which makes 11 steps per fade and 22 per blink. The last step
        // sets the target colour exactly, so the image ends as it began.
        for (var i = 0; i <= BlinkSteps; i++)
        {
            image.Color = Color.Lerp(from, to, (float)i / BlinkSteps);
            yield return Wait.Step;
        }
    }
}
