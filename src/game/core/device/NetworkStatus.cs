/*
 * Initialize starts Poll on the SingletonRoutine, which compares the reachability with the last
 * one seen, once a second, and raises the event on a difference; Dispose cancels it.
 */
namespace Ferrowind.Game.Core;

public interface NetworkStatus
{
    /// <summary>Raised within a second of any change of the connection, also from one kind to another.</summary>
    event Action<bool>? OnAvailabilityChanged;

    bool Available { get; }
}

public sealed class NetworkStatusImpl(SingletonRoutine host, Reachability reachability) : NetworkStatus, IInitializable, IDisposable
{
    private const float PollSeconds = 1f;

    private Routine? _poll;

    public event Action<bool>? OnAvailabilityChanged;

    public bool Available => reachability.Current != NetworkReachability.NotReachable;

    public void Initialize() => _poll = host.SendRoutine(Poll());

    public void Dispose() => host.CancelRoutine(_poll);

    private Routine Poll()
    {
        // Starting from NotReachable makes the first check raise the event when there is a
        // connection, and stay silent when there is none.
        var known = NetworkReachability.NotReachable;
        while (true)
        {
            if (reachability.Current != known)
            {
                known = reachability.Current;
                OnAvailabilityChanged?.Invoke(Available);
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
