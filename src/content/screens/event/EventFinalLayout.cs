/*
 * Builds the closing screen of an event and returns the holder that fills it. The screen itself
 * has an empty table, an empty prize box and a place label. The rows and prizes to put there are
 * built beside it as hidden templates, which the holder receives but the screen does not adopt.
 * The backdrop and the close button also start hidden and are handed over to be shown later.
 */
namespace Ferrowind.Content.Screens;

/// <summary>The end of an event: the last standings, the player's rank and its prize, handed out by one button.</summary>
internal static class EventFinalLayout
{
    private const float RowHeight = 124f;

    public static GameEventFinalScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        // Five rows need 5 * 124 = 620 plus the four gaps between them. The well is two gaps
        // higher, which leaves one gap above and one below the centred table.
        var table = Ui.Column("Table", EventTableRows.Width, 5f * RowHeight + 4f * Theme.Gap);
        // The two cards share a line: Rank spans -400 to -100 from the middle and Reward -90 to
        // 390, so 10 is left between them. They end 260 above the bottom, clear of the button,
        // whose top is at 130 + 72 = 202.
        var popup = Ui.Group(
            "Popup",
            Ui.Backdrop().Hidden().Get(out SceneObject backdrop),
            Ui.Popup(nameof(ILocalizedGame.Finished), EventLayouts.Ribbon, 940f, 1480f,
                Ui.Well("Well", 860f, 5f * RowHeight + 6f * Theme.Gap).At(Anchor.Top, 0f, -120f).Adopt(table.At(0f, 0f)),
                Ui.Card("Rank", 300f, 320f, EventLayouts.Ribbon).CenteredAt(Anchor.Bottom, -250f, 420f).Adopt(
                    Ui.Label(nameof(ILocalizedGame.Rank), TextSize.Normal).Size(260f, 70f).At(Anchor.Top, 0f, -22f),
                    Ui.Icon("Trophy", 170f).At(0f, -10f),
                    Ui.Label("Place", 96f).Size(160f, 120f).At(0f, -30f).Get(out Text place)),
                Ui.Card("Reward", 480f, 320f, EventLayouts.Light).CenteredAt(Anchor.Bottom, 150f, 420f).Adopt(
                    Ui.Group("Light", Ui.Rays(560f, Color.White.WithAlpha(0.6f))).Fill(14f).With(new Mask()),
                    Ui.Label(nameof(ILocalizedGame.Reward), TextSize.Normal).Size(460f, 70f).At(Anchor.Top, 0f, -22f),
                    Ui.Box("Prize", 440f, 230f).At(0f, -34f).Get(out RectTransform prizePoint)),
                Ui.Button("Get", Tone.Green, Ui.Label("Text", TextSize.Title)).Size(560f, 144f).CenteredAt(Anchor.Bottom, 0f, 130f)
                    .Playing(Motions.Pulse).Get(out Button get),
                Ui.CloseButton().Hidden().Get(out Button close)).At(0f, -80f));

        var screen = Ui.Screen("EventFinal", out var preset, popup);
        canvas.Adopt(screen);
        // The prize templates are 440 by 230, just like the prize box, so one put at its centre
        // fits without scaling.
        return screen.Add(new GameEventFinalScreenReferenceHolderBehaviour
        {
            ScreenPresetObject = preset,
            CloseButton = close,
            TableTransform = table.Transform,
            PlayerInfoPanelTemplate = EventTableRows.Player(RowHeight),
            BotInfoPanelTemplate = EventTableRows.Rival(RowHeight),
            PrizeSpawnPoint = prizePoint,
            CarPrizeTemplate = Ui.Box("CarPrize", 440f, 230f).Hidden().Adopt(EventLayouts.CarPrize(46f).At(0f, -62f)),
            GemsPrizeTemplate = Amount("GemsPrize", "GemPack3"),
            CoinsPrizeTemplate = Amount("CoinsPrize", "CoinPile"),
            GetButton = get,
            BlackScreen = backdrop,
            PlayerNumber = place,
            EmptyReward = Ui.Box("NoPrize", 440f, 230f).Hidden(),
        });
    }

    /// <summary>A pile and its amount, which is the first child.</summary>
    private static SceneObject Amount(string name, string icon) => Ui.Box(name, 440f, 230f).Hidden().Adopt(
        Ui.Label("Amount", 64f).Size(440f, 90f).At(Anchor.Bottom, 0f, 0f),
        Ui.Icon(icon, 150f).At(0f, 30f));
}
