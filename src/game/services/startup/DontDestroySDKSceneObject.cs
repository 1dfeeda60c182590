namespace Ferrowind.Game.Services;

/// <summary>Keeps the first "SDK" object across scene loads and removes any later one.</summary>
public sealed class DontDestroySDKSceneObject : Component
{
    private static readonly EngineLocal<DontDestroySDKSceneObject?> Instance = new(() => null);

    protected override void OnWake()
    {
        if (Instance.Value is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance.Value = this;
        SceneObject.SurvivesSceneLoads = true;
    }
}
