/*
 * The value's name is passed to the listeners as text, so renaming one changes what they receive.
 */
namespace Ferrowind.Game.Services;

/// <summary>Where a purchase started.</summary>
public enum IAPProductCartType
{
    GameScreen,
    ShopScreen,
    SpecialOfferScreen,
    SettingsScreen,
    BoosterPopUp,
    Garage,
    LoadingScreen,
    CarShopScreen,
}
