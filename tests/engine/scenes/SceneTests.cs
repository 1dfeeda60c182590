/*
 * Checks the life of scene objects: the order of component callbacks, copying, rotation,
 * reparenting and smoothed drawing. Probe writes its callbacks into a list that tests compare as a
 * whole, and also carries references that a copy must redirect. Mover shifts its object once per
 * fixed step, for the test that compares steps with frames.
 */
namespace Ferrowind.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AComponentWakesOnceStartsOnceAndIsDestroyedAtTheEndOfTheFrame()
    {
        var parent = new SceneObject("Parent");
        var probe = new Probe();
        parent.Adopt(new SceneObject("Child").With(probe));
        Assert.Empty(probe.Calls);

        parent.AddToScene();
        // Waking and enabling came with AddToScene; this first frame adds start and frame.
        _stage.Step();
        parent.SetActive(false);
        _stage.Step();
        parent.SetActive(true);
        // Destruction waits for the end of the next frame, so the probe, enabled again, still gets
        // one more frame call before disable and destroy. Start does not come a second time.
        parent.Destroy();
        Assert.False(probe.IsDestroyed);
        _stage.Step(2);

        Assert.Equal("wake enable start frame disable enable frame disable destroy", string.Join(' ', probe.Calls));
        Assert.Empty(_stage.Engine.Scenes.Roots);
    }

    [Fact]
    public void ACopyIsDeepAndItsReferencesPointIntoIt()
    {
        var outsider = new SceneObject("Outsider");
        var child = new SceneObject("Child") { Tag = "Tagged", Layer = 3 };
        var template = new SceneObject("Template").Adopt(child);
        // The child is reachable as a list entry and through a nested object, to test both paths.
        // The "old" entry marks the template's own call list, which must not turn up in the copy.
        template.Add(new Probe { Targets = [child.Transform, outsider.Transform], Note = new Note { Subject = child } }).Calls.Add("old");
        child.SetActive(false);

        var copy = template.Instantiate();

        var copiedChild = copy.Transform.Find("Child")!.SceneObject;
        var probe = copy.GetComponent<Probe>()!;
        // References into the template are redirected to the copy, while one to an object outside
        // it stays as it was.
        Assert.Equal([copiedChild.Transform, outsider.Transform], probe.Targets);
        Assert.Same(copiedChild, probe.Note!.Subject);
        Assert.Equal(("Tagged", 3, false), (copiedChild.Tag, copiedChild.Layer, copiedChild.ActiveSelf));
        Assert.Equal(["wake", "enable"], probe.Calls);
    }

    /// <summary>
    /// Unturned, forward is +Z. A yaw of 90 turns it to +X; a pitch of 30 lowers it by sin 30 = 0.5
    /// and leaves cos 30 = 0.866 along the yaw; roll does not move it. 270 must read back as 270
    /// and not as -90.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 270f, 0f, -1f, 0f, 0f)]
    [InlineData(30f, 180f, 45f, 0f, -0.5f, -0.866025f)]
    public void EulerAnglesTurnClockwiseAndReadBack(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new SceneObject("Turned").Transform;

        transform.EulerAngles = new Vector3(x, y, z);

        Assert.True(Vector3.Distance(new Vector3(forwardX, forwardY, forwardZ), transform.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), transform.EulerAngles) < 1e-2f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = SceneObject.Create("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(5f, 0f, 0f), new Vector3(0f, 90f, 0f), new Vector3(2f));
        var child = SceneObject.Create("Child").Transform;
        child.Position = new Vector3(9f, 0f, 0f);

        child.SetParent(parent);

        // The child lies 4 units along X, which is the parent's forward after its quarter turn,
        // and the parent's scale of 2 halves that to 2 along local Z.
        Assert.True(child.LocalPosition.IsNear(new Vector3(0f, 0f, 2f)));
        Assert.True(child.Forward.IsNear(Vector3.Forward));
        Assert.True(child.WorldScale.IsNear(Vector3.One));
    }

    [Fact]
    public void WhatMovesInStepsIsPicturedAtAnEvenPace()
    {
        var mover = SceneObject.Create("Mover").With(new Mover());
        // The rider never moves itself, so its picture is even only if the parent's smoothing
        // reaches its children.
        var rider = SceneObject.Create("Rider", mover.Transform).Transform;
        _stage.Step(6);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = rider.PictureMatrix.Translation.X;
            _stage.Step();
            // At 50 steps and 60 frames a second the true position jumps by 0 or 1 per frame,
            // while the picture must advance 0.833 each time. Twelve frames cover two full rounds
            // of five steps in six frames.
            Assert.Equal(50f / 60f, rider.PictureMatrix.Translation.X - before, 0.001f);
        }
    }

    [Copied]
    private sealed class Note
    {
        public SceneObject? Subject { get; init; }
    }

    private sealed class Mover : Component, IStepUpdate
    {
        public void OnStep() => Transform.Position += Vector3.Right;
    }

    private sealed class Probe : Component, IFrameUpdate
    {
        public List<string> Calls { get; } = [];

        public IReadOnlyList<Transform> Targets { get; init; } = [];

        public Note? Note { get; init; }

        public void OnFrame() => Calls.Add("frame");

        protected override void OnWake() => Calls.Add("wake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
