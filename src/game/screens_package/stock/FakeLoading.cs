/*
 * Fills a progress bar and reports its start and end. OnStart empties the bar and starts Load,
 * which raises StartAsyncLoadEvent, keeps the label's text as a prefix, waits for one of the two
 * fill routines and then raises LoadEvent.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>A loading bar that waits for nothing: it fills once, steadily or in random stretches.</summary>
public sealed class FakeLoading : Component
{
    private const float StretchStepSeconds = 0.02f;
    private const int MostRandomStops = 2;

    private string _wording = "";

    public event Action? StartAsyncLoadEvent;

    /// <summary>Raised when the bar is done.</summary>
    public event Action? LoadEvent;

    public required Slider ProgressBar { get; init; }

    public required Text ProgressText { get; init; }

    public required float LoadingTime { get; init; }

    public bool RandomizeTime { get; init; }

    protected override void OnStart()
    {
        ProgressBar.Value = 0f;
        StartRoutine(Load());
    }

    private Routine Load()
    {
        StartAsyncLoadEvent?.Invoke();
        _wording = ProgressText.Value;

        yield return Wait.For(RandomizeTime ? FillInStretches() : FillSteadily());

        LoadEvent?.Invoke();
    }

    private Routine FillSteadily()
    {
        // A LoadingTime of zero or less skips the loop, and with it the division, so LoadEvent
        // follows without a fill.
        var remaining = LoadingTime;
        while (remaining > 0f)
        {
            yield return Wait.Step;

            remaining -= Time.DeltaTime;
            ShowPercentage();
            ProgressBar.Value = MathF.Min(1f, (LoadingTime - remaining) / LoadingTime);
        }
    }

    private Routine FillInStretches()
    {
        var stopCount = Rng.Range(1, MostRandomStops + 1);
        var stretchTime = LoadingTime / stopCount;
        // Sorted so that the bar never has to move back, with 1 added so that the last stretch
        // aims at a full bar.
        float[] stops = [.. Enumerable.Range(0, stopCount).Select(_ => Rng.Range(0f, 1f)).Order(), 1f];

        yield return Wait.EndOfFrame;

        foreach (var stop in stops)
        {
            for (var timeLeft = stretchTime; ProgressBar.Value < stop && timeLeft > 0f; timeLeft -= StretchStepSeconds)
            {
                ShowPercentage();
                // With a LoadingTime of 4 and two stops, stretchTime is 2 and each step adds 0.02
                // / 2 = 0.01.
                ProgressBar.Value = Scalar.MoveTowards(ProgressBar.Value, stop, StretchStepSeconds / stretchTime);
                yield return Wait.Seconds(StretchStepSeconds);
            }
        }
    }

    /// <summary>
    /// The cast cuts off the fraction, so 0.459 shows as 45%.
    /// </summary>
    private void ShowPercentage() => ProgressText.Value = $"{_wording} {(int)(ProgressBar.Value * 100f)}%";
}
