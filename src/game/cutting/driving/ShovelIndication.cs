namespace Ferrowind.Game.Cutting;

/// <summary>Shows that the trunk is full: a box over the load and the way to the sell building.</summary>
public interface ShovelIndication
{
    void DisableIndication();

    /// <summary>Shows the indication again if the trunk is still full.</summary>
    void EnableIndication();
}

public sealed class ShovelIndicationImpl(CarProxy car, PathIndicator path, CollectableHandler trunk, EconomyCalculator economy)
    : ShovelIndication, IDelayedInitializable, IDisposable
{
    private const float CubeSize = 0.54f;

    private readonly Vector3 _boxBase = car.CapacityIndicator.LocalPosition;

    public void Initialize()
    {
        trunk.OnFullLoaded += NeedUnload;
        trunk.OnUnload += HideBox;
        path.Initialize();
    }

    public void Dispose()
    {
        trunk.OnFullLoaded -= NeedUnload;
        trunk.OnUnload -= HideBox;
    }

    public void DisableIndication()
    {
        path.DisablePath();
        HideBox();
    }

    public void EnableIndication()
    {
        if (trunk.IsFullLoaded)
            NeedUnload();
    }

    private void NeedUnload()
    {
        // Sized at every showing, since boosters change the capacity without telling.
        var box = car.CapacityIndicator;
        box.LocalScale = new Vector3(economy.AmountOfCubesX, economy.AmountOfCubesY + 1, economy.AmountOfCubesZ) * CubeSize;
        box.LocalPosition = _boxBase + Vector3.Up * (box.LocalScale.Y / 2f);
        box.SceneObject.SetActive(true);
        path.PathToSell();
    }

    private void HideBox() => car.CapacityIndicator.SceneObject.SetActive(false);
}
