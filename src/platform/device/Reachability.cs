namespace Ferrowind.Platform.Device;

public enum NetworkReachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}

public interface Reachability
{
    NetworkReachability Current { get; }
}

/// <summary>Every service is on this machine, so it is reachable unless the settings say otherwise.</summary>
internal sealed class LocalReachability(ServiceHost host, ServiceSettings settings) : Reachability
{
    public NetworkReachability Current =>
        settings.Offline || host.IsDown(Outages.Network) ? NetworkReachability.NotReachable : NetworkReachability.LocalNetwork;
}
