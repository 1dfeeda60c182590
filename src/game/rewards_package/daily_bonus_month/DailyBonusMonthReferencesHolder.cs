/*
 * Gathers the scene objects, sprites, materials and settings that the calendar's view works with.
 * The component must be given its parts at creation, apart from the popup prize's pose, which has
 * defaults. The view fetches buttons, animators and other components from these objects with
 * RequireComponent, so each object has to carry what is expected of it.
 */
namespace Ferrowind.Game.RewardsPackage;

/// <summary>The calendar screen's parts and looks, on the screen's object.</summary>
public interface DailyBonusMonthReferencesHolder
{
    SceneObject GridPanel { get; }

    /// <summary>A cell: a root with an animator, whose first child is the face.</summary>
    SceneObject EmptyDayTemplate { get; }

    SceneObject DiamondPrizeTemplate { get; }
    SceneObject ClaimButton { get; }
    SceneObject RewardButton { get; }
    SceneObject ChestDiamondsText { get; }
    Sprite CurrentDaySprite { get; }
    Sprite EmptyDaySprite { get; }
    SceneObject DailyRewardPopup { get; }
    SceneObject DailyRewardPopupProductSpawnPoint { get; }
    SceneObject DailyRewardPopupClaimButton { get; }
    /// <summary>
    /// Must carry an Animator and a DailyBonusMonthAnimationEvents, both fetched when the popup
    /// opens.
    /// </summary>
    SceneObject DailyRewardPopupChest { get; }
    SceneObject NoThanksButton { get; }
    SceneObject DiamondsFlightAnchor { get; }
    SceneObject NoAdsStatusBar { get; }
    Animator DailyBonusAnimator { get; }
    Material DiamondParticleMaterial { get; }
    Material KeyParticleMaterial { get; }
    Material StarParticleMaterial { get; }
    /// <summary>
    /// The view looks cells up here by the indices the view model sends, so both must work from the
    /// same list of cells.
    /// </summary>
    DailyBonusMonthConfiguration BonusMonthConfiguration { get; }
    Animator DailyRewardPopupClaimButtonAnimator { get; }
    Vector3 PopupPrizePosition { get; }
    Vector3 PopupPrizeRotation { get; }
    Vector3 PopupPrizeScale { get; }
}

public sealed class DailyBonusMonthReferencesBehaviour : Component, DailyBonusMonthReferencesHolder
{
    public required SceneObject GridPanel { get; init; }
    public required SceneObject EmptyDayTemplate { get; init; }
    public required SceneObject DiamondPrizeTemplate { get; init; }
    public required SceneObject ClaimButton { get; init; }
    public required SceneObject RewardButton { get; init; }
    public required SceneObject ChestDiamondsText { get; init; }
    public required Sprite CurrentDaySprite { get; init; }
    public required Sprite EmptyDaySprite { get; init; }
    public required SceneObject DailyRewardPopup { get; init; }
    public required SceneObject DailyRewardPopupProductSpawnPoint { get; init; }
    public required SceneObject DailyRewardPopupClaimButton { get; init; }
    public required SceneObject DailyRewardPopupChest { get; init; }
    public required SceneObject NoThanksButton { get; init; }
    public required SceneObject DiamondsFlightAnchor { get; init; }
    public required SceneObject NoAdsStatusBar { get; init; }
    public required Animator DailyBonusAnimator { get; init; }
    public required Material DiamondParticleMaterial { get; init; }
    public required Material KeyParticleMaterial { get; init; }
    public required Material StarParticleMaterial { get; init; }
    public required DailyBonusMonthConfiguration BonusMonthConfiguration { get; init; }
    /// <summary>
    /// Looked up at each read, so it needs no assignment of its own.
    /// </summary>
    public Animator DailyRewardPopupClaimButtonAnimator => DailyRewardPopupClaimButton.RequireComponent<Animator>();
    /// <summary>
    /// Position and rotation last only for a product model without a mesh; fitting a model with one
    /// replaces both.
    /// </summary>
    public Vector3 PopupPrizePosition { get; init; }
    public Vector3 PopupPrizeRotation { get; init; }
    /// <summary>
    /// One by default, because a scale of zero would make the prize vanish.
    /// </summary>
    public Vector3 PopupPrizeScale { get; init; } = Vector3.One;
}
