namespace Ferrowind.Game.ScreensPackage;

/// <summary>Timers in game time for objects that are not components. They end with the scene and cannot be cancelled.</summary>
public interface Pending
{
    void ExecuteInSeconds(float seconds, Action action);

    /// <summary>Runs the action now and then once per period, <paramref name="count"/> times in all or, if negative, for ever.</summary>
    void ExecuteLoopInSeconds(float seconds, int count, Action action);
}

public class PendingBehaviour : Component, Pending
{
    public void ExecuteInSeconds(float seconds, Action action) => StartRoutine(Once(seconds, action));

    public void ExecuteLoopInSeconds(float seconds, int count, Action action) => StartRoutine(Loop(seconds, count, action));

    internal static Routine Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static Routine Loop(float seconds, int count, Action action)
    {
        for (var runs = 0; count < 0 || runs < count; runs++)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }
}
