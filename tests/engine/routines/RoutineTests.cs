/*
 * Checks when routines resume, what ends them, and how tweens chain. Noting turns a list of waits
 * into a routine that writes the frame number into _frames after each wait, so a test steps the
 * stage and compares that list with the frames it expects. The stage runs 60 frames a second, and
 * waits in seconds are converted at that rate.
 */
namespace Ferrowind.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Initializers run from top to bottom, so the stage exists before the host is created in it.
    /// </summary>
    private readonly Host _host = SceneObject.Create("Host").Add<Host>();
    private readonly List<int> _frames = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachKindOfWaitLastsItsNumberOfFrames()
    {
        _host.StartRoutine(Noting(
            Wait.For(Noting()),
            Wait.Frame,
            Wait.Seconds(0f),
            Wait.Until(() => true),
            Wait.Seconds(0.5f),
            Wait.EndOfFrame,
            Wait.EndOfFrame,
            Wait.For(Application.Workers.Run(() => { }))));

        _stage.Run(1f);

        // The empty nested routine costs no frame, while zero seconds and a condition already true
        // cost one each. Half a second is 30 frames, from 3 to 33. The first end of frame falls
        // within frame 33, the second has to wait for frame 34.
        Assert.Equal([0, 1, 2, 3, 33, 33, 34, 35], _frames);
    }

    [Fact]
    public void TimeScaleZeroStopsStepsAndScaledWaitsOnly()
    {
        Time.Scale = 0f;
        _host.StartRoutine(Noting(Wait.Step));
        _host.StartRoutine(Noting(Wait.Seconds(0.1f)));
        _host.StartRoutine(Noting(Wait.RealSeconds(0.1f)));
        _stage.Step(60);
        Time.Scale = 1f;
        _stage.Step(60);

        // Real time ignores the pause: 0.1 s is 6 frames. After frame 60 the scaled wait needs its
        // 6 frames, giving 66, and a step of 1/50 s is first filled by the second frame of 1/60 s,
        // giving 62.
        Assert.Equal([6, 62, 66], _frames);
    }

    [Fact]
    public void ARoutineEndsWithItsHandleItsObjectOrItsHost()
    {
        var byObject = Noting(Wait.Frame);
        _host.StartRoutine(byObject);
        _host.StopRoutine(byObject);
        _host.StartRoutine(Noting(Wait.Frame)).Stop();

        var other = SceneObject.Create("Other").Add<Host>();
        other.StartRoutine(Noting(Wait.Frame));
        other.SceneObject.SetActive(false);
        // Switching the object back on must not revive the routine that switching it off has
        // ended.
        other.SceneObject.SetActive(true);
        _stage.Step(3);

        Assert.Empty(_frames);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "broken")]
    public void AnExceptionEndsItsRoutineAndIsFatalOnlyInAVitalOne(bool vital, string? fatalError)
    {
        _stage.Log.ExpectError("broken");
        var failing = Noting(Wait.Until(() => throw new InvalidOperationException("broken")));
        var handle = vital ? _host.StartVitalRoutine(failing) : _host.StartRoutine(failing);
        _host.StartRoutine(Noting(Wait.Frame));

        _stage.Step();

        Assert.False(handle.IsRunning);
        Assert.Equal([1], _frames);
        Assert.Equal(fatalError, _stage.Engine.FatalError);
    }

    [Fact]
    public void ASequenceOfTweensPlaysInTurnAndAShakeLeavesNoOffset()
    {
        var transform = _host.Transform;
        Tween.Sequence(
                transform.TweenPosition(Vector3.Right, 0.25f).OnComplete(() => _frames.Add(Time.FrameCount)),
                transform.ShakePosition(0.5f, Vector3.One))
            .OnComplete(() => _frames.Add(Time.FrameCount))
            .Play();

        _stage.Run(1f);

        // 0.25 s is 15 frames and the shake adds 30, with one frame of slack for each.
        Assert.Collection(_frames, first => Assert.InRange(first, 15, 16), second => Assert.InRange(second, 45, 46));
        Assert.True(transform.Position.IsNear(Vector3.Right));
    }

    private Routine Noting(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.FrameCount);
        }
    }

    private sealed class Host : Component;
}
