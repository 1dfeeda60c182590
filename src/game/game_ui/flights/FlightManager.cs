namespace Ferrowind.Game.GameUi;

/// <summary>Bursts of coins and gems that fly to the HUD's counters. They are decoration: the caller credits the wallet.</summary>
public interface FlightManager
{
    void DiamondFlyFromPopup();

    void DiamondFlyFromTriplePopup();

    /// <summary>Nothing flies from a start that is hidden.</summary>
    void DiamondFlyFrom(RectTransform start, int count, float zOffset);

    void CoinFly();

    /// <inheritdoc cref="DiamondFlyFrom"/>
    void CoinFlyFrom(RectTransform start, int count, float zOffset);

    /// <summary>Sizes the popups' later gem bursts for the plain reward.</summary>
    void SetDiamondReward();

    /// <summary>Sizes the popups' later gem bursts for the tripled reward.</summary>
    void TripleDiamondsReward();
}

public sealed class FlightManagerImpl(
    FlightManagerReferenceHolder holder,
    Pending pending,
    FlightObjectImpl.Factory bursts,
    FlightObjectCreator gems,
    FlightObjectCreator coins) : FlightManager
{
    private const int BaseDiamondReward = 5;
    private const int BaseCoinReward = 10;
    private const float ScatterDelay = 0.5f;
    private const float RunDelay = 1f;

    private int _diamondReward;

    public void DiamondFlyFromPopup() => DiamondFlyFrom(holder.DiamondPopup, _diamondReward, 0f);

    public void DiamondFlyFromTriplePopup() => DiamondFlyFrom(holder.TripleDiamondPopup, _diamondReward, 0f);

    public void DiamondFlyFrom(RectTransform start, int count, float zOffset) => Fly(gems, start, holder.DiamondCounter, count, zOffset);

    public void CoinFly() => CoinFlyFrom(holder.CoinPopup, BaseCoinReward, 0f);

    public void CoinFlyFrom(RectTransform start, int count, float zOffset) => Fly(coins, start, holder.CoinCounter, count, zOffset);

    public void SetDiamondReward() => _diamondReward = BaseDiamondReward;

    public void TripleDiamondsReward() => _diamondReward = BaseDiamondReward * 3;

    private void Fly(FlightObjectCreator creator, RectTransform start, RectTransform counter, int count, float zOffset)
    {
        if (!start.SceneObject.ActiveInHierarchy)
            return;

        var burst = bursts.Create(creator, count, start, zOffset);
        pending.ExecuteInSeconds(ScatterDelay, burst.Scatter);
        pending.ExecuteInSeconds(RunDelay, () => burst.RunFromPoint(counter));
    }
}
