/*
 * Credits the coins first, then sends icons flying as decoration.
 */
namespace Ferrowind.Game.Events;

public sealed class CustomReceivingPrizeCoin(FlightManager flights, CounterWait wallet, int reward, Transform startPoint) : ReceivingPrize
{
    private const int CoinsPerIcon = 100;
    private const int MostIcons = 50;

    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        wallet.IncreaseMoney(reward);
        // One icon stands for 100 coins: 99 would divide to 0, so nothing flies, 250 sends 2, and
        // 9000 is held at 50.
        if (reward >= CoinsPerIcon)
            flights.CoinFlyFrom(_startPoint.SceneObject.RectTransform, Math.Min(reward / CoinsPerIcon, MostIcons), zOffset: 0f);
    }

    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;
}
