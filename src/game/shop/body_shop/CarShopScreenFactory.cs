/*
 * Builds the body shop's controller with one card for each of the car's bodies, in the car's
 * order, so that a card's index is its body's index.
 */
namespace Ferrowind.Game.Shop;

public sealed class CarShopScreenFactory(
    Scope scope,
    CarShopReferenceHolder holder,
    Car car,
    CarShopProductControllerImpl.Factory cardFactory) : IFactory<CarShopScreenEventControllerImpl>
{
    public CarShopScreenEventControllerImpl Create()
    {
        List<CarShopProductController> cards = [.. car.Bodies.Select(CreateCard)];
        return scope.Create<CarShopScreenEventControllerImpl>(cards, scope.Create<CarShopTabs>());
    }

    /// <summary>
    /// Cards land in two separate lists, yet keep one common numbering in the controller.
    /// </summary>
    private CarShopProductController CreateCard(Body body) => cardFactory.Create(body.IsVip
        ? holder.VipProductPanelTemplate.Instantiate(holder.VipProductPanelsParent)
        : holder.ProductPanelTemplate.Instantiate(holder.ProductPanelsParent));
}
