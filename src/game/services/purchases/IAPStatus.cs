namespace Ferrowind.Game.Services;

/// <summary>Whether the store can be used now.</summary>
public interface IAPStatus
{
    event Action<bool>? OnAvailabilityChanged;

    bool Available { get; }
}

/// <summary>Follows the store's connection, from the post-start-up hooks on.</summary>
public sealed class IAPStatusImpl(IAPStore store) : IAPStatus, ISingletonPostInitializable, IDisposable
{
    public event Action<bool>? OnAvailabilityChanged;

    public bool Available { get; private set; }

    public void SingletonInitialize()
    {
        if (store.IsConnected)
            BecomeAvailable();
        else
            store.OnConnected += BecomeAvailable;
    }

    public void Dispose() => store.OnConnected -= BecomeAvailable;

    private void BecomeAvailable()
    {
        Available = true;
        OnAvailabilityChanged?.Invoke(true);
    }
}
