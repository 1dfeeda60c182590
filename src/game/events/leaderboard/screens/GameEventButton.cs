using System.Globalization;

namespace Ferrowind.Game.Events;

/// <summary>The HUD's event button: a promo before the event, the player's place and the time left while it runs.</summary>
public interface GameEventButton
{
    event Action? OnButtonClickedEvent;

    void Show(bool isStarted);

    void Hide();
}

public sealed class GameEventButtonImpl(
    GameEventButtonReferenceHolder holder,
    WaitingView waitingView,
    GameEventRepository repository,
    ILocalizedGame texts,
    AudioHandler audio) : GameEventButton, IInitializable, IDisposable
{
    private static readonly Wait OneSecond = Wait.Seconds(1f);

    private RoutineHandle? _timer;
    private bool _isRunningForm;

    public event Action? OnButtonClickedEvent;

    public void Initialize()
    {
        holder.Button.Clicked += Clicked;
        repository.OnOrderChanged += FollowRanking;
    }

    public void Dispose()
    {
        holder.Button.Clicked -= Clicked;
        repository.OnOrderChanged -= FollowRanking;
        waitingView.StopRoutine(_timer);
    }

    /// <summary>Whole seconds left of the event, and never fewer than none. The day's first second reads 24:00:00, not 00:00:00.</summary>
    public static long WholeSecondsLeft(GameEventRepository repository) => Math.Max((long)repository.GetTimeLeft().TotalSeconds, 0L);

    public void Show(bool isStarted)
    {
        _isRunningForm = isStarted;
        holder.NotificationImage.SceneObject.SetActive(false);
        holder.ButtonObject.SetActive(true);
        waitingView.StopRoutine(_timer);
        _timer = null;

        if (isStarted)
        {
            _timer = waitingView.StartRoutine(CountDown());
            FollowRanking();
            return;
        }

        holder.TimerText.Value = texts.Halloween;
        holder.NotificationImage.SceneObject.SetActive(true);
        holder.PlayerNumberText.Value = "";
    }

    public void Hide()
    {
        _isRunningForm = false;
        holder.ButtonObject.SetActive(false);
        waitingView.StopRoutine(_timer);
        _timer = null;
    }

    /// <summary>The dot calls the player back while a rival is ahead, and the number is the player's place.</summary>
    private void FollowRanking()
    {
        if (!_isRunningForm)
            return;

        var place = repository.GetPlayerOrder();
        var dot = holder.NotificationImage.SceneObject;
        if (dot.ActiveSelf != place > 0)
            dot.SetActive(place > 0);

        holder.PlayerNumberText.Value = (place + 1).ToString(CultureInfo.InvariantCulture);
    }

    private Routine CountDown()
    {
        for (long left; (left = WholeSecondsLeft(repository)) > 0;)
        {
            holder.TimerText.Value = TimeSpan.FromSeconds(left).ToBeautifulTimeAllHoursLeft();
            yield return OneSecond;
        }

        holder.TimerText.Value = TimeSpan.Zero.ToBeautifulTimeAllHoursLeft();
    }

    private void Clicked()
    {
        OnButtonClickedEvent?.Invoke();
        audio.Clicked();
    }
}
