namespace Ferrowind.Game.Core;

/// <summary>Holds the start-up until known remote values are in force, since the game scene reads some only once.</summary>
public sealed class RemoteConfigGate(RemoteConfigSdk sdk, RemoteConfig remoteConfig) : IInitializable, ISingletonRoutineInitializable
{
    private const float LongestWaitSeconds = 5f;

    private bool _fetched;

    void IInitializable.Initialize() => remoteConfig.OnRemoteConfigFetchedAndActivated += () => _fetched = true;

    public Routine Initialize()
    {
        if (sdk.HasRemoteValues)
            yield return new WaitUntilForSeconds(LongestWaitSeconds, () => _fetched);
    }
}
