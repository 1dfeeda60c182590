/*
 * Steps small scenes and compares where bodies end up, and how fast, with figures worked out by
 * hand. Scenes come from the rig's helpers, then advance by a fixed count through Steps or until a
 * condition holds through RunUntil. The expected numbers rest on a step of 0.02 seconds.
 */
namespace Ferrowind.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsRig
{
    [Fact]
    public void PushesApplyAtOnce_AndDragTakesItsShareEachStep()
    {
        var pebble = Pebble(Vector3.Zero);
        pebble.AddForce(new Vector3(25f, 0f, 0f), ForceMode.Impulse);
        pebble.AddTorque(new Vector3(4f), ForceMode.Impulse);
        // 25 / 2.5 of mass is 10, and it is there before a step has run.
        Assert.Equal(10f, pebble.Velocity.X);

        Steps(10);

        // Drag 1 over 0.02 seconds leaves 0.98 of the speed: 10 * 0.98^10 is about 8.17.
        Assert.Equal(10f * MathF.Pow(0.98f, 10), pebble.Velocity.X, 0.01f);
        Assert.Equal(-1.7f, pebble.Velocity.Y, 0.2f);
        Assert.InRange(pebble.AngularVelocity.Length(), 5f, 10f);
    }

    [Fact]
    public void APlanarBodyKeepsItsHeight_SlidesAlongWalls_AndBrakes()
    {
        Box(new Vector3(0f, 0f, 3f), new Vector3(100f, 10f, 1f));
        var car = Box(Vector3.Zero, new Vector3(2f), new RigidBody { IsPlanar = true, Friction = 0f, Braking = 40f }).AttachedBody!;

        car.MovePosition(new Vector3(1f, -3.6f, 0f));
        for (var i = 0; i < 50; i++)
        {
            // Set anew before each step, as braking and the wall take speed away. 50 steps of 0.2
            // carry X from 1 to 11.
            car.Velocity = new Vector3(10f, -5f, 10f);
            Steps();
        }

        Assert.Equal(11f, car.Position.X, 0.2f);
        // The wall's face is at 3 - 0.5 = 2.5, and the car's half width is 1.
        Assert.Equal(1.5f, car.Position.Z, 0.1f);
        Assert.Equal((0f, Quaternion.Identity), (car.Position.Y, car.Rotation));

        Steps(25);
        Assert.Equal(0f, car.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void AFastBodyNeverTunnels_AndHearsOfTheCollision()
    {
        var wall = Box(new Vector3(10f, 0f, 0f), new Vector3(0.1f, 100f, 100f));
        var pebble = Pebble(Vector3.Zero);
        var probe = pebble.SceneObject.Add<Probe>();

        // This is 1.6 a step, more than wall and pebble together (0.625), so comparing end
        // positions alone could miss the wall.
        pebble.Velocity = new Vector3(80f, 0f, 0f);
        Steps(30);

        Assert.InRange(pebble.Position.X, 0f, 10f);
        Assert.Equal(wall, probe.Hits[0]);
    }

    [Fact]
    public void ABodyLandsOnOneThatHasLostItsBody()
    {
        Floor();
        var lower = Pebble(Vector3.Up);
        Stage.RunUntil(() => lower.IsSleeping);
        // The collider stays behind with its top at 0.525, and the upper pebble's centre rests
        // half a pebble above that.
        lower.Destroy();

        var upper = Pebble(Vector3.Up * 2f);
        Stage.RunUntil(() => upper.IsSleeping);

        Assert.Equal(0.525f * 1.5f, upper.Position.Y, 0.05f);
    }

    [Fact]
    public void BatchesThrownFromOnePointSpreadAndSleep_TheSameWayOnEveryThread()
    {
        var runs = new Vector3[4][];
        Parallel.For(0, runs.Length, run =>
        {
            using var stage = new Stage();
            stage.Engine.Physics.Layers.Connect(0, 0);
            Floor();
            var pebbles = new List<RigidBody>();
            for (var i = 0; i < 120; i++)
            {
                // Integer division starts four pebbles at the same point before the stage
                // advances.
                pebbles.Add(Pebble(new Vector3(0f, 1.5f, i / 4 * 0.2f)));
                pebbles[i].AddForce(new Vector3(0f, 50f, -25f), ForceMode.Impulse);
                pebbles[i].AddTorque(new Vector3(i % 5, i % 3, i % 2), ForceMode.Impulse);
                stage.Step(i % 4 == 3 ? 2 : 0);
            }

            stage.RunUntil(() => pebbles.TrueForAll(pebble => pebble.IsSleeping), 12f);
            runs[run] = [.. pebbles.Select(pebble => pebble.Position)];
        });
        // Parallel.For may also use the calling thread, where a run's stage has taken the place of
        // the rig's.
        Stage.Engine.MakeCurrent();

        Assert.All(runs, run => Assert.Equal(runs[0], run));
        Assert.All(runs[0], position => Assert.InRange(position.Y, 0.24f, 2f));
        // The one match is the pebble itself, so no two may overlap by more than about 0.075.
        Assert.All(runs[0], position => Assert.Single(runs[0], other => Vector3.Distance(position, other) < 0.45f));
    }
}
