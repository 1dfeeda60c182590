namespace Ferrowind.Game.Core;

/// <summary>Relays the application's pause to the scene's services, once there is a started scene worth saving.</summary>
public sealed class GamePausingBehaviour : Component, IPauseListener
{
    [Inject]
    private InitializableRunner Runner { get; set; } = null!;

    [Inject]
    private Members<IPausable> Pausables { get; set; } = null!;

    public void OnApplicationPause(bool paused)
    {
        if (Runner is not { Initialized: true })
            return;

        foreach (var pausable in Pausables)
            pausable.OnAppPause(paused);
    }
}
