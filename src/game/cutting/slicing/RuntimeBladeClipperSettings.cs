namespace Ferrowind.Game.Cutting;

public sealed class RuntimeBladeClipperSettings
{
    /// <summary>How far from the blade's centre blocks are cut. It follows the blade's width.</summary>
    public float Radius { get; set; } = 1.2f;

    /// <summary>How far the blade moves between two cuts, at least.</summary>
    public float TouchMoveDistance { get; init; } = 0.1f;

    /// <summary>The template of the spray at the blade.</summary>
    public required ParticleSystem CutParticleSystem { get; init; }
}
