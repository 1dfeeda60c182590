namespace Ferrowind.Game.ScreensPackage;

/// <summary>A product on offer, with its model and the way to grant it. All three are null when nothing could be picked.</summary>
public interface Prize
{
    SceneObject? SceneObject { get; }
    ReceivingPrize? ReceivingPrize { get; }
    Product? Product { get; }
}

public sealed record PrizeImpl(SceneObject? SceneObject, ReceivingPrize? ReceivingPrize, Product? Product) : Prize;
