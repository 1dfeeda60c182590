namespace Ferrowind.Content;

/// <summary>The whole game, ready for a host to run frame by frame.</summary>
public static class FerrowindGame
{
    /// <summary>A new engine with the game's scenes and resources, whose first frame opens the first scene.</summary>
    public static GameEngine Start(EngineOptions options)
    {
        var engine = new GameEngine(options with
        {
            Scenes =
            [
                new SceneDefinition("Loader", LoaderScene.Build),
                new SceneDefinition("Splash", SplashScene.Build),
                new SceneDefinition(GameScenes.GameSceneName, GameScene.Build),
            ],
        });

        Layers.Connect(engine.Physics.Layers);
        AddResources(engine.Resources);
        engine.Scopes.InstallGlobal(LocalPlatform.Current.Install);
        engine.Scenes.Load(GameScenes.Loader);
        return engine;
    }

    /// <summary>Everything that is loaded by resource path and is not a file under "assets".</summary>
    public static void AddResources(ResourceLibrary resources)
    {
        resources.Add(ProjectScope.TemplatePath, ProjectTemplate.Build);
        Flags.AddTo(resources);
        RollLooks.AddResources(resources);
        CubeLooks.AddResources(resources);
        PlainCubes.AddResources(resources);
        VehicleEffects.AddResources(resources);
        MapArt.AddResources(resources);
        SkinResources.AddResources(resources);
        LoadingLayout.AddResources(resources);
        ServiceViews.AddTo(resources);
    }
}
