/*
 * Gathers the particle systems below one pipe, first requiring at least one so that Particles[0]
 * can be read.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>The particle systems of one pipe.</summary>
public sealed class ParticlesHolder
{
    public ParticlesHolder(SceneObject pipe)
    {
        pipe.RequireComponentInChildren<ParticleSystem>();
        Particles = pipe.RequireComponentsInChildren<ParticleSystem>();
    }

    public List<ParticleSystem> Particles { get; }
}
