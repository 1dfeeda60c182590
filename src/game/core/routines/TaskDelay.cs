namespace Ferrowind.Game.Core;

/// <summary>Spaces retries out: 2, 4, 8 ... up to 64 seconds of unscaled time.</summary>
public sealed class TaskDelay
{
    private int _attempt;
    private int _resets;

    public void Delay(Action? action)
    {
        if (action is null)
            return;

        var resetsAtStart = _resets;
        Application.Workers.After(BackOff.Seconds(++_attempt), () =>
        {
            if (_resets == resetsAtStart)
                action();
        });
    }

    /// <summary>Drops the pending action and starts again from the shortest delay.</summary>
    public void Reset()
    {
        _resets++;
        _attempt = 0;
    }
}
