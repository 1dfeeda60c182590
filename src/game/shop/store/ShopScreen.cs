namespace Ferrowind.Game.Shop;

public interface ShopScreen : BaseScreen, IInitializable;

public sealed class ShopScreenImpl(ShopScreenReferenceHolder holder, GemsIAPSettings settings)
    : BaseScreenImpl(holder.ScreenPreset), ShopScreen
{
    public void Initialize()
    {
        foreach (var pack in GemPack.AllOf(holder.GemsCategory, settings))
            pack.Widgets.Count.Value = $"+{pack.Settings.Count}";
    }
}
