/*
 * Builds the screen that sells the event car and returns the holder with its price text and its
 * two buttons. The car comes from the showcase shared by the event screens. The backdrop is not
 * handed to the holder, so it comes and goes with the popup.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The event car for money, after an event was lost and the event has ended for good.</summary>
internal static class EventOfferLayout
{
    private const float Width = 860f;

    public static GameEventSpecialOfferReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The popup is 1240 high. The caption ends 780 + 130 = 910 below its top, and the price
        // starts at 1240 - 290 = 950, so a longer caption has only 40 to grow into.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop(0.8f),
            Ui.Popup(nameof(ILocalizedGame.Halloween), EventLayouts.Light, 940f, 1240f,
                EventLayouts.Showcase(Width, 600f, 90f).At(Anchor.Top, 0f, -110f)
                    .Adopt(
                        Ui.Badge(nameof(ILocalizedGame.Vip), Tone.Red, 170f).CenteredAt(Anchor.TopRight, -110f, -64f),
                        Ui.Icon("Bat", 140f).CenteredAt(Anchor.TopLeft, 100f, -90f).Turned(12f).Playing(Motions.Bob)),
                Ui.Caption(nameof(ILocalizedGame.EventCarOffer), TextSize.Normal).Size(Width, 130f).At(Anchor.Top, 0f, -780f),
                Ui.Label("Price", TextSize.Title).Size(Width, 90f).Tinted(Theme.Sunshine).At(Anchor.Bottom, 0f, 200f)
                    .Saying(Ui.Texts.ForOnly).Get(out Text price),
                Ui.Button("Buy", Tone.Gold, Ui.Label(nameof(ILocalizedGame.Buy), TextSize.Title))
                    .Size(560f, 144f).CenteredAt(Anchor.Bottom, 0f, 122f).Playing(Motions.Pulse).Get(out Button buy),
                Ui.CloseButton().Get(out Button close)).At(0f, -50f));

        var screen = Ui.Screen("EventOffer", out var preset, popup);
        canvas.Adopt(screen);
        return screen.Add(new GameEventSpecialOfferReferenceHolderBehaviour
        {
            MainPreset = preset,
            BuyButton = buy,
            CloseButton = close,
            PriceText = price,
        });
    }
}
