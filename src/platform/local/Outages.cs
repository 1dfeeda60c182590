namespace Ferrowind.Platform.Local;

/// <summary>The ways in which the local back-ends can be told to fail, as their remote counterparts do.</summary>
[Flags]
public enum Outages
{
    None = 0,
    AppPlatform = 1 << 0,
    InstallationToken = 1 << 1,
    InstallationId = 1 << 2,
    RemoteConfig = 1 << 3,
    SignIn = 1 << 4,
    Attribution = 1 << 5,
    AdStartUp = 1 << 6,
    AdLoad = 1 << 7,
    AdDisplay = 1 << 8,
    Store = 1 << 9,
    Review = 1 << 10,
    GameServices = 1 << 11,
    ConsentLookup = 1 << 12,
    Network = 1 << 13,
}
