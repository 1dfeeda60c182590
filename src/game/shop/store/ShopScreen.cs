/*
 * Hands the shop's preset to BaseScreenImpl and adds no behaviour.
 */
namespace Ferrowind.Game.Shop;

public interface ShopScreen : BaseScreen;

public sealed class ShopScreenImpl(ShopScreenReferenceHolder holder) : BaseScreenImpl(holder.ScreenPreset), ShopScreen;
