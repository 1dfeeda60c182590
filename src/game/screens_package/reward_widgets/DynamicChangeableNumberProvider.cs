/*
 * Lends the diamond counter, which is no component itself, its widgets and the routines that time
 * its steps. DynamicChangeableNumberImpl starts a delay, then a loop of steps and a closing timer
 * here. All of them run on this one component, so a single stop ends them together.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>The counter's widgets, and timers that can be stopped.</summary>
public interface DynamicChangeableNumberProvider
{
    Transform ThisTransform { get; }
    DynamicChangeableNumberReferenceHolder DynamicChangeableNumberReferenceHolder { get; }

    Text GetTextComponent();
    void ExecuteInSeconds(float seconds, Action action);

    /// <summary>Runs the action now and then once per period, <paramref name="count"/> times in all.</summary>
    void LoopExecuteInSeconds(float seconds, int count, Action action);

    void StopAllRoutine();
}

public sealed class DynamicChangeableNumberProviderBehaviour : UIBaseClass, DynamicChangeableNumberProvider
{
    public Transform ThisTransform => Transform;

    /// <summary>
    /// Looked up on this component's own object at each read.
    /// </summary>
    public DynamicChangeableNumberReferenceHolder DynamicChangeableNumberReferenceHolder =>
        this.RequireComponent<DynamicChangeableNumberReferenceHolder>();

    public Text GetTextComponent() => DynamicChangeableNumberReferenceHolder.TextDiamondsNumber.RequireComponent<Text>();

    public void ExecuteInSeconds(float seconds, Action action) => StartRoutine(PendingBehaviour.Once(seconds, action));

    /// <summary>
    /// PendingBehaviour.Loop takes a negative count as endless, so it is raised to 0: a count of -1
    /// runs the action not once, rather than for ever.
    /// </summary>
    public void LoopExecuteInSeconds(float seconds, int count, Action action) =>
        StartRoutine(PendingBehaviour.Loop(seconds, Math.Max(count, 0), action));

    /// <summary>
    /// The counter calls this before each new change and when it settles, so that no step of an old
    /// count can overwrite the number.
    /// </summary>
    public void StopAllRoutine() => StopAllRoutines();
}
