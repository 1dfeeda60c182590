/*
 * Pays out diamonds and plays their flight as two separate things. The amount is added and
 * reported within the call, while Pending runs the scatter and then the run to the counter, so the
 * balance does not depend on the animation finishing.
 */
namespace Ferrowind.Game.ScreensPackage;

/// <summary>Adds diamonds to the package's own balance at once, and then flies them into its counter.</summary>
public sealed class ReceivingPrizeDiamond(
    PrizeSetter services,
    int reward,
    Transform startPoint,
    Vector2 radius,
    ReceivedPrizeCallbacks callbacks) : ReceivingPrize
{
    private const int DiamondsPerIcon = 10;
    private const int MostIcons = 30;
    private const float ScatterSpeed = 0.8f;
    private const float RunSpeed = 0.3f;
    private const float RunDelay = 0.5f;
    private const float IconGap = 0.3f;
    private const float IconDepth = -600f;
    private const float CountDelay = 0.1f;
    private const float CountSeconds = 0.7f;

    private Transform _startPoint = startPoint;

    public void ReceivingPrize(ReceivedPrizeSource receivedPrizeSource)
    {
        // The icons only stand for the amount: 5 diamonds give 1 icon, 120 give 12 and 1000 give
        // 30. The counter still climbs by the full reward.
        var flight = services.DiamondFlightManager.CreateDiamondFlight(Math.Clamp(reward / DiamondsPerIcon, 1, MostIcons), _startPoint);
        services.Pending.ExecuteInSeconds(0f, () => flight.ScatterDiamonds(ScatterSpeed, IconGap, radius.X, radius.Y, IconDepth));
        services.Pending.ExecuteInSeconds(RunDelay, () => RunToCounter(flight));

        services.ScreenProperties.Amount += reward;
        callbacks.OnDiamondsReceived(receivedPrizeSource, reward);
    }

    /// <summary>
    /// A flight already created keeps its old start.
    /// </summary>
    public void SetNewSpawnPrizePoint(Transform spawnPoint) => _startPoint = spawnPoint;

    private void RunToCounter(DiamondFlight flight)
    {
        // The counter's position is read when the run begins, not when the prize is granted.
        var counter = services.DynamicChangeableNumber;
        flight.RunDiamondsFromPoint(counter.LocalParentPosition, RunSpeed, IconGap, destroyAfter: true, IconDepth);
        counter.SetDeltaNumber(CountDelay, CountSeconds, reward);
    }
}
