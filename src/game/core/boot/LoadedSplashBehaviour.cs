namespace Ferrowind.Game.Core;

/// <summary>Finishes the project's start-up when it was begun without the splash scene. It has nothing to show.</summary>
public sealed class LoadedSplashBehaviour : Component, Splash
{
    public event Action? OnLoadingFinished
    {
        add { }
        remove { }
    }

    public bool Loaded { get; private set; }

    [Inject]
    private Lazy<SingletonInitializableRunner> Runner { get; set; } = null!;

    public void Show()
    {
    }

    protected override void OnStart() => StartVitalRoutine(FinishStartUp());

    private Routine FinishStartUp()
    {
        yield return Wait.Until(() => Runner.Value.PreInitialized);
        yield return Wait.For(Runner.Value.PostInitialize());
        Loaded = true;
    }
}
