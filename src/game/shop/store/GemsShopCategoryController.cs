/*
 * Puts the shop's gem packs on sale and, when one is bought, credits its gems and sends icons
 * flying in proportion to its size.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Sells the shop's six gem packs.</summary>
public interface GemsShopCategoryController : IInitializable, IDisposable;

public sealed class GemsShopCategoryControllerImpl(
    ShopScreenReferenceHolder holder,
    GemsIAPSettings settings,
    IAP iap,
    CounterWait wallet,
    FlightManager flights,
    AudioHandler audio) : GemsShopCategoryController
{
    private const int BaseFlayingDiamondCount = 10;
    private const int MaxFlayingDiamondCount = 50;
    private const float FlightDepth = 10f;

    private readonly GemPack[] _packs = GemPack.AllOf(holder.GemsCategory, settings);
    /// <summary>
    /// A float, so that the division in HandOut keeps its fraction; between integers, smaller packs
    /// would all give 0.
    /// </summary>
    private readonly float _largestCount = settings.UltimatePack.Count;

    public void Initialize()
    {
        foreach (var pack in _packs)
            pack.PutOnSale(iap, audio, HandOut);
    }

    public void Dispose()
    {
        foreach (var pack in _packs)
            pack.TakeOffSale();
    }

    private void HandOut(GemPack pack)
    {
        // The largest pack sends 50 + 10 = 60 icons and one half its size 25 + 10 = 35.
        var icons = (int)(pack.Settings.Count / _largestCount * MaxFlayingDiamondCount) + BaseFlayingDiamondCount;
        wallet.IncreaseDiamonds(pack.Settings.Count);
        flights.DiamondFlyFrom(pack.Widgets.RectTransform, icons, FlightDepth);
    }
}
