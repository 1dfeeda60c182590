namespace Ferrowind.Game.ScreensPackage;

/// <summary>The granting of one prize.</summary>
public interface ReceivingPrize
{
    /// <summary>Grants the prize, as often as it is called.</summary>
    void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource);

    /// <summary>Sets where the icons of a later grant start.</summary>
    void SetNewSpawnPrizePoint(Transform spawnPoint);
}
