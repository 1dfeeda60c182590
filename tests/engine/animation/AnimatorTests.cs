/*
 * Checks how an Animator changes states, tells events and lays its tracks over an object's own
 * transform. The fixture puts one chest with an animator and a listener on a stage; xUnit builds
 * it anew for each test, so states and heard events do not carry over. Time passes only when a
 * test runs the stage.
 */
namespace Ferrowind.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// A scale other than 1 shows whether a track multiplies the object's own scale or replaces it.
    /// </summary>
    private readonly SceneObject _chest = new("Chest") { Transform = { LocalScale = new Vector3(2f) } };
    private readonly Listener _listener = new();
    private readonly Animator _animator = new()
    {
        DefaultState = "Idle",
        States =
        [
            new("Idle", 1f, AnimationTrack.Move(Vector3.Up, 0f, 1f, 0f)) { Loops = true },
            new("Shake", 0.2f, AnimationTrack.Scale(1f, 3f)) { Next = "Idle" },
            new("Open", 0.5f, AnimationTrack.Scale(1f, 1.5f)) { Events = [(0f, "Start"), (0.5f, "Flash")] },
        ],
    };

    public AnimatorTests() => _chest.With(_animator, _listener).AddToScene();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_triggered_state_tells_its_events_once_and_holds_its_end_until_the_object_is_deactivated()
    {
        _stage.Run(0.5f);
        _animator.SetTrigger("Open");
        _stage.Run(2f);

        Assert.Equal(["Start", "Flash"], _listener.Heard);
        // Open ends at 1.5 times the chest's own 2, hence 3. It has no movement track, so the
        // height from Idle's bobbing is gone.
        Assert.Equal((new Vector3(3f), Vector3.Zero), (_chest.Transform.LocalScale, _chest.Transform.LocalPosition));

        _chest.SetActive(false);
        _chest.SetActive(true);
        Assert.Equal((new Vector3(2f), "Idle"), (_chest.Transform.LocalScale, _animator.CurrentState));
    }

    [Fact]
    public void A_state_asked_of_a_disabled_animator_waits_and_then_leads_to_its_next()
    {
        _animator.Enabled = false;
        _animator.SetBool("Shake", true);
        // Far longer than the 0.2 seconds of Shake, so the state would be over if time counted
        // while the animator is disabled.
        _stage.Run(1f);
        _animator.Enabled = true;
        Assert.Equal("Shake", _animator.CurrentState);

        _stage.Run(0.3f);
        Assert.Equal((new Vector3(2f), "Idle"), (_chest.Transform.LocalScale, _animator.CurrentState));
    }

    [Fact]
    public void An_object_that_is_moved_while_it_bobs_bobs_at_its_new_place()
    {
        _stage.Run(0.3f);
        _chest.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        _stage.Run(0.2f);
        // After 0.5 seconds in all, Idle is at its peak of 1. The position written in mid-bob
        // counts as the new resting place, so X stays 5 and the bob starts from Y = 0.
        Assert.True(_chest.Transform.LocalPosition is { X: 5f, Y: > 0.9f });

        // Stopping takes the bob's offset away and leaves the resting place.
        _animator.Stop();
        Assert.Equal(new Vector3(5f, 0f, 0f), _chest.Transform.LocalPosition);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
