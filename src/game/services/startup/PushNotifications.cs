/*
 * Subscribes to push tokens and messages once the app platform is initialized and a further 15
 * seconds have passed. Both handlers only write a debug line, and WriteInDevelopment drops it in a
 * distribution build.
 */
namespace Ferrowind.Game.Services;

public sealed class PushNotifications(
    PushMessaging messaging,
    AppPlatformStatus appPlatformStatus,
    SingletonRoutine singletonRoutine,
    BuildManifest buildManifest) : IInitializable
{
    private const float DelaySeconds = 15f;

    /// <summary>
    /// Only hands the routine over, so the waiting doesn't hold up initialization.
    /// </summary>
    public void Initialize() => singletonRoutine.SendRoutine(Subscribe());

    private Routine Subscribe()
    {
        yield return Wait.Until(() => appPlatformStatus.Initialized);
        yield return Wait.Seconds(DelaySeconds);

        // The token itself is never written anywhere.
        messaging.OnTokenReceived += _ => WriteInDevelopment("Received a registration token.");
        messaging.OnMessageReceived += message => WriteInDevelopment($"Received a new message from: {message.From}");
    }

    private void WriteInDevelopment(string line)
    {
        if (!buildManifest.IsDistributionBuild())
            Log.Debug(line);
    }
}
