/*
 * Shows and hides the settings preset purely through the inherited base screen.
 */
namespace Ferrowind.Game.GameUi;

public interface CustomSettingsScreen : BaseScreen;

public sealed class CustomSettingsScreenImpl(CustomSettingsScreenReferenceHolder holder)
    : BaseScreenImpl(holder.ScreenPreset), CustomSettingsScreen;
