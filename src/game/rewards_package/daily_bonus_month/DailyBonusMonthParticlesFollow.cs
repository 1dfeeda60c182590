/*
 * Steers the particles of a claimed cell by overwriting their position and size each frame.
 * OnStart sets up the system and sends one routine for the flight and, for gems, a second that
 * reports the value after a fixed wait.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>Flies a claimed cell's particles to the anchor, shrinking them on the way. It ends with its cell.</summary>
public sealed class DailyBonusMonthParticlesFollow(
    DailyBonusMonthRoutine routine, ParticleSystem particleSystem, DailyBonusMonthEvents events, int value)
{
    private const float TimeForWaitDiamondsUi = 2f;
    private const float MAXParticleSpeed = 20f;
    private const float MinParticleSpeed = 10f;
    private const float FlightSeconds = 10f;

    private Particle[] _buffer = [];

    public void OnStart(int maxParticles, SceneObject target, float waitTime, Material material, DailyBonusType type)
    {
        particleSystem.SharedMaterial = material;
        particleSystem.MaxParticles = maxParticles;
        _buffer = new Particle[maxParticles];
        particleSystem.Play();

        routine.SendRoutine(Follow(target.Transform, waitTime));
        if (type == DailyBonusType.Diamonds)
            routine.SendRoutine(CountUp());
    }

    private static float EasingSmoothSquared(float x) => x < 0.5f ? 2f * x * x : 1f - 2f * (1f - x) * (1f - x);

    private Routine Follow(Transform target, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (particleSystem.IsDestroyed)
            yield break;

        // Takes the particles alive after the wait as the ones to steer. The count can only fall
        // from here, so particles emitted later are left alone.
        var live = particleSystem.Particles;
        var count = Math.Min(live.Length, _buffer.Length);
        live[..count].CopyTo(_buffer);
        var goal = target.Position;

        for (var t = 0f; ; t += Time.DeltaTime / FlightSeconds)
        {
            if (t >= 1f || particleSystem.IsDestroyed || !particleSystem.SceneObject.ActiveInHierarchy)
                yield break;

            // Reaches 1 at about t = 0.32, since 2 * t * t * 5 is then 1; that is some 3.2 seconds
            // into the flight.
            var shrink = Scalar.Clamp01(EasingSmoothSquared(t) * 5f);
            live = particleSystem.Particles;
            count = Math.Min(count, live.Length);
            for (var i = 0; i < count; i++)
            {
                ref var particle = ref _buffer[i];
                // The pull grows with t: half a second in, t is 0.05 and k lies between 0.5 and 1.
                // From t = 0.1, one second in, k is 1 and the particle sits on the goal.
                var k = Scalar.Clamp01(t * Rng.Range(MinParticleSpeed, MAXParticleSpeed));
                var position = particle.Position;
                particle.Position = position + (new Vector3(goal.X, goal.Y, position.Z) - position) * k;
                particle.Size = float.Lerp(particle.Size, 0f, shrink);
                live[i] = particle;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Does not look at the cell, so the value is reported even if the flight has ended early.
    /// </summary>
    private Routine CountUp()
    {
        yield return Wait.Seconds(TimeForWaitDiamondsUi);
        events.UpdateDynamicChangeableNumber(value);
    }
}
