/*
 * Gathers into one object the canvas and the widget holders placed on it, so code that drives a
 * screen can be given its widgets without searching the scene. It has no behaviour of its own and
 * only hands out references. Each property is required and init-only: the compiler rejects an
 * object initializer that leaves one out, and none can be reassigned afterwards. Adding a property
 * therefore means supplying it wherever these settings are constructed.
 */
namespace Ferrowind.Game.Core;

/// <summary>The main canvas and the widgets of every screen on it.</summary>
public sealed class ScreenSettings
{
    public required Canvas Canvas { get; init; }

    /// <summary>
    /// Supplied separately from Canvas and not derived from it, so whoever fills in these settings
    /// has to pass the transform of that same canvas; a mismatch would compile without complaint.
    /// </summary>
    public required RectTransform CanvasTransform { get; init; }

    /// <summary>The parent of the packages' screens.</summary>
    public required RectTransform OrbelinScreens { get; init; }

    public required CustomGameScreenReferenceHolderBehaviour GameScreen { get; init; }

    public required MapChangeScreenReferenceHolderBehaviour MapChangerScreen { get; init; }

    public required BoostersListReferenceHolderBehaviour BoostersListReferenceHolder { get; init; }

    /// <summary>
    /// The property repeats its type's name, as several here do. C# tells the two apart by context,
    /// but a text search or a careless rename hits both.
    /// </summary>
    public required SpecialOfferButtonReferenceHolderBehaviour SpecialOfferButtonReferenceHolderBehaviour { get; init; }

    public required StartGuideReferenceHolderImpl GuideReferenceHolder { get; init; }

    public required BoosterContinueScreenReferenceHolderBehaviour BoosterContinueScreenReferenceHolder { get; init; }

    public required CarPartSaveScreenReferenceHolderBehaviour CarPartSaveScreenReferenceHolder { get; init; }

    public required UpgradeScreenReferenceHolderBehaviour UpgradeScreen { get; init; }

    public required CarShopReferenceHolderBehaviour CarShopReferenceHolderBehaviour { get; init; }

    public required GarageScreenReferenceHolderBehaviour GarageScreenReferenceHolder { get; init; }

    public required DailyMissionsReferenceHolderBehaviour DailyMissionsHolder { get; init; }

    public required PrizeSettingsProviderBehaviour PrizeSettings { get; init; }

    public required DailyMissionsSettingsBehaviour DailyMissionsSettings { get; init; }

    /// <summary>
    /// Required only obliges the initializer to assign a value; it does not test that value for
    /// null at run time. Nullable warnings are the only guard at this point.
    /// </summary>
    public required ProductsContainer ProductsContainer { get; init; }

    public required DiamondProviderBehaviour DiamondProvider { get; init; }

    public required DiamondFlightSoundReferenceHolderBehaviour DiamondFlightSound { get; init; }

    public required DynamicChangeableNumberProviderBehaviour DynamicChangeableProvider { get; init; }

    public required DynamicChangeableNumberReferenceHolderBehaviour DynamicChangeableHolder { get; init; }

    public required DynamicChangeableNumberSoundReferenceHolderBehaviour DynamicChangeableSoundHolder { get; init; }

    public required BoostersGetScreenReferenceHolderBehaviour BoostersGetScreenReferenceHolder { get; init; }

    public required CustomSettingsScreenReferenceHolderBehaviour SettingsScreen { get; init; }

    public required ShopScreenReferenceHolderBehaviour ShopScreen { get; init; }

    public required SpecialOfferReferenceHolderBehaviour SpecialOfferReferenceHolder { get; init; }

    public required MaxUpgradeBoosterSpecialOfferReferenceHolderBehaviour MaxUpgradeSpecialOfferReferenceHolder { get; init; }

    public required AllBoostersSpecialOfferReferenceHolderBehaviour AllBoostersSpecialOfferReferenceHolder { get; init; }

    public required QuickPurchaseScreenReferenceHolderBehaviourImpl QuickPurchaseScreenReferenceHolderBehaviour { get; init; }

    public required FlightManagerReferenceHolderBehaviour FlightManager { get; init; }

    public required ConnectionLockScreenReferenceHolderBehaviour ConnectionLockScreenReferenceHolderBehaviour { get; init; }

    public required LoadingScreenReferenceHolderBehaviour LoadingScreenReferenceHolder { get; init; }
}
