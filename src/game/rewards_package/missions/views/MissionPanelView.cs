namespace Ferrowind.Game.RewardsPackage;

/// <summary>A panel's title and prize.</summary>
public interface MissionPanelView
{
    Transform PrizePoint { get; }

    /// <summary>The size that a 3-D prize is fitted to.</summary>
    Renderer ScaleCube { get; }

    /// <summary>Destroys the model that was shown before.</summary>
    void FillInPanel(string title, SceneObject prizeModel);
}

public sealed class MissionPanelViewImpl(Text titleText, RectTransform spawnPoint, Renderer scaleCube) : MissionPanelView
{
    private SceneObject? _prizeModel;

    public Transform PrizePoint => spawnPoint;
    public Renderer ScaleCube => scaleCube;

    public void FillInPanel(string title, SceneObject prizeModel)
    {
        _prizeModel?.Destroy();
        _prizeModel = prizeModel;

        titleText.Value = title;
        if (prizeModel.Transform.Parent != spawnPoint)
            prizeModel.Transform.SetParent(spawnPoint);
    }
}
