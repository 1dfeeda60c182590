namespace Ferrowind.Platform.App;

public sealed record PushMessage(string From);

public interface PushMessaging
{
    /// <summary>The registration token, which a subscriber receives soon after subscribing.</summary>
    event Action<string>? OnTokenReceived;

    event Action<PushMessage>? OnMessageReceived;
}

/// <summary>Registers at once. Having no server, it never receives a message.</summary>
internal sealed class LocalPushMessaging(ServiceHost host) : PushMessaging
{
    public event Action<string>? OnTokenReceived
    {
        add => host.Later(() => value?.Invoke(RandomId.Next()));
        remove { }
    }

    public event Action<PushMessage>? OnMessageReceived
    {
        add { }
        remove { }
    }
}
