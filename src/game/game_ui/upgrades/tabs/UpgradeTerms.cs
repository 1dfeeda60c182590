namespace Ferrowind.Game.GameUi;

/// <summary>What sets one upgrade line apart from the others.</summary>
public sealed class UpgradeTerms
{
    public required Item Item { get; init; }

    /// <summary>The level that is owned, counted within its stage.</summary>
    public required Func<int> Level { get; init; }

    public required int LastLevel { get; init; }

    /// <summary>Whether a booster that is owned for good has made the line pointless.</summary>
    public Func<bool> IsBoosted { get; init; } = () => false;

    /// <summary>Shows a rewarded ad, and runs the action if it is watched to its end.</summary>
    public required Action<Action> ShowAd { get; init; }

    /// <summary>Raises the level by one.</summary>
    public required Action Upgrade { get; init; }

    /// <summary>Tells the analytics of an upgrade, given how it was paid.</summary>
    public required Action<string> Report { get; init; }
}
