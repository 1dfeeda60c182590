namespace Ferrowind.Game.GameUi;

public interface StartGuideReferenceHolder
{
    /// <summary>The hint on how to steer.</summary>
    SceneObject StartGuideObject { get; }

    /// <summary>The cursor that points at the first upgrade.</summary>
    SceneObject UpgradeGuideTemplate { get; }
}

public sealed class StartGuideReferenceHolderImpl : StartGuideReferenceHolder
{
    public required SceneObject StartGuideObject { get; init; }

    public required SceneObject UpgradeGuideTemplate { get; init; }
}
