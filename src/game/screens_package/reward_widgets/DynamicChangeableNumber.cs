using System.Globalization;

namespace Ferrowind.Game.ScreensPackage;

/// <summary>The package's diamond counter, which counts a change up or down in steps.</summary>
public interface DynamicChangeableNumber
{
    /// <summary>Raised at every step of a count.</summary>
    event Action? OnNumberChanged;

    /// <summary>Where flying diamonds are to land.</summary>
    Vector3 LocalParentPosition { get; }

    Transform ThisTransform { get; }

    /// <summary>Counts the change after a delay. A change that is still being counted is taken as done.</summary>
    void SetDeltaNumber(float startTime, float processingTime, int deltaNumber, bool needPlus = false);

    void SetNumber(int value);
}

public sealed class DynamicChangeableNumberImpl : DynamicChangeableNumber
{
    private const string TickFlag = "Tick";
    private const float StepSeconds = 0.1f;
    private const float SettleSeconds = 0.2f;

    private readonly DynamicChangeableNumberProvider _provider;
    private readonly DynamicChangeableNumberSound _sound;
    private readonly AudioPlayer _audioPlayer;
    private readonly Text _text;
    private readonly Animator? _animator;
    private int _currentAmount;
    private int _deltaAmount;
    private int _resultAmount;

    public DynamicChangeableNumberImpl(DynamicChangeableNumberProvider provider, DynamicChangeableNumberSound sound, AudioPlayer audioPlayer)
    {
        (_provider, _sound, _audioPlayer) = (provider, sound, audioPlayer);

        var number = provider.DynamicChangeableNumberReferenceHolder.TextDiamondsNumber;
        ThisTransform = number.Transform;
        _animator = number.GetComponent<Animator>();
        _text = provider.GetTextComponent();
        SetNumber(new ScreenPropertiesImpl().Amount);
    }

    public event Action? OnNumberChanged;

    public Vector3 LocalParentPosition => ThisTransform.Parent!.LocalPosition;
    public Transform ThisTransform { get; }

    public void SetDeltaNumber(float startTime, float processingTime, int deltaNumber, bool needPlus = false)
    {
        _provider.StopAllRoutine();
        _currentAmount += _deltaAmount;
        _deltaAmount = deltaNumber;
        _provider.ExecuteInSeconds(startTime, () => Count((int)(processingTime / StepSeconds)));
    }

    public void SetNumber(int value)
    {
        _currentAmount = value;
        Show(value);
    }

    private void Count(int steps)
    {
        _resultAmount = _currentAmount;
        _animator?.SetBool(TickFlag, true);
        _provider.LoopExecuteInSeconds(StepSeconds, steps, () => Step(_deltaAmount / steps));
        _provider.ExecuteInSeconds(steps * StepSeconds + SettleSeconds, Settle);
    }

    private void Step(int change)
    {
        Show(_resultAmount + change);
        _audioPlayer.PlaySound(_sound.GetAudioClip(DynamicChangeableNumberSound.Sound.OneCrystalCounting));
        OnNumberChanged?.Invoke();
    }

    private void Settle()
    {
        // Each wait is rounded up to whole frames, so the last steps of a long count may still be due.
        _provider.StopAllRoutine();
        SetNumber(_currentAmount + _deltaAmount);
        _deltaAmount = 0;
        _animator?.SetBool(TickFlag, false);
    }

    private void Show(int amount)
    {
        _resultAmount = amount;
        _text.Value = amount.ToString(CultureInfo.InvariantCulture);
    }
}
