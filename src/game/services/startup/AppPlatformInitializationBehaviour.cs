/*
 * Brings up the app platform when the component starts, and then tells those waiting on
 * OnInitialized. It checks the dependencies, sets up the cloud database, waits for it to settle
 * and only then reports readiness.
 */
namespace Ferrowind.Game.Services;

public sealed class AppPlatformInitializationBehaviour : Component, AppPlatformStatus
{
    /// <summary>How long the cloud database is given to go offline before anybody writes to it.</summary>
    private const float SettlingSeconds = 2f;

    public event Action? OnInitializedStatic
    {
        add => OnInitialized += value;
        remove => OnInitialized -= value;
    }

    public Action? OnInitialized { get; set; }

    public bool Initialized { get; private set; }

    [Inject] private AppPlatformSdk AppPlatform { get; set; } = null!;

    [Inject] private CloudDatabase Database { get; set; } = null!;

    protected override void OnStart() => StartRoutine(StartUp());

    private Routine StartUp()
    {
        var check = AppPlatform.CheckAndFixDependenciesAsync();
        yield return Wait.For(check);

        if (check.Result != DependencyStatus.Available)
        {
            Log.Error($"The app platform's dependencies could not be resolved: {check.Result}");
            // Initialized stays false and nobody is called, so senders that check it go on
            // dropping their data.
            yield break;
        }

        Database.PersistenceEnabled = true;
        // CloudDatabaseImpressionSender goes online later, once the player has an account id.
        Database.Online = false;
        yield return Wait.Seconds(SettlingSeconds);

        // Set before the handlers run, because the cloud record's writes check it and would be
        // dropped.
        Initialized = true;
        OnInitialized?.Invoke();
    }
}
