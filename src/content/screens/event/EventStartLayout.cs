/*
 * Builds the screen that invites the player to an event and returns the holder with its timer text
 * and its buttons. The event car stands in the shared showcase under a badge for first place, and
 * Prize makes the two cards for second and third place. The backdrop starts hidden and is handed
 * over, so it can be shown apart from the popup. Unlike the other event screens, this one gives
 * its holder the screen object as well as the preset.
 */
using System.Globalization;

namespace Ferrowind.Content.Screens;

/// <summary>The offer of a new event, under its name: the car that first place wins, the other places' prizes, the day it lasts.</summary>
internal static class EventStartLayout
{
    private const float Width = 860f;

    public static GameEventStartScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // The prize amounts are the constants of the final screen's code, so the offer changes
        // along with them. The two cards take 2 * 420 = 840 of the row's 860, which leaves 20 for
        // the space between them.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop().Hidden().Get(out SceneObject backdrop),
            Ui.Popup(nameof(ILocalizedGame.GoldFever), EventLayouts.Ribbon, 940f, 1400f,
                EventLayouts.Showcase(Width, 560f, 86f).At(Anchor.Top, 0f, -110f).Adopt(
                    Ui.Pill("First", 170f, 84f, Tone.Gold, Ui.Icon("Crown", 60f), Ui.Label("Place", TextSize.Normal).Saying("1"))
                        .CenteredAt(Anchor.TopLeft, 120f, -70f).Turned(6f).Playing(Motions.Pulse),
                    Ui.Icon("Bat", 140f).CenteredAt(Anchor.TopRight, -100f, -90f).Turned(-12f).Playing(Motions.Bob)),
                Ui.Caption(nameof(ILocalizedGame.FirstPlaceWinsCar), TextSize.Normal).Size(Width, 70f).At(Anchor.Top, 0f, -690f),
                Ui.Row("Prizes", Width, 170f,
                    Prize("Second", "Medal2", "Gem", Tone.Violet, GameEventFinalScreenImpl.GemsPrizeCount),
                    Prize("Third", "Medal3", "CoinPile", Tone.Gold, GameEventFinalScreenImpl.CoinsPrizeCount)).At(Anchor.Top, 0f, -780f),
                Ui.Caption(nameof(ILocalizedGame.TournamentStarts), TextSize.Normal).Size(Width, 70f).At(Anchor.Bottom, 0f, 330f),
                Ui.Pill("Timer", 330f, 90f, null, Ui.Icon("Clock", 64f), Ui.Label("Text", TextSize.Normal)).At(Anchor.Bottom, 0f, 240f)
                    .Get(out Text timer),
                Ui.Button("Start", Tone.Green, Ui.Label(nameof(ILocalizedGame.Start), TextSize.Title))
                    .Size(560f, 144f).CenteredAt(Anchor.Bottom, 0f, 130f).Playing(Motions.Pulse).Get(out Button start),
                Ui.CloseButton().Get(out Button close)).At(0f, -20f));

        var screen = Ui.Screen("EventStart", out var preset, popup);
        canvas.Adopt(screen);
        return screen.Add(new GameEventStartScreenReferenceHolderBehaviour
        {
            ScreenObject = screen,
            PresetObject = preset,
            TimerText = timer,
            ButtonStart = start,
            ButtonClose = close,
            BlackScreen = backdrop,
        });
    }

    /// <summary>
    /// Medal, icon and amount fill the card with no room to spare: the icon covers 104 to 196 and
    /// the amount 195 to 405 of the 420. The amount is written with the grouping of the current
    /// language.
    /// </summary>
    private static SceneObject Prize(string name, string medal, string icon, Tone tone, int amount) =>
        Ui.Card(name, 420f, 170f, tone).Adopt(
            Ui.Icon(medal, 92f).CenteredAt(Anchor.Left, 60f, 6f),
            Ui.Icon(icon, 92f).CenteredAt(Anchor.Left, 150f, 6f),
            Ui.Label("Amount", 56f).Size(210f, 84f).CenteredAt(Anchor.Right, -120f, 6f).Saying(Ui.Texts.Language.Grouped(amount)));
}
