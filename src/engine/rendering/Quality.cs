namespace Ferrowind.Engine.Rendering;

/// <summary>What a quality level switches. Levels change the looks only, never the play.</summary>
/// <param name="ShadowMapSize">The side of the shadow map in pixels; at 0 only <see cref="BlobShadow"/>s show.</param>
/// <param name="Supersampling">How many times wider than the window the world is drawn, to smooth its edges.</param>
/// <param name="ParticleShare">The part of an effect's particles that is shown.</param>
public sealed record Quality(int ShadowMapSize, float Supersampling, float ParticleShare)
{
    private static readonly Quality[] Levels =
    [
        new(0, 1f, 0.5f),
        new(1024, 1f, 0.6f),
        new(2048, 1f, 0.8f),
        new(2048, 1.5f, 1f),
        new(2048, 2f, 1f),
        new(4096, 2f, 1f),
    ];

    public static Quality Current => Levels[Display.QualityLevel];
}
