/*
 * Keeps one row's text in step with its booster. Tick only reads the time left and never counts it
 * down, so extra calls do not shorten the booster.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>A row that shows a booster's time left.</summary>
public interface BoosterListTimer
{
    SceneObject BoosterObject { get; }
}

public sealed class BoosterListTimerImpl(Booster booster, SceneObject row, Text time) : BoosterListTimer, ITickable
{
    /// <summary>
    /// Null until the first tick, so that even 0 seconds gets written.
    /// </summary>
    private int? _shownSeconds;

    public SceneObject BoosterObject => row;

    public void Tick()
    {
        // The cast drops the fraction, so 59.9 and 59.1 both give 59 and the text is written once
        // for them.
        var seconds = (int)booster.CurrentTimeLeft;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        time.Value = CustomTimeUtility.ConvertSecondToTime(seconds);
    }

    public sealed class Factory(Scope scope)
    {
        public BoosterListTimerImpl Create(SceneObject row, Booster booster, Sprite? icon)
        {
            row.Transform.RequireChildAndComponent<Image>("Icon").Sprite = icon;
            return scope.Create<BoosterListTimerImpl>(booster, row, row.Transform.RequireChildAndComponent<Text>("TimerText"));
        }
    }
}
