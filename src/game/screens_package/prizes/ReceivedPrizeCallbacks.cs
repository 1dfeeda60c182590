/*
 * Reports granted diamonds once the balance has risen, without waiting for the icons.
 */
namespace Ferrowind.Game.ScreensPackage;

public interface ReceivedPrizeCallbacks
{
    void OnDiamondsReceived(ReceivedPrizeSource source, int reward);
}
