namespace Ferrowind.Game.ScreensPackage;

/// <param name="isActive">The state that the switch is turning to.</param>
public delegate void ToggleEvent(bool isActive);

/// <summary>An on-off switch.</summary>
public interface Toggle
{
    /// <summary>Raised at the click. The state itself follows when the handle has arrived.</summary>
    event ToggleEvent? ChangedToggle;

    /// <summary>Setting it moves nothing: the handle is put in its place when the switch first shows.</summary>
    bool ActiveState { get; set; }
}

public sealed class ToggleBehaviour : Component, Toggle
{
    public const float DeltaXPosition = 30f;

    private const float ClickSpeed = 0.3f;
    private const float StepSeconds = 0.01f;
    private const float ArrivalDistance = 1f;

    private Motion? _motion;
    private RoutineHandle? _clickRoutine;

    public event ToggleEvent? ChangedToggle;

    /// <summary>Raised when a motion toward on begins.</summary>
    public event Action? ThenTurnOn;

    /// <summary>Raised when a motion toward off begins.</summary>
    public event Action? ThenTurnOff;

    public required RectTransform Handle { get; init; }

    public required Image TogglePanel { get; init; }

    public required Sprite TurnOnColor { get; init; }

    public required Sprite TurnOffColor { get; init; }

    /// <summary>The button on the switch's own object, unless another is given.</summary>
    public Button? SelfButtonComponent { get; set; }

    public bool ActiveState { get; set; }

    protected override void OnEnable()
    {
        SelfButtonComponent ??= GetComponent<Button>();
        SelfButtonComponent?.Clicked += OnClick;
    }

    protected override void OnStart() => TryMove(new Motion(ActiveState, Speed: 1f, ChangesState: false));

    protected override void OnDisable()
    {
        SelfButtonComponent?.Clicked -= OnClick;
        if (_motion is not { } motion)
            return;

        _clickRoutine?.Stop();
        Advance(motion with { Speed = 1f });
        Finish(motion);
    }

    private void OnClick()
    {
        var nextState = !ActiveState;
        TryMove(new Motion(nextState, ClickSpeed, ChangesState: true));
        ChangedToggle?.Invoke(nextState);
    }

    private void TryMove(Motion motion)
    {
        if (_motion is not null)
            return;

        _motion = motion;
        _clickRoutine = StartRoutine(Move(motion));
    }

    private Routine Move(Motion motion)
    {
        (motion.NextState ? ThenTurnOn : ThenTurnOff)?.Invoke();

        while (Vector2.Distance(Handle.AnchoredPosition, motion.Target) > ArrivalDistance)
        {
            yield return Wait.Seconds(StepSeconds);
            Advance(motion);
        }

        Finish(motion);
    }

    private void Advance(Motion motion)
    {
        Handle.AnchoredPosition = Vector2.Lerp(Handle.AnchoredPosition, motion.Target, motion.Speed);
        TogglePanel.Sprite = motion.NextState ? TurnOnColor : TurnOffColor;
    }

    private void Finish(Motion motion)
    {
        if (motion.ChangesState)
            ActiveState = motion.NextState;
        _motion = null;
    }

    private readonly record struct Motion(bool NextState, float Speed, bool ChangesState)
    {
        public Vector2 Target => new(NextState ? DeltaXPosition : -DeltaXPosition, 0f);
    }
}
