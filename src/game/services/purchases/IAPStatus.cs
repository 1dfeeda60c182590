namespace Ferrowind.Game.Services;

/// <summary>Whether the store can be used now.</summary>
public interface IAPStatus
{
    event Action<bool>? OnAvailabilityChanged;

    bool Available { get; }
}
