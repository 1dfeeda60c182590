/*
 * Registers toned skins under fixed paths, each looked up by a callback when its resource is
 * built; a path must match the text by which it is loaded.
 */
namespace Ferrowind.Content.Kit;

/// <summary>The kit's surfaces that the rules swap in by resource path.</summary>
internal static class SkinResources
{
    public static void AddResources(ResourceLibrary resources)
    {
        resources.Add("Sprites/UpgradeScreen/ButtonShownPopupSprite", () => Tone.Orange.Tab);
        resources.Add("Sprites/UpgradeScreen/ButtonHiddenPopupSprite", () => Tone.Grey.Tab);
        // The shop's paths share two skins, so restyling the blue or green card changes both of
        // its uses.
        resources.Add("Sprites/ShopScreen/ForeverBoostersBackgroundSprite", () => Tone.Blue.Card);
        resources.Add("Sprites/ShopScreen/PurchasedBoosterBackgroundSprite", () => Tone.Green.Card);
        resources.Add("Sprites/ShopScreen/BoostersBuyPanelSprite", () => Tone.Blue.Card);
        resources.Add("Sprites/ShopScreen/BoostersBuyPanelActiveSprite", () => Tone.Green.Card);
    }
}
