namespace Ferrowind.Game.Events;

/// <summary>Offers a new event. It opens through the screen protocol, and closes by either of its buttons.</summary>
public interface GameEventStartScreen : BaseScreen, Screen
{
    event Action? OnStartButtonClicked;

    event Action? OnCloseButtonClicked;
}

public sealed class GameEventStartScreenImpl(GameEventStartScreenReferenceHolder holder, GameEventRepository repository, AudioHandler audio)
    : ModalView(holder.PresetObject), GameEventStartScreen, IInitializable, IDisposable
{
    public event Action? OnStartButtonClicked;

    public event Action? OnCloseButtonClicked;

    public void Initialize()
    {
        holder.ButtonStart.Clicked += StartClicked;
        holder.ButtonClose.Clicked += CloseClicked;
    }

    public void Dispose()
    {
        holder.ButtonStart.Clicked -= StartClicked;
        holder.ButtonClose.Clicked -= CloseClicked;
    }

    public override void Show() => RequestShow(Open);

    public override void Hide()
    {
        if (!IsShown)
            return;

        holder.BlackScreen.SetActive(false);
        base.Hide();
        holder.ScreenObject.SetActive(false);
        ReportHidden();
    }

    private void Open()
    {
        // The screen's object goes on first, since the preset brings its elements in by routines on an object below it.
        holder.ScreenObject.SetActive(true);
        base.Show();
        holder.BlackScreen.SetActive(true);

        // A new event always lasts the whole day, whatever is left of an earlier one.
        holder.TimerText.Value = repository.EventDuration.ToBeautifulTimeAllHoursLeft();
        ReportShown();
    }

    private void StartClicked()
    {
        OnStartButtonClicked?.Invoke();
        audio.Clicked();
        Hide();
    }

    private void CloseClicked()
    {
        OnCloseButtonClicked?.Invoke();
        audio.Clicked();
        Hide();
    }
}
