/*
 * Builds the standings screen of a running event and returns the holder that fills it. The table
 * starts empty; the holder gets its transform and two hidden row templates, one for the player and
 * one for the rivals. The backdrop starts hidden and is handed over too, while the close and info
 * buttons are there from the start.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The running event: the time left and the five places, with the rules behind the info button.</summary>
internal static class EventTableLayout
{
    /// <summary>
    /// The table, the well and both row templates are sized from this one height, so they change
    /// together. Five rows take 750 plus four gaps, and the well adds a gap above and below.
    /// </summary>
    private const float RowHeight = 150f;

    public static GameEventTableScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var table = Ui.Column("Table", EventTableRows.Width, 5f * RowHeight + 4f * Theme.Gap);
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop().Hidden().Get(out SceneObject backdrop),
            Ui.Popup(nameof(ILocalizedGame.Halloween), EventLayouts.Ribbon, 940f, 1320f,
                Ui.Pill("Timer", 330f, 90f, null, Ui.Icon("Clock", 64f), Ui.Label("Text", TextSize.Normal))
                    .At(Anchor.Top, 0f, -130f).Get(out Text timer),
                Ui.Icon("Bat", 110f).CenteredAt(Anchor.Top, -280f, -175f).Turned(10f).Playing(Motions.Bob),
                Ui.Icon("Bat", 110f).CenteredAt(Anchor.Top, 280f, -175f).Turned(-10f).Playing(Motions.Bob),
                Ui.Well("Well", 860f, 5f * RowHeight + 6f * Theme.Gap).At(0f, -70f).Adopt(table.At(0f, 0f)),
                Ui.Row("Hint", 860f, 110f, Ui.Icon("Pumpkin", 96f), Ui.Caption(nameof(ILocalizedGame.HalloweenTutorSecondStep), TextSize.Normal))
                    .At(Anchor.Bottom, 0f, 50f),
                Ui.RoundButton("Info", Tone.Blue, "Info", 112f).CenteredAt(Anchor.TopLeft, 26f, -26f).Get(out Button info),
                Ui.CloseButton().Get(out Button close)).At(0f, -40f));

        var screen = Ui.Screen("EventTable", out var preset, popup);
        canvas.Adopt(screen);
        return screen.Add(new GameEventTableScreenReferenceHolderBehaviour
        {
            ScreenPresetObject = preset,
            CloseButton = close,
            InfoButton = info,
            TimerText = timer,
            TableTransform = table.Transform,
            PlayerInfoPanelTemplate = EventTableRows.Player(RowHeight),
            BotInfoPanelTemplate = EventTableRows.Rival(RowHeight),
            BlackScreen = backdrop,
        });
    }
}
