/*
 * Runs the settings popup: Initialize fills in the version, wires the buttons and ties each toggle
 * to a stored property. Show and Hide switch the view first and report afterwards, so whoever
 * handles the report finds the view already changed.
 */
namespace Ferrowind.Game.GameUi;

public interface SettingsScreenEventsController : Screen, IInitializable
{
    void Show();
}

public sealed class SettingsScreenEventsControllerImpl(
    CustomSettingsScreenReferenceHolder holder,
    CustomSettingsScreen view,
    GameProperties properties,
    IAP iap,
    ILocalizedGame texts,
    AudioHandler audio) : ModalScreen, SettingsScreenEventsController
{
    public void Initialize()
    {
        // Version 1.2 reads "版本: 1.2" in Chinese and "v1.2" in any other language.
        holder.VersionNumberText.Value = (texts.Language == Language.Chinese ? "版本: " : "v") + Application.Version;

        var close = holder.ButtonClose.RequireComponent<Button>();
        close.Clicked += Hide;
        close.Clicked += audio.Clicked;
        holder.ButtonRestore.RequireComponent<Button>().Clicked += RestorePurchases;

        Connect(holder.ToggleSound, properties.IsSoundEnabled, isOn => properties.IsSoundEnabled = isOn);
        Connect(holder.ToggleHaptic, properties.IsHaptic, isOn => properties.IsHaptic = isOn);
    }

    public void Show()
    {
        view.Show();
        ReportShown();
    }

    private void Hide()
    {
        view.Hide();
        ReportHidden();
    }

    private void RestorePurchases() => iap.RestorePurchases(IAPProductCartType.SettingsScreen, callback: null);

    private void Connect(SceneObject widget, bool isOn, ToggleEvent store)
    {
        var toggle = widget.RequireComponent<Toggle>();
        // The stored state is set before the handlers are attached, so showing it neither writes
        // the property back nor plays the toggle sound.
        toggle.ActiveState = isOn;
        toggle.ChangedToggle += store;
        toggle.ChangedToggle += _ => audio.ToggleClicked();
    }
}
