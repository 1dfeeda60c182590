/*
 * Checks how many particles a system holds, when it ends, and that it leaves the game's random
 * numbers alone. Each test case gets its own Stage, since xUnit builds a new instance for it. The
 * test steps that stage and counts the live particles of a system put into the scene.
 */
namespace Ferrowind.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Quality 0 halves a burst of 40 but leaves one of 3 whole, and MaxParticles cuts 40 to 30.
    /// </summary>
    [Theory]
    [InlineData(5, 40, 400, 40)]
    [InlineData(0, 40, 400, 20)]
    [InlineData(0, 3, 400, 3)]
    [InlineData(5, 40, 30, 30)]
    public void A_burst_is_thinned_by_quality_and_capped(int quality, int burst, int most, int expected)
    {
        Display.QualityLevel = quality;
        var system = Playing(new ParticleSystem { BurstCount = burst, MaxParticles = most });

        _stage.Step(10);

        Assert.Equal(expected, system.Particles.Length);
    }

    [Fact]
    public void A_one_shot_copy_plays_with_its_children_and_then_removes_itself()
    {
        var template = new SceneObject("Puff").With(new ParticleSystem { BurstCount = 5, Duration = 0.1f, RemovesItself = true });
        template.Adopt(new SceneObject("Sparks").With(new ParticleSystem { BurstCount = 7 }));
        var copy = template.Instantiate();
        var systems = copy.GetComponentsInChildren<ParticleSystem>();
        // Time spent before Play must not count as having finished, or the copy would remove
        // itself here.
        _stage.Run(2f);

        systems[0].Play();
        _stage.Run(0.9f);
        Assert.Equal([5, 7], systems.Select(system => system.Particles.Length));

        _stage.Run(0.3f);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void A_loop_emits_until_it_is_stopped_and_leaves_the_games_dice_alone()
    {
        // A twin of the game's generator: the first draws of both agree at the end if the
        // particles took none.
        var untouched = new RandomGenerator(_stage.Seed);
        var system = Playing(new ParticleSystem { Rate = 30f, Loops = true, Duration = 0.5f });

        _stage.Run(3f);
        system.Stop();
        // At 30 a second, a steady count near 30 means that particles live for about one second.
        Assert.InRange(system.Particles.Length, 29, 31);

        _stage.Run(1.1f);
        Assert.False(system.IsPlaying);
        Assert.Equal(untouched.Range(0, 1000), Rng.Range(0, 1000));
    }

    private static ParticleSystem Playing(ParticleSystem system)
    {
        SceneObject.Create("Effect").Add(system).Play();
        return system;
    }
}
