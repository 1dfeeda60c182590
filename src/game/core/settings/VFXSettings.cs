namespace Ferrowind.Game.Core;

public sealed class VFXSettings
{
    /// <summary>Played when a part of the vehicle changes.</summary>
    public required ParticleSystem[] CarUpgradeParticleSystems { get; init; }

    /// <summary>Played when a body is bought. Their objects are active only while the car shop is open.</summary>
    public required ParticleSystem[] CarShopParticleSystems { get; init; }

    public required TrailRenderer WheelTrailRendererTemplate { get; init; }

    /// <summary>Blinks over the whole screen at the hardest cut.</summary>
    public required Image RedScreenImage { get; init; }

    public required ParticleSystem CarSmokeParticles { get; init; }

    public required ParticleSystem CarBlackSmokeParticles { get; init; }
}
