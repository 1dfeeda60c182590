namespace Ferrowind.Game.GameUi;

/// <summary>Opens the missions popup when the vehicle drives up to the notice board.</summary>
public interface DailyMissionsEventsController : Screen;

public sealed class DailyMissionsEventsControllerImpl(
    CustomDailyMissions missions,
    MissionsCollider zone,
    GameScreenEventsController hud,
    AudioHandler audio) : ModalScreen, DailyMissionsEventsController, IDelayedInitializable, IDisposable
{
    // The scene can end before the delayed hooks have run, and then there is nothing to unsubscribe from.
    private Button? _closeButton;

    public void Initialize()
    {
        zone.OnCharacterEnter += Request;
        zone.OnCharacterExit += Withdraw;
        _closeButton = missions.DailyMissionsView.CloseButton;
        _closeButton.Clicked += Hide;
        _closeButton.Clicked += audio.Clicked;
    }

    public void Dispose()
    {
        zone.OnCharacterEnter -= Request;
        zone.OnCharacterExit -= Withdraw;
        if (_closeButton is null)
            return;
        _closeButton.Clicked -= Hide;
        _closeButton.Clicked -= audio.Clicked;
    }

    private void Request() => RequestShow(Show);

    // A request held back by another screen lasts only as long as the visit to the board.
    private void Withdraw() => WithdrawShow(Show);

    private void Show()
    {
        missions.Show();
        hud.SetParentDiamondCounter(missions.RectTransform);
        hud.SetParentCoinCounter(missions.RectTransform);
        ReportShown();
    }

    private void Hide()
    {
        missions.Hide();
        hud.SetDefaultParentDiamondCounter();
        hud.SetDefaultParentCoinCounter();
        ReportHidden();
    }
}
