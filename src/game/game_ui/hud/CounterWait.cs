namespace Ferrowind.Game.GameUi;

/// <summary>The wallet. It stores a change at once and counts the HUD's number toward it; whether it is affordable is the caller's business.</summary>
public interface CounterWait
{
    /// <summary>Raised when a count ends, with the sum of the changes made during it.</summary>
    event Action<float>? OnCoinsValueChanged;

    /// <inheritdoc cref="OnCoinsValueChanged"/>
    event Action<float>? OnGemsValueChanged;

    /// <summary>A negative value spends.</summary>
    void IncreaseMoney(float value);

    /// <inheritdoc cref="IncreaseMoney"/>
    void IncreaseDiamonds(float value);
}

public sealed class CounterWaitImpl(CustomGameScreenReferenceHolder holder, GameProperties properties, WaitingView waitingView)
    : CounterWait, IInitializable
{
    private const float FramesCount = 120f;

    private readonly Balance _coins =
        new(holder.MoneyAmount, waitingView, () => properties.MoneyAmount, amount => properties.MoneyAmount = amount);

    private readonly Balance _gems =
        new(holder.DiamondsAmount, waitingView, () => properties.DiamondAmount, amount => properties.DiamondAmount = amount);

    public event Action<float>? OnCoinsValueChanged
    {
        add => _coins.Counted += value;
        remove => _coins.Counted -= value;
    }

    public event Action<float>? OnGemsValueChanged
    {
        add => _gems.Counted += value;
        remove => _gems.Counted -= value;
    }

    public void Initialize()
    {
        _coins.ShowStored();
        _gems.ShowStored();
    }

    public void IncreaseMoney(float value) => _coins.Increase(value);

    public void IncreaseDiamonds(float value) => _gems.Increase(value);

    private sealed class Balance(Text label, WaitingView waitingView, Func<float> load, Action<float> store)
    {
        private bool _isCounting;
        private float _shown;
        private float _step;

        public event Action<float>? Counted;

        public void ShowStored() => Show(load());

        public void Increase(float value)
        {
            var before = load();
            store(before + value);
            _step += value / FramesCount;

            if (!_isCounting)
                waitingView.StartRoutine(Count(before));
        }

        private Routine Count(float start)
        {
            _isCounting = true;
            for (var frame = 0; frame < FramesCount; frame++)
            {
                Show(_shown + _step);
                yield return Wait.EndOfFrame;
            }

            // A change made on the way had fewer than all the steps, so the number may still be short.
            ShowStored();
            _step = 0f;
            _isCounting = false;
            Counted?.Invoke(_shown - start);
        }

        private void Show(float amount)
        {
            _shown = amount;
            label.KmbMaker(amount);
        }
    }
}
