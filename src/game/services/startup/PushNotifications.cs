namespace Ferrowind.Game.Services;

public sealed class PushNotifications(
    PushMessaging messaging,
    AppPlatformStatus appPlatformStatus,
    SingletonRoutine singletonRoutine) : IInitializable
{
    private const float DelaySeconds = 15f;

    public void Initialize() => singletonRoutine.SendRoutine(Subscribe());

    private Routine Subscribe()
    {
        yield return Wait.Until(() => appPlatformStatus.Initialized);
        yield return Wait.Seconds(DelaySeconds);

        messaging.OnTokenReceived += _ => DevelopmentLog.Write("Received a registration token.");
        messaging.OnMessageReceived += message => DevelopmentLog.Write($"Received a new message from: {message.From}");
    }
}
