namespace Ferrowind.Game.Core;

/// <summary>The loading picture that covers start-up and every travel.</summary>
public interface Splash
{
    /// <summary>Raised each time the picture is hidden after a load of the game scene.</summary>
    event Action? OnLoadingFinished;

    /// <summary>True from the first time that the game scene was revealed.</summary>
    bool Loaded { get; }

    void Show();
}

public sealed class SplashFactory(Scope scope) : IFactory<Splash>
{
    public const string CanvasName = "CanvasSplash";

    public Splash Create()
    {
        if (TamberlowUtils.FindSceneObjectOnRootObjects(CanvasName) is not { } canvas)
        {
            var host = new SceneObject(nameof(LoadedSplashBehaviour)) { SurvivesSceneLoads = true }.AddToScene();
            return host.Add(scope.Inject(new LoadedSplashBehaviour()));
        }

        canvas.SurvivesSceneLoads = true;
        return scope.Inject(canvas.RequireComponent<SplashBehaviour>());
    }
}
