namespace Ferrowind.Content.Audio;

/// <summary>A level that rises, holds and dies away to nothing, over that many seconds each.</summary>
public readonly record struct Envelope(float Attack, float Hold, float Release)
{
    public float Length => Attack + Hold + Release;

    public static Envelope Strike(float release) => new(0.003f, 0f, release);

    public float At(float time) => time < Attack ? time / Attack : MathF.Pow(Math.Clamp((Length - time) / Release, 0f, 1f), 3f);
}
