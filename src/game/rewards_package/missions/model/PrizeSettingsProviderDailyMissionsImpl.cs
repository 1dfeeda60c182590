/*
 * Narrows the general prize settings to one mission's reward, product and group. The values are
 * read at construction, so an instance does not follow a later change of the mission's product.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The prize settings of one mission.</summary>
public sealed class PrizeSettingsProviderDailyMissionsImpl(IMission mission, PrizeSettingsProvider general) : PrizeSettingsProvider
{
    public int DefaultPrizeId { get; } = general.DefaultPrizeId;
    public int RewardForDefaultPrize { get; } = mission.RewardCount;
    public IReadOnlyList<int> SpecifiedProductId { get; } = [mission.ProductId];
    public IReadOnlyList<string> SpecifiedGroupId { get; } = [mission.GroupId];
    public Vector2 DiamondRadius { get; } = general.DiamondRadius;
}
