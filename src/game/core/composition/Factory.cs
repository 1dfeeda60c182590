namespace Ferrowind.Game.Core;

/// <summary>Makes a service's start-up component on the one "SDK" object, which outlives every scene.</summary>
public class Factory<T>(Scope scope) : IFactory<T> where T : Component, new()
{
    private const string Name = "SDK";

    public T Create()
    {
        var host = Application.Scenes.Find(Name) ?? new SceneObject(Name) { SurvivesSceneLoads = true }.AddToScene();
        return host.TryGetComponent<T>(out var existing) ? scope.Inject(existing) : host.Add(scope.Inject(new T()));
    }
}
