namespace Ferrowind.Engine.Routines;

/// <summary>A wait of the game's own making, polled once per frame from the next frame on.</summary>
public abstract class WaitStep
{
    public abstract bool KeepWaiting();
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Step,
    Seconds,
    RealSeconds,
    Condition,
    Task,
    Custom,
    Nested,
    Handle,
}

/// <summary>What a routine yields. It is a value, so waiting allocates nothing and one wait can serve many routines.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the late callbacks of this frame have run; from there, of the next frame.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the end of the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static implicit operator Wait(WaitStep step) => new(WaitKind.Custom, subject: step);

    /// <summary>Scaled time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Unscaled time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The condition is first tested in the next frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until the task has ended in any way.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs a nested routine: it starts at once, and the outer one resumes in the step in which it ends.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Until a routine that was started elsewhere has ended.</summary>
    public static Wait For(RoutineHandle handle) => new(WaitKind.Handle, subject: handle);

    public static Wait Frames(int count) => For(CountFrames(count));

    private static Routine CountFrames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Frame;
    }
}
