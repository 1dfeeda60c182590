/*
 * Feeds NaN and infinities into bodies, colliders and box queries, and checks that the simulation
 * carries on from the last finite state. The theory takes each pair of field and bad value, lets
 * Spoil write it through the public setters and calls, and compares the state before and after.
 * The other test leaves bad volumes in the world from the start and passes bad boxes to the query
 * itself.
 */
namespace Ferrowind.Engine.Tests.Physics;

public sealed class NonFiniteTests : PhysicsRig
{
    private static readonly Vector3 Start = new(20f, 1f, 0f);

    public static TheoryData<string, float> Cases => new MatrixTheoryData<string, float>(
        ["position", "rotation", "scale", "velocity", "angular velocity", "moved to", "turned to", "volume"],
        [float.NaN, float.PositiveInfinity, float.NegativeInfinity]);

    /// <summary>
    /// A body rolls toward a wall beside a zone, while a fast one comes the other way and sweeps past it. Each field in turn
    /// is given a value that is not finite, twice: the world goes on as if it had not been.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ABodyKeepsItsLastFiniteState_TheLogNamesItOnce_AndTheStepAndTheZonesCarryOn(string field, float bad)
    {
        // The subject starts at X = 20 and heads for the wall's face at 29.5. The runner's lane is
        // 1 to the side, which leaves 0.475 between the two pebbles as it passes.
        Floor();
        Box(new Vector3(30f, 1f, 0f), new Vector3(1f, 4f, 20f));
        var zone = Box(new Vector3(0f, 1f, -15f), new Vector3(6f), trigger: true).SceneObject.Add<Probe>();
        var subject = Pebble(Start);
        subject.SceneObject.Name = "Subject";
        var collider = subject.SceneObject.GetComponent<BoxCollider>()!;
        var runner = Pebble(new Vector3(26f, 1f, 1f));
        subject.Velocity = new Vector3(2f, 0f, 0f);
        Steps(20);
        // At 1.8 a step it covers the 5 or so units to the subject within about three steps, so it
        // sweeps past while the bad values are being written.
        runner.Velocity = new Vector3(-90f, 0f, 0f);

        Stage.Log.ExpectError("non-finite");
        for (var time = 0; time < 2; time++)
        {
            var (position, rotation, scale) = (subject.Position, subject.Rotation, subject.Transform.LocalScale);
            Spoil(subject, collider, field, bad);
            // Compared before the step, so a bad value must not show even for a moment.
            Assert.Equal((position, rotation, scale), (subject.Position, subject.Rotation, subject.Transform.LocalScale));
            Steps();
        }

        Steps(60);
        // Two bad writes, one line: the second is not reported again. The quotes tell the name
        // apart from other text in the log.
        Assert.Single(Stage.Log.Lines, line => line.Contains("'Subject'", StringComparison.Ordinal));
        Assert.Equal((0, 0), zone.Crossings);
        Assert.True(subject.Position.IsAllFinite && subject.Velocity.IsAllFinite && subject.AngularVelocity.IsAllFinite);
        // The lower bound shows that it kept moving, the upper that it was not flung away: resting
        // against the wall at X = 29.24 it is about 9.3 from the start.
        Assert.InRange(Vector3.Distance(subject.Position, Start), 0.5f, 10f);
        Assert.True(runner.Position.IsAllFinite);

        // It still answers to what is finite, and a zone sees it come.
        collider.Size = new Vector3(0.525f);
        // The zone begins at X = -3 and the pebble's front is at -5.74, so at speed 10 it enters
        // after about 0.3 seconds.
        subject.Transform.Position = new Vector3(-6f, 1f, -15f);
        subject.Velocity = new Vector3(10f, 0f, 0f);
        Stage.RunUntil(() => zone.Crossings.Entries == 1, withinSeconds: 3f);
    }

    [Fact]
    public void AZoneNeverOverlapsAVolumeThatIsNotFinite_NorDoesABoxQuery()
    {
        var zone = Box(Vector3.Zero, new Vector3(4f), trigger: true).SceneObject.Add<Probe>();
        Stage.Log.ExpectError("non-finite");
        var visitors = new[] { new Vector3(float.NaN, 1f, 1f), new Vector3(float.PositiveInfinity), new Vector3(1f, float.NegativeInfinity, 1f) };
        // They stand 50 away, so only a volume taken as endless could reach the zone. The
        // kinematic bodies make them able to raise a trigger at all.
        foreach (var size in visitors)
            Box(new Vector3(50f, 0f, 0f), size, new RigidBody { IsKinematic = true });

        Steps(3);
        Span<Collider> hits = new Collider[8];

        Assert.Equal((0, 0), zone.Crossings);
        Assert.Equal(0, World.OverlapBox(new Vector3(float.NaN), Vector3.One, Quaternion.Identity, ~0, hits));
        Assert.Equal(0, World.OverlapBox(Vector3.Zero, new Vector3(float.PositiveInfinity), Quaternion.Identity, ~0, hits));
        // The same query with finite numbers finds the zone, so the zeros above come from the bad
        // input and not from the mask or an empty world.
        Assert.Equal(1, World.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity, ~0, hits));
    }

    /// <summary>
    /// Writes the bad value to one component and leaves the rest finite, so a check of a single
    /// axis would not do. The two velocity cases use both the setter and an impulse, on different
    /// axes, as either could let it in.
    /// </summary>
    private static void Spoil(RigidBody body, BoxCollider collider, string field, float bad)
    {
        var transform = body.Transform;
        switch (field)
        {
            case "position":
                transform.Position = new Vector3(bad, 1f, 0f);
                break;
            case "rotation":
                transform.Rotation = new Quaternion(bad, 0f, 0f, 1f);
                break;
            case "scale":
                transform.LocalScale = new Vector3(1f, bad, 1f);
                break;
            case "velocity":
                body.Velocity = new Vector3(0f, 0f, bad);
                body.AddForce(new Vector3(bad, 0f, 0f), ForceMode.Impulse);
                break;
            case "angular velocity":
                body.AngularVelocity = new Vector3(bad, 0f, 0f);
                body.AddTorque(new Vector3(0f, bad, 0f), ForceMode.Impulse);
                break;
            case "moved to":
                body.MovePosition(new Vector3(0f, bad, 0f));
                break;
            case "turned to":
                body.MoveRotation(new Quaternion(0f, bad, 0f, 1f));
                break;
            // "volume" ends up here, as would a misspelt field name.
            default:
                collider.Size = new Vector3(bad, 0.525f, 0.525f);
                break;
        }
    }
}
