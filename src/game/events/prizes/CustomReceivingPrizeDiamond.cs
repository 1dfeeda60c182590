/*
 * Credits the gems, sends icons flying, then reports the receipt, which happens even when the
 * reward is too small for an icon.
 */
namespace Ferrowind.Game.Events;

public sealed class CustomReceivingPrizeDiamond(
    FlightManager flights,
    CounterWait wallet,
    int reward,
    Transform startPoint,
    ReceivedPrizeCallbacks callbacks) : ReceivingPrize
{
    private const int GemsPerIcon = 2;

    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        wallet.IncreaseDiamonds(reward);
        // One icon stands for two gems: 1 sends none, 5 sends 2.
        if (reward >= GemsPerIcon)
            flights.DiamondFlyFrom(_startPoint.SceneObject.RectTransform, reward / GemsPerIcon, zOffset: 0f);

        callbacks.OnDiamondsReceived(receivedPrizeSource, reward);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;
}
