namespace Ferrowind.Game.GameUi;

/// <summary>A modal screen that is its own view.</summary>
public abstract class ModalView(SceneObject defaultPreset) : ModalScreen, BaseScreen
{
    private readonly BaseScreenImpl _view = new(defaultPreset);

    public ScreenPresetsChangerImpl ScreenPresetsChanger => _view.ScreenPresetsChanger;

    public virtual void Show() => _view.Show();

    public virtual void Hide() => _view.Hide();
}
