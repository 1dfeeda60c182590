/*
 * Pins down when triggers raise enter, stay and exit, and how exact the box query is. Probes on
 * the colliders count the callbacks, and the tests compare running totals after a few steps. A
 * pair is formed only if one side is a trigger, one has a body, their layers meet and the pair is
 * not ignored.
 */
namespace Ferrowind.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsRig
{
    /// <summary>
    /// The first row meets all conditions, and each other row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, false, 1)]
    [InlineData(false, true, 0, false, 0)]
    [InlineData(true, false, 0, false, 0)]
    [InlineData(true, true, 3, false, 0)]
    [InlineData(true, true, 0, true, 0)]
    public void APairNeedsATriggerABodyLayersThatMeetAndNoIgnore(bool trigger, bool body, int layer, bool ignored, int entries)
    {
        var zone = Box(Vector3.Zero, Vector3.One, trigger: trigger);
        var visitor = Box(Vector3.Zero, Vector3.One, body ? new RigidBody { IsKinematic = true } : null, layer: layer);
        var (atZone, atVisitor) = (zone.SceneObject.Add<Probe>(), visitor.SceneObject.Add<Probe>());
        if (ignored)
            World.IgnoreCollision(visitor, zone);

        Steps(3);

        Assert.Equal((entries, 0), atZone.Crossings);
        Assert.Equal((entries, 0), atVisitor.Crossings);
    }

    [Fact]
    public void EntryComesFromTurningResizingScalingAndActivating_AndOnlyMovementRaisesAnExit()
    {
        var carrier = SceneObject.Create("Carrier").With(new RigidBody { IsKinematic = true });
        var blade = Box(Vector3.Zero, new Vector3(10f, 1f, 0.2f), trigger: true);
        blade.Transform.SetParent(carrier.Transform);
        var probe = blade.SceneObject.Add<Probe>();
        var target = Box(new Vector3(3f, 0f, 3f), Vector3.One);

        // Both diagonals have the same bounds, but only one passes through the target.
        Expect((0, 0), () => carrier.Transform.EulerAngles = new Vector3(0f, 45f, 0f));
        Expect((1, 0), () => carrier.Transform.EulerAngles = new Vector3(0f, -45f, 0f));
        // Shrunk to a half width of 0.5, the blade no longer reaches the target, whose near corner
        // is at 2.5.
        Expect((1, 1), () => blade.Size = Vector3.One);
        // The blade is now 10 wide and turned by 45 degrees, so it reaches 5 towards the target,
        // whose centre is 4.24 away.
        Expect((2, 1), () => carrier.Transform.LocalScale = new Vector3(10f));
        // Switching the target off ends the pair without an exit, so switching it on again counts
        // as a new entry.
        Expect((2, 1), () => target.SceneObject.SetActive(false));
        Expect((3, 1), () => target.SceneObject.SetActive(true));
        Expect((3, 1), target.Destroy);

        // The totals carry over from one call to the next, so the order of the calls matters.
        void Expect((int, int) crossings, Action change)
        {
            change();
            Steps(2);
            Assert.Equal(crossings, probe.Crossings);
        }
    }

    [Fact]
    public void StayIsRaisedEveryStepForASleepingBody()
    {
        Floor();
        // It overlaps the floor too, but neither of those has a body, so the pebble alone raises
        // stays: one a step.
        var probe = Box(Vector3.Zero, new Vector3(400f, 3f, 400f), trigger: true).SceneObject.Add<Probe>();
        var pebble = Pebble(Vector3.Up);
        Stage.RunUntil(() => pebble.IsSleeping);

        var before = probe.Stays;
        Steps(10);

        Assert.Equal(before + 10, probe.Stays);
    }

    [Fact]
    public void QueuedCallbacksOfAColliderPooledEarlierInTheStepAreDropped_EvenWhenItIsHandedOutAgain()
    {
        var touchedInStep = new List<int>();
        Box(Vector3.Zero, Vector3.One);
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            var blade = Box(new Vector3(side, 0f, 0f), Vector3.One, new RigidBody { IsKinematic = true }, trigger: true, layer: 1);
            blade.SceneObject.Add<Probe>().Entered = palette =>
            {
                touchedInStep.Add(Stage.Engine.Clock.StepCount);
                // Both blades enter in the same step. The first callback switches the collider off
                // and on, which must drop the second blade's queued one; the next step then finds
                // both pairs anew.
                palette.SceneObject.SetActive(false);
                palette.SceneObject.SetActive(true);
            };
        }

        World.Layers.Connect(1, 0);
        Steps(3);

        // One entry a step; a callback that was not dropped would repeat a number.
        Assert.Equal([1, 2, 3], touchedInStep);
    }

    [Theory]
    [InlineData(0.5f, 3f, 1)]
    [InlineData(3f, 0.5f, 1)]
    [InlineData(2f, 2f, 0)]
    [InlineData(1.4f, 1.4f, 0)]
    [InlineData(1.2f, 1.4f, 1)]
    public void TheBoxQueryIsExactAgainstANonConvexOutline(float x, float z, int expected)
    {
        var outline = new SceneObject("Block") { Layer = 14 }.AddToScene().Add<OutlineCollider>();
        outline.Transform.Position = new Vector3(100f, 0f, 100f);
        // An L with arms 4 long and 1 wide. The query's 0.3 is a half extent: at (1.4, 1.4) the
        // box starts at 1.1 and misses both arms, though it is inside the L's bounds, while at X =
        // 1.2 it starts at 0.9 and touches one.
        Vector3[] corners = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 1), new(1, 0, 1), new(1, 0, 4), new(0, 0, 4)];
        // A fan of four triangles from the outer corner. The box at (0.5, 3) lies across two of
        // them, yet the collider counts once.
        outline.SetShape(corners, [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5]);
        var hits = new Collider[3];
        int Query(int mask) =>
            World.OverlapBox(new Vector3(100f + x, 0f, 100f + z), new Vector3(0.3f), Quaternion.Identity, mask, hits);

        Assert.Equal(expected, Query(1 << 14));
        Assert.Equal(0, Query(~(1 << 14)));

        // The queries above have already run once, so first-call work is not counted here.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Query(1 << 14);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }
}
