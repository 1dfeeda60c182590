/*
 * Copies the stored haptic and sound switches into the toggles, one way only; call it before the
 * toggles first show, because setting ActiveState does not move a handle.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Puts the stored switches onto the stock settings screen.</summary>
public interface SettingViewSetter
{
    void SetCurrentSettings();
}

public sealed class SettingViewSetterImpl(ScreenProperties screenProperties, SettingsScreen settingsScreen) : SettingViewSetter
{
    public void SetCurrentSettings()
    {
        settingsScreen.ToggleHaptic.RequireComponent<Toggle>().ActiveState = screenProperties.IsHaptic;
        settingsScreen.ToggleSound.RequireComponent<Toggle>().ActiveState = screenProperties.IsSoundEnabled;
    }
}
