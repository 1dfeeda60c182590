namespace Ferrowind.Game.ScreensPackage;

public interface BaseScreen
{
    ScreenPresetsChangerImpl ScreenPresetsChanger { get; }

    void Show();

    void Hide();
}

/// <summary>A screen whose look is one of its preset objects at a time. Without an ads port, an ad always counts as ready.</summary>
public class BaseScreenImpl : BaseScreen
{
    public BaseScreenImpl(SceneObject defaultPreset, ScreenAds? screenAds = null)
    {
        ScreenPresetsChanger = new ScreenPresetsChangerImpl(screenAds ?? new SampleScreenAdsImpl());
        ScreenPresetsChanger.SetActivePreset(defaultPreset, isShow: false, isCrash: true);
    }

    public ScreenPresetsChangerImpl ScreenPresetsChanger { get; }

    public virtual void Show()
    {
        if (ScreenPresetsChanger.ActivePresetGo is null or { IsDestroyed: true })
            RuntimeUtils.LogAndCrash("No active preset set");

        ScreenPresetsChanger.ShowActivePreset();
    }

    public virtual void Hide() => ScreenPresetsChanger.HideActivePreset();
}
