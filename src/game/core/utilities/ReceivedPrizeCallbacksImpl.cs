namespace Ferrowind.Game.Core;

public sealed class ReceivedPrizeCallbacksImpl : ReceivedPrizeCallbacks
{
    public void OnDiamondsReceived(ReceivedPrizeSource source, int reward)
    {
        // Whoever needs to know of new gems listens to the wallet.
    }
}
