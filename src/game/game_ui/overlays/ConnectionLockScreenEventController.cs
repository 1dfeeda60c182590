/*
 * Locks input and shows the lock screen when the network goes away, then releases both at the
 * first check that finds it back. Remote configuration can switch this off, and buying the removal
 * of ads ends it.
 */
namespace Ferrowind.Game.GameUi;

/// <summary>Keeps a player who sees ads from playing offline.</summary>
public interface ConnectionLockScreenEventController : IInitializable, IDisposable;

public sealed class ConnectionLockScreenEventControllerImpl(
    ConnectionLockScreenController screen,
    NetworkStatus network,
    IAPNoAds noAds,
    PlayerController player,
    RemoteConfig remoteConfig) : ConnectionLockScreenEventController
{
    public void Initialize()
    {
        if (!remoteConfig.LockScreenEnabled)
            return;

        network.OnAvailabilityChanged += StatusChanged;
        screen.OnCheckEvent += Check;
        // The event tells only of changes, so a game that starts offline is caught here.
        StatusChanged(network.Available);
    }

    public void Dispose() => Unsubscribe();

    private void StatusChanged(bool isAvailable)
    {
        if (noAds.Bought || !remoteConfig.LockScreenEnabled)
        {
            Unsubscribe();
        }
        else if (!isAvailable)
        {
            // While the screen is up, only Check may end the lock. Check subscribes again on
            // success, which keeps one subscription and pairs each LockInput with one UnlockInput.
            network.OnAvailabilityChanged -= StatusChanged;
            player.LockInput();
            screen.Show();
        }
    }

    private void Check(bool isLast)
    {
        if (network.Available)
        {
            network.OnAvailabilityChanged += StatusChanged;
            player.UnlockInput();
            screen.SuccessConnection();
        }
        else if (isLast)
        {
            screen.FailConnection();
        }
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this also suits a disposal while
    /// locked or after Initialize returned early.
    /// </summary>
    private void Unsubscribe()
    {
        network.OnAvailabilityChanged -= StatusChanged;
        screen.OnCheckEvent -= Check;
    }
}
