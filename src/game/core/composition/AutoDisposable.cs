namespace Ferrowind.Game.Core;

/// <summary>A scene service that subscribes when the scene runner reaches it and unsubscribes with its scope.</summary>
public abstract class AutoDisposable : IDelayedInitializable, IDisposable
{
    private bool _subscribed;

    /// <summary>Subscribes on the first call only, since a service may be on the scope's initialise list as well.</summary>
    public virtual void Initialize()
    {
        if (_subscribed)
            return;

        _subscribed = true;
        Subscribe();
    }

    public virtual void Dispose()
    {
        Unsubscribe();
        GC.SuppressFinalize(this);
    }

    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }
}
