/*
 * Passes each pause and resume to the injected ISingletonPausable services in turn, but only after
 * OnStart; an earlier call is dropped and not repeated later.
 */
namespace Ferrowind.Game.Core;

/// <summary>Relays the application's pause to the project's services.</summary>
public sealed class SingletonPausingBehaviour : Component, IPauseListener
{
    private bool _started;

    [Inject]
    private Members<ISingletonPausable> Pausables { get; set; } = null!;

    public void OnApplicationPause(bool paused)
    {
        if (!_started)
            return;

        foreach (var pausable in Pausables)
            pausable.OnAppPause(paused);
    }

    protected override void OnStart() => _started = true;
}
