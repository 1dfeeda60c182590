namespace Ferrowind.Game.Localization;

/// <summary>The titles of the island's six places, each as a label and as a picture for the languages that have one.</summary>
public sealed class InLevelLocalizationReferenceHolder
{
    public required Text MapTitle { get; init; }

    public required Text ShopTitle { get; init; }

    public required Text UpgradeTitle { get; init; }

    public required Text SellTitle { get; init; }

    public required Text MissionTitle { get; init; }

    public required Text GarageTitle { get; init; }

    public required Image MapTitleSpriteRenderer { get; init; }

    public required Image ShopTitleSpriteRenderer { get; init; }

    public required Image UpgradeTitleSpriteRenderer { get; init; }

    public required Image SellTitleSpriteRenderer { get; init; }

    public required Image MissionTitleSpriteRenderer { get; init; }

    public required Image GarageTitleSpriteRenderer { get; init; }
}
