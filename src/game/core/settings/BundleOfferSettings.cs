namespace Ferrowind.Game.Core;

/// <summary>The coins and gems of an offer, and its price in dollars until the store's own arrives.</summary>
public abstract record BundleOfferSettings(float AmountCoins, float AmountGems, float Cost);

public sealed record SpecialOfferSettings(float AmountCoins, float AmountGems, float Cost)
    : BundleOfferSettings(AmountCoins, AmountGems, Cost);

public sealed record MaxUpgradeBoosterSpecialOfferSettings(float AmountCoins, float AmountGems, float Cost)
    : BundleOfferSettings(AmountCoins, AmountGems, Cost);
