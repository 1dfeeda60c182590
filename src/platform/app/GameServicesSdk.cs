namespace Ferrowind.Platform.App;

public interface GameServicesSdk
{
    Task InitializeAsync(string environment);
}

internal sealed class LocalGameServices(ServiceHost host) : GameServicesSdk
{
    public Task InitializeAsync(string environment) => host.Answer(Outages.GameServices);
}
