namespace Ferrowind.Platform.App;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The platform beneath remote configuration, app analytics, the cloud database and push messaging.</summary>
public interface AppPlatformSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    Task<string> GetInstallationIdAsync();

    /// <summary>The token is a secret: never log it or show it in the clear.</summary>
    Task<string> GetInstallationTokenAsync(bool forceRefresh);
}

internal sealed class LocalAppPlatform(ServiceHost host, IFileSystem files) : AppPlatformSdk
{
    private const string FileName = "installation.json";

    private string? _token;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => host.Answer(Outages.None, () =>
        host.IsDown(Outages.AppPlatform) ? DependencyStatus.Unavailable : DependencyStatus.Available);

    public Task<string> GetInstallationIdAsync() =>
        host.Answer(Outages.InstallationId, () => files.ReadState(FileName, Register).Id);

    public Task<string> GetInstallationTokenAsync(bool forceRefresh) =>
        host.Answer(Outages.InstallationToken, () => _token = forceRefresh || _token is null ? RandomId.Next() : _token);

    private Installation Register()
    {
        var installation = new Installation { Id = RandomId.Next() };
        files.TryWriteState(FileName, installation);
        return installation;
    }

    private sealed class Installation
    {
        public required string Id { get; init; }
    }
}
