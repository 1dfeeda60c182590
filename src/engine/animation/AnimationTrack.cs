namespace Ferrowind.Engine.Animation;

public enum AnimatedProperty
{
    Scale,
    Position,
    Rotation,
    Alpha,
}

/// <summary>
/// The course of one property over a state's duration: evenly spaced keys, relative to the object's own pose.
/// </summary>
public sealed record AnimationTrack(AnimatedProperty Property, Vector3[] Keys)
{
    /// <summary>The path from the animator's object to the animated one; empty for the object itself.</summary>
    public string Path { get; init; } = "";

    /// <summary>Whether the speed is constant between keys, as a spin wants. Otherwise each key is eased into.</summary>
    public bool IsLinear { get; init; }

    public static AnimationTrack Scale(params float[] factors) => Along(AnimatedProperty.Scale, Vector3.One, factors);

    public static AnimationTrack Move(Vector3 axis, params float[] distances) => Along(AnimatedProperty.Position, axis, distances);

    public static AnimationTrack Turn(Vector3 axis, params float[] degrees) => Along(AnimatedProperty.Rotation, axis, degrees);

    /// <summary>Sets the alpha of the object's <see cref="CanvasGroup"/>, which is added when there is none.</summary>
    public static AnimationTrack Fade(params float[] alphas) => Along(AnimatedProperty.Alpha, Vector3.One, alphas);

    public AnimationTrack On(string path) => this with { Path = path };

    public AnimationTrack Linear() => this with { IsLinear = true };

    internal Vector3 Evaluate(float progress)
    {
        var place = progress * (Keys.Length - 1);
        var index = (int)place;
        var t = place - index;
        return Vector3.Lerp(Keys[index], Keys[Math.Min(index + 1, Keys.Length - 1)], IsLinear ? t : t * t * (3f - 2f * t));
    }

    private static AnimationTrack Along(AnimatedProperty property, Vector3 axis, float[] amounts) =>
        new(property, Array.ConvertAll(amounts, amount => axis * amount));
}
