namespace Ferrowind.Game.ScreensPackage;

/// <summary>The dimming behind a popup: its first child's image fades in whenever it is enabled.</summary>
public sealed class DarkBackground : Component
{
    private const float FadeInStepSeconds = 0.01f;

    private Image _image = null!;

    /// <summary>The fade-in stops at the first step above this.</summary>
    public float MaxAlpha { get; init; }

    public float DimmingSpeed { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Fades out, and then deactivates the backdrop.</summary>
    public void Disappear()
    {
        // A fade-in that is still running would undo every step.
        StopAllRoutines();
        StartRoutine(FadeOut());
    }

    protected override void OnEnable()
    {
        _image = (Transform.Children is [var first, ..] ? first.SceneObject.GetComponent<Image>() : null)
            ?? throw RuntimeUtils.LogAndCrash("Background image are not found");
        _image.Color = Color.WithAlpha(0f);
        StartRoutine(FadeIn());
    }

    private Routine FadeIn()
    {
        _image.SceneObject.SetActive(true);
        while (_image.Color.A <= MaxAlpha)
        {
            _image.Color = Color.WithAlpha(_image.Color.A + DimmingSpeed);
            yield return Wait.Seconds(FadeInStepSeconds);
        }
    }

    private Routine FadeOut()
    {
        _image.SceneObject.SetActive(true);
        for (var alpha = _image.Color.A; _image.Color.A > 0f; alpha -= DimmingSpeed)
        {
            _image.Color = Color.WithAlpha(alpha);
            yield return Wait.Step;
        }

        SceneObject.SetActive(false);
    }
}
