/*
 * Turns play into mission progress, with Report as the single way out to the missions. Callers
 * announce levels, cubes and upgrades themselves, while coins and gems are picked up from the
 * wallet's events between Subscribe and Unsubscribe.
 */
namespace Ferrowind.Game.Events;

/// <summary>Feeds what the player does into the daily missions.</summary>
public interface DailyMissionsValueCounter
{
    void LevelComplete();
    void CutDownCubes(int amount);
    void BladeUpgrade();
    void WheelsUpgrade();
}

public sealed class DailyMissionsValueCounterImpl(CustomDailyMissions missions, CounterWait wallet)
    : AutoDisposable, DailyMissionsValueCounter, IInitializable
{
    public void LevelComplete() => Report(ValueType.Level, 1);

    public void CutDownCubes(int amount) => Report(ValueType.CutDownCubes, amount);

    public void BladeUpgrade() => Report(ValueType.UpgradeBlade, 1);

    public void WheelsUpgrade() => Report(ValueType.UpgradeWheels, 1);

    protected override void Subscribe()
    {
        wallet.OnCoinsValueChanged += CountCoins;
        wallet.OnGemsValueChanged += CountGems;
    }

    protected override void Unsubscribe()
    {
        wallet.OnCoinsValueChanged -= CountCoins;
        wallet.OnGemsValueChanged -= CountGems;
    }

    private void CountCoins(float change) => CountEarnings(ValueType.EarnCoins, change);

    private void CountGems(float change) => CountEarnings(ValueType.EarnGems, change);

    private void CountEarnings(ValueType kind, float change)
    {
        // Spending arrives as a negative change and is left out, so it never lowers progress.
        // Fractions round up: 2.1 counts as 3.
        if (change >= 0f)
            Report(kind, (int)MathF.Ceiling(change));
    }

    /// <summary>
    /// The missions know a kind only by its number, so EarnGems goes out as 6.
    /// </summary>
    private void Report(ValueType kind, int value) => missions.SetValue((int)kind, value);
}
