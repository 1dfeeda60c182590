namespace Ferrowind.Content.Audio;

/// <summary>A pitch that slides evenly to the ear. A plain number is one that stays.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float pitch) => new(pitch, pitch);

    public float At(float progress) => From * MathF.Pow(To / From, progress);
}
