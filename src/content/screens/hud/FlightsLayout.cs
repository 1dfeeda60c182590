/*
 * Gathers the icon sprites, popups and counters between which the icons fly and adds them to the
 * canvas as one holder.
 */
namespace Ferrowind.Content.Screens;

/// <summary>Points the flying icons at the HUD's popups and counters.</summary>
internal static class FlightsLayout
{
    public static FlightManagerReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The HUD must already stand under this canvas, since its holder is looked up here and
        // supplies the popups and counters below.
        var hud = canvas.RequireComponentInChildren<CustomGameScreenReferenceHolder>();

        return canvas.Add(new FlightManagerReferenceHolderBehaviour
        {
            Diamond = Resources.Load<Sprite>("Icons/Gem"),
            Coin = Resources.Load<Sprite>("Icons/Coin"),
            DiamondPopup = hud.FinalPopupHolder.GetGemsPopup.RectTransform,
            TripleDiamondPopup = hud.FinalPopupHolder.TripleGemsPopup.RectTransform,
            CoinPopup = hud.FinalPopupHolder.GetCoinsPopup.RectTransform,
            DiamondCounter = hud.DiamondCounter,
            CoinCounter = hud.CoinCounter,
        });
    }
}
