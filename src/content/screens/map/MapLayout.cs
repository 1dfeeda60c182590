/*
 * Builds the map screen and the templates from which its content is made. The popup holds a sea
 * with a scrolling window, whose strip starts out empty. A part is a stretch of chart with one
 * slot for each of its levels, and Slot places an island left or right and adds the dots toward
 * the next. The star, travel and here panels are separate templates on the same holder.
 */
namespace Ferrowind.Content.Screens;

/// <summary>A sea chart with the islands along a winding route. The screen below it is left for steering.</summary>
internal static class MapLayout
{
    private const int SlotsPerPart = MapChangerCreatorImpl.CountLevelOnPart;
    private const float ChartWidth = 840f;
    private const float ChartHeight = 1010f;
    private const float SlotHeight = 300f;
    private const float Swing = 195f;
    private const float SignHeight = -150f;

    public static MapChangeScreenReferenceHolderBehaviour Build(SceneObject canvas)
    {
        var strip = Ui.Column("Strip", ChartWidth, 0f);
        var window = Ui.Scroll("Window", ChartWidth - 12f, ChartHeight - 12f, strip).Get(out ScrollView scroll);
        // Set after Ui.Scroll has taken the strip, so these values stand. Without spacing or
        // padding, the step from one part's last island to the next part's first is SlotHeight as
        // well.
        strip.At(Anchor.Bottom).Change<StackLayout>(column => (column.Spacing, column.Padding) = (0f, default));

        var screen = Ui.Screen("Map", out var preset,
            Ui.Popup(nameof(ILocalizedGame.MapTitle), Tone.Teal, ChartWidth + 80f, ChartHeight + 150f,
                Ui.Picture("Sea", MapArt.Sea, ChartWidth, ChartHeight).At(Anchor.Bottom, 0f, 52f).Adopt(window),
                Ui.CloseButton().Get(out Button close)).At(0f, 20f));
        canvas.Adopt(screen);

        // The travel button gets its Pulse before its animator is switched off, since Change needs
        // an animator to act on. The button therefore stays still until the animator is enabled.
        return screen.Add(new MapChangeScreenReferenceHolderBehaviour
        {
            ScreenPreset = preset,
            ButtonClose = close,
            ScrollRect = scroll,
            PartTemplate = Ui.Box("Part", ChartWidth, SlotsPerPart * SlotHeight).Adopt(Enumerable.Range(0, SlotsPerPart).Select(Slot)),
            StarPanelTemplate = Ui.Box("Stars").At(0f, 162f).Adopt(Star(-1), Star(0), Star(1)),
            TravelButtonTemplate = Ui.Button("Travel", Tone.Green, Ui.Label("Text")).Size(290f, 104f).At(0f, SignHeight)
                .Playing(Motions.Pulse)
                .Change<Animator>(animator => animator.Enabled = false),
            HerePanelTemplate = Ui.Pill("Here", 330f, 76f, Tone.Orange, Ui.Label("YouAreHereText", TextSize.Small)).At(0f, SignHeight)
                .Adopt(Ui.Icon("Truck", 116f).Floating().At(96f, 78f).Playing(Motions.Bob)),
            ActiveColor = Color.White,
            DisActiveColor = Color.Hex(0x9CC4F5, alpha: 0.6f),
        });
    }

    private static SceneObject Slot(int place)
    {
        const float footroom = 72f;

        // Even places stand on the left and point right. Places restart at 0 in every part, so the
        // sides keep alternating across parts only while SlotsPerPart is even.
        var inward = place % 2 == 0 ? 1f : -1f;
        // Centres the slots on the part and lifts them by the footroom. Four slots, for example,
        // would stand at -378, -78, 222 and 522. The lowest centre is always 150 + 72 = 222 above
        // the part's bottom, clear of the 170 that its island reaches down.
        var height = (place - (SlotsPerPart - 1) / 2f) * SlotHeight + footroom;

        return Ui.Box($"Slot{place}", 2f * Swing, MapArt.IslandSize.Y).At(-inward * Swing, height)
            .Adopt(Route(inward))
            .Adopt(
                Ui.Picture("Waves", MapArt.Waves, 150f, 70f).At(inward * (470f + place % 3 * 22f), 10f - place % 4 * 18f),
                Ui.Picture("MapLevelIcon", null, MapArt.IslandSize.X, MapArt.IslandSize.Y),
                Ui.Picture("Plate", Tone.Blue.Round, 96f, 96f).At(-inward * 162f, 96f)
                    .Adopt(Ui.Label("Number").Fill(12f, 16f, 12f, 8f).Change<Text>(number => number.Wraps = false)));
    }

    /// <summary>Dots that leave an island toward the middle and bend up to the next one.</summary>
    private static IEnumerable<SceneObject> Route(float inward) =>
        from along in (float[])[0.3f, 0.37f, 0.44f, 0.51f, 0.58f]
        select Ui.Picture("Dot", Skins.Disc, 20f, 20f).At(inward * 2f * Swing * along * (2f - along), SlotHeight * (along * along - 0.1f));

    /// <summary>
    /// Side is -1, 0 or 1: the outer stars stand 68 to either side and tilt opposite ways, and the
    /// middle one is upright and 12 higher. The filled star lies hidden inside the empty one.
    /// </summary>
    private static SceneObject Star(int side) =>
        Ui.Icon("StarEmpty", 72f).At(side * 68f, side == 0 ? 12f : 0f).Turned(-14f * side).Adopt(Ui.Icon("Star", 76f).Hidden());
}
