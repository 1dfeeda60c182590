/*
 * Counts down by the frame's delta at each check, then asks the predicates in order and stops at
 * the first that holds. ExhaustionReason stays NotExhausted until the wait ends.
 */
namespace Ferrowind.Game.Core;

public enum ExhaustionReason
{
    NotExhausted,
    Time,
    SuccessfulTask,
    FaultedTask,
    /// <summary>
    /// Predicate1 to Predicate9 must stay consecutive, because the reason is computed as Predicate1
    /// plus the index.
    /// </summary>
    Predicate1,
    Predicate2,
    Predicate3,
    Predicate4,
    Predicate5,
    Predicate6,
    Predicate7,
    Predicate8,
    Predicate9,
}

/// <summary>Waits for the first of several conditions or for a time-out in scaled seconds, and tells which came first.</summary>
public sealed class WaitUntilForSeconds(float seconds, params Func<bool>[] predicates) : WaitStep
{
    private float _secondsLeft = seconds;

    public ExhaustionReason ExhaustionReason { get; private set; }

    public override bool KeepWaiting()
    {
        _secondsLeft -= Time.DeltaTime;
        // Checked before the predicates, so the time-out wins when both fall in the same frame.
        if (_secondsLeft <= 0f)
        {
            ExhaustionReason = ExhaustionReason.Time;
            return false;
        }

        var index = Array.FindIndex(predicates, static predicate => predicate());
        if (index < 0)
            return true;

        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, ExhaustionReason.Predicate9 - ExhaustionReason.Predicate1);
        ExhaustionReason = ExhaustionReason.Predicate1 + index;
        return false;
    }
}
