namespace Ferrowind.Game.GameUi;

/// <summary>
/// Offers to extend a booster whose time is up, and gives up after a few seconds. The player steers on meanwhile, so it
/// reports only its hide, for the screens that wait behind it.
/// </summary>
public interface BoosterContinueScreenController : Screen
{
    /// <summary>The popup stays open, with its bar stopped, until the action is called.</summary>
    event Action<Booster, Action>? OnContinueClicked;

    /// <summary>Raised after the popup has been closed or has given up.</summary>
    event Action<Booster>? OnCloseClicked;

    void Show(Booster booster);

    void Hide();
}

public sealed class BoosterContinueScreenControllerImpl(
    BoosterContinueScreenReferenceHolder holder,
    BoostersInfo info,
    WaitingView host,
    AudioHandler audio,
    RemoteConfig config) : ModalScreen, BoosterContinueScreenController, IInitializable
{
    private const float TimerSeconds = 5f;

    private static readonly int BarSteps = (int)MathF.Round(TimerSeconds / Time.StepLength);

    private readonly BaseScreenImpl _view = new(holder.ScreenPreset);
    private Booster _booster = null!;
    private RoutineHandle? _bar;

    public event Action<Booster, Action>? OnContinueClicked;

    public event Action<Booster>? OnCloseClicked;

    public void Initialize()
    {
        holder.CloseButton.Clicked += Skip;
        holder.CloseButton.Clicked += audio.Clicked;
        holder.TakeButton.Clicked += Take;
        holder.TakeButton.Clicked += audio.Clicked;

        var minutes = config.BoosterContinueSecondsAmount / CustomTimeUtility.SecondsInMinute;
        holder.ContinueTimeText.Value = holder.ContinueTimeText.Value.WithNumber(minutes);
    }

    public void Show(Booster booster)
    {
        _booster = booster;
        holder.IconImage.Sprite = info.GetIconByType(booster.CurrentType);

        host.StopRoutine(_bar);
        _bar = host.StartRoutine(FillBar());

        IsShown = true;
        _view.Show();
    }

    public void Hide()
    {
        host.StopRoutine(_bar);
        _view.Hide();
        ReportHidden();
    }

    private void Take()
    {
        host.StopRoutine(_bar);
        OnContinueClicked?.Invoke(_booster, Hide);
    }

    private void Skip()
    {
        Hide();
        OnCloseClicked?.Invoke(_booster);
    }

    private Routine FillBar()
    {
        var bar = holder.ProgressImage.RectTransform;
        var fullWidth = bar.Parent!.SceneObject.RectTransform.SizeDelta.X;
        bar.SizeDelta = bar.SizeDelta with { X = 0f };

        for (var step = 0; step <= BarSteps; step++)
        {
            yield return Wait.Step;
            bar.SizeDelta = bar.SizeDelta with { X = fullWidth * step / BarSteps };
        }

        Skip();
    }
}
