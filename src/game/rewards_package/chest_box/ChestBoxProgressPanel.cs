namespace Ferrowind.Game.RewardsPackage;

/// <summary>The bar toward the next chest box.</summary>
public interface ChestBoxProgressPanel
{
    /// <summary>Fills the bar step by step. Every call measures from the percentage that the bar was made with.</summary>
    void SetProgress(float deltaPercent);
}

public sealed class ChestBoxProgressPanelImpl : ChestBoxProgressPanel
{
    private const int MaxProgress = 100;
    private const float MultiplierPercentToNumber = 0.01f;

    private readonly ChestBoxProgressPanelReferenceHolder _holder;
    private readonly Pending _pending;
    private readonly int _progressPercent;

    public ChestBoxProgressPanelImpl(ChestBoxProgressPanelReferenceHolder holder, Pending pending, int progressPercent)
    {
        (_holder, _pending) = (holder, pending);
        _progressPercent = Math.Clamp(progressPercent, 0, MaxProgress);

        holder.FillSprite.FillAmount = (float)_progressPercent / MaxProgress;
        SetChestPercentText(_progressPercent);
    }

    public void SetProgress(float deltaPercent)
    {
        if (_progressPercent == MaxProgress)
            return;

        // A negative count would make the timer loop for ever.
        var speed = _holder.FillingSpeed;
        var steps = Math.Max((int)MathF.Round(deltaPercent * MultiplierPercentToNumber / speed), 0);
        var stepsLeft = steps;

        _pending.ExecuteLoopInSeconds(speed, steps, () =>
        {
            SetProgressWait(speed);
            if (--stepsLeft == 0)
                Finish();
        });
        if (steps == 0)
            Finish();

        // Timed from the last step itself: a wait lasts at least a frame, so the steps can take longer than their sum.
        void Finish() => _pending.ExecuteInSeconds(_holder.SetFinalValueTime, () => SetFinalValues((int)deltaPercent));
    }

    private void SetProgressWait(float step)
    {
        var fill = Scalar.Clamp01(_holder.FillSprite.FillAmount + step);
        _holder.FillSprite.FillAmount = fill;
        SetChestPercentText((int)MathF.Round(fill * MaxProgress));
    }

    private void SetFinalValues(int delta)
    {
        var percent = Math.Min(_progressPercent + delta, MaxProgress);
        SetChestPercentText(percent);
        if (percent == MaxProgress)
            _holder.FillSprite.FillAmount = 1f;
    }

    private void SetChestPercentText(int value) => _holder.TextProgress.Value = $"{value}%";
}
