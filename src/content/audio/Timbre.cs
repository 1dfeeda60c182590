namespace Ferrowind.Content.Audio;

/// <summary>What a struck thing is made of: its partials, as multiples of the note, and their strengths.</summary>
public sealed record Timbre(params (float Ratio, float Gain)[] Partials)
{
    public static Timbre Wood { get; } = new((1f, 1f), (4f, 0.2f));

    public static Timbre Chime { get; } = new((1f, 1f), (2f, 0.35f), (3f, 0.12f));

    public static Timbre Metal { get; } = new((1f, 1f), (1.006f, 0.4f), (2.76f, 0.25f));

    public static Timbre Glass { get; } = new((1f, 1f), (2.32f, 0.18f));
}
