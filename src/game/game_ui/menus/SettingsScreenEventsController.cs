namespace Ferrowind.Game.GameUi;

public interface SettingsScreenEventsController : Screen, IInitializable
{
    void Show();
}
