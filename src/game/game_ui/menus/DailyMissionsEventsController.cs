namespace Ferrowind.Game.GameUi;

/// <summary>Opens the missions popup when the vehicle drives up to the notice board.</summary>
public interface DailyMissionsEventsController : Screen;

public sealed class DailyMissionsEventsControllerImpl(
    CustomDailyMissions missions,
    MissionsCollider zone,
    GameScreenEventsController hud,
    AudioHandler audio) : ModalScreen, DailyMissionsEventsController, IDelayedInitializable, IDisposable
{
    public void Initialize()
    {
        zone.OnCharacterEnter += Request;
        missions.DailyMissionsView.CloseButton.Clicked += Hide;
        missions.DailyMissionsView.CloseButton.Clicked += audio.Clicked;
    }

    public void Dispose()
    {
        zone.OnCharacterEnter -= Request;
        missions.DailyMissionsView.CloseButton.Clicked -= Hide;
        missions.DailyMissionsView.CloseButton.Clicked -= audio.Clicked;
    }

    private void Request() => RequestShow(Show);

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
