/*
 * Drops a pickup behind the car each time the cut count reaches a multiple of the configured
 * interval, and a MaxUpgrade pickup beyond the bridge on odd level indices unless the economy is
 * already at its maximum. Contact with the car leads to Touch, which opens an offer and keeps its
 * pickup in _onOffer. A free use, an ad or a purchase ends in CloseOffer, and the offer's hidden
 * event has Withdraw clear _onOffer and destroy the pickup.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>Drops the booster pickups as the level is cut, and grants what the player takes from their offers.</summary>
public interface BoostersInLevelController : IDelayedInitializable;

public sealed class BoostersInLevelControllerImpl(
    BoostersController boosters,
    BoostersInLevelImpl.Factory pickups,
    BoostersGetScreenEventController offer,
    BoostersInfo info,
    BoosterContinueScreenController extension,
    CarPartSaveScreen partOffer,
    LevelProgress progress,
    CarProxy car,
    FerrowindAdsManager ads,
    GameProperties properties,
    EconomyCalculator economy,
    IAP iap,
    PathIndicatorSettings places,
    MaxUpgradeBoosterController maxUpgrade,
    MaxUpgradeBoosterSpecialOfferEventsController maxUpgradeOffer,
    InLevelBoosterOrder order,
    RemoteConfig config,
    AudioHandler audio) : BoostersInLevelController
{
    private const float GrowSeconds = 0.5f;
    private const float DistanceBeyondBridge = 3f;
    private const float DistanceBehindCar = 3f;
    private const float ShortestThrow = 3f;
    private const float LongestThrow = 5f;
    private const float WidestThrow = 3f;
    private const float JumpHeight = 1.5f;
    private const int Jumps = 3;
    private const float JumpSeconds = 1f;

    private BoostersInLevel? _onOffer;

    public void Initialize()
    {
        progress.OnValueUpdated += CheckSpawnBooster;
        offer.GetFreeButtonClicked += CreateFreeBooster;
        offer.GetForRewardButtonClicked += CreateBoosterForReward;
        offer.GetForIAPClicked += CreateBoosterForIAP;
        offer.OnHiddenWindow += Withdraw;
        offer.CloseWindowButtonClicked += FollowUpRefusal;

        TryCreateMaxBooster();
        pickups.Initialize();
    }

    private void CheckSpawnBooster()
    {
        var cut = progress.CurrentProgressValue;
        // Zero is excluded, as it is a multiple of any interval and would drop a pickup before the
        // first cut. With an interval of 500, drops are due at 500, 1000 and so on. The order is
        // asked last, because asking can move its cursor.
        if (cut > 0 && cut % config.CubeCountBeforeBoosterSpawn == 0 && order.TryGetNextBooster(out var type))
            CreateTimeBooster(type);
    }

    private void CreateTimeBooster(BoosterType type)
    {
        var (back, right) = (-car.Transform.Forward, car.Transform.Right);
        var start = car.SpawnPoint.Position + back * DistanceBehindCar;
        // Adds 3 to 5 to the 3 already behind the spawn point, so the pickup lands 6 to 8 behind
        // it and up to 3 to either side.
        var landing = start + back * Rng.Range(ShortestThrow, LongestThrow) + right * Rng.Range(-WidestThrow, WidestThrow);

        Spawn(type, start, pickup => Tween.Together(pickup.TweenJump(landing, JumpHeight, Jumps, JumpSeconds), Grow(pickup)));
        audio.DropItem();
    }

    private void TryCreateMaxBooster()
    {
        if (int.IsOddInteger(properties.LevelIndex) && !economy.IsMaxUpgrade)
            Spawn(BoosterType.MaxUpgrade, places.Bridge.Position + Vector3.Forward * DistanceBeyondBridge, Grow);
    }

    private static Tween Grow(Transform pickup) => pickup.TweenScale(Vector3.One, GrowSeconds);

    private void Spawn(BoosterType type, Vector3 position, Func<Transform, Tween> entrance)
    {
        var pickup = pickups.Create(type);
        pickup.OnColliderEnterEvent += Touch;

        var transform = pickup.BoosterObject.Transform;
        (transform.Position, transform.LocalScale) = (position, Vector3.Zero);
        entrance(transform).Play().OnComplete(() =>
        {
            pickup.Animator.Enabled = true;
            // Contacts are passed on only from here, so the car cannot take a pickup that is still
            // jumping or growing, although Touch is attached already.
            pickup.Initialize();
        });
    }

    private void Touch(BoostersInLevel pickup)
    {
        var type = pickup.BoosterType;
        var isMaxUpgrade = type == BoosterType.MaxUpgrade;
        if (isMaxUpgrade ? economy.IsMaxUpgrade : boosters.CheckActiveBooster(type))
        {
            pickup.Destroy();
            return;
        }

        // The vehicle may coast into a second pickup under an open offer, or steer into one while a running booster's
        // extension or a found part is on offer, whose few seconds the offer would hide. Such a pickup stays for later.
        if (_onOffer is not null || extension.IsShown || partOffer.IsShown)
            return;

        var paid = isMaxUpgrade ? ButtonState.IAP : ButtonState.Reward;
        _onOffer = pickup;
        // CheckIsFirst turns true once the free use is spent, so false leads to the free offer.
        offer.Show(pickup, order.CheckIsFirst(type) ? paid : ButtonState.Free);
        // Also detaches Touch, so that further contacts under the open offer do nothing. The
        // pickup now waits for Withdraw.
        pickup.Unsubscribe();
    }

    private void CreateFreeBooster(BoostersInLevel pickup)
    {
        order.SetFirstBooster(pickup.BoosterType);
        CreateBooster(pickup, BoosterPayment.Free);
    }

    /// <summary>
    /// The callback holds its own pickup instead of reading _onOffer, which may be null or another
    /// pickup when the ad ends.
    /// </summary>
    private void CreateBoosterForReward(BoostersInLevel pickup) =>
        ads.ShowRewardedForBoosters(() => CreateBooster(pickup, BoosterPayment.Rewarded), pickup.BoosterType, isContinue: false);

    private void CreateBoosterForIAP(BoostersInLevel pickup)
    {
        var name = info.GetNameByType(pickup.BoosterType);
        iap.BuyProduct(IAPProduct.BoosterMaxUpgrade, name, IAPProductCartType.BoosterPopUp, bought =>
        {
            // Runs whatever the outcome, so a failed purchase also uses up the pickup if its offer
            // is still open.
            CloseOffer(pickup);
            if (bought)
                maxUpgrade.BoostForever();
        });
    }

    private void CreateBooster(BoostersInLevel pickup, string payment)
    {
        CloseOffer(pickup);
        boosters.AddTimeBooster(pickup.BoosterType, payment);
        audio.CollectItem();
    }

    /// <summary>An ad or a purchase may end after its offer has been closed.</summary>
    private void CloseOffer(BoostersInLevel pickup)
    {
        // Without this check, a late result could hide the offer of another pickup.
        if (pickup == _onOffer)
            offer.Hide();
    }

    private void Withdraw(BoostersInLevel pickup)
    {
        _onOffer = null;
        pickup.Destroy();
    }

    private void FollowUpRefusal(BoostersInLevel pickup)
    {
        if (pickup.BoosterType == BoosterType.MaxUpgrade)
            maxUpgradeOffer.Show();
    }
}
