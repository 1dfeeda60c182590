/*
 * Presents the all-boosters offer with its countdown and the goods still missing. The base class
 * calls OnOpening before the view shows, and SetBadges as it shows, so the window's end is settled
 * by then.
 */
namespace Ferrowind.Game.Shop;

/// <summary>Opening it starts a window of one hour, unless one runs.</summary>
public interface AllBoostersSpecialOfferScreen : OfferScreen, ITickable;

public sealed class AllBoostersSpecialOfferScreenImpl(
    AllBoostersSpecialOfferReferenceHolder holder,
    OfferStage stage,
    GameProperties properties,
    IAP iap,
    EconomyCalculator economy) : OfferScreenBase(holder.Offer, stage), AllBoostersSpecialOfferScreen
{
    private readonly OfferCountdown _countdown = new(holder.TimerText);

    /// <summary>
    /// Replaces the base rule: ownership alone decides, not the level or a body left to give.
    /// </summary>
    protected override bool ShouldHide => AllBoostersOffer.IsOwned(iap);

    public override void SetDefaultText() => AllBoostersOffer.ShowPrices(iap, holder.Offer.OfferCost, holder.OldCost);

    public override void Hide()
    {
        _countdown.Stop();
        base.Hide();
    }

    public void Tick() => _countdown.Tick();

    protected override void OnOpening()
    {
        // Opened at 14:00, the window ends at 15:00; reopening at 14:20 keeps that end, reopening
        // at 15:10 sets 16:10.
        if (!AllBoostersOffer.IsWindowRunning(properties))
            properties.SpecialOfferStartTime = Time.Now + AllBoostersOffer.Window;

        _countdown.Start(properties.SpecialOfferStartTime);
    }

    protected override void SetBadges()
    {
        // Each badge goes by its own upgrade, so a player who owns only the magnet still sees the
        // other three.
        holder.MAXUpgradeProduct.SetActive(!economy.IsMaxUpgrade);
        holder.InfinityCapacityProduct.SetActive(!iap.IsPurchased(IAPProduct.BoosterTrunk));
        holder.MAXBladeProduct.SetActive(!iap.IsPurchased(IAPProduct.BoosterBlade));
        holder.MagnetProduct.SetActive(!iap.IsPurchased(IAPProduct.BoosterMagnet));
    }
}
