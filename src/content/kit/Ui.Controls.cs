namespace Ferrowind.Content.Kit;

public static partial class Ui
{
    private const float ButtonWidth = 380f;
    private const float ButtonHeight = 132f;

    /// <summary>
    /// A thick button with its icons and labels in a centred row; it sinks when pressed and is grey when disabled.
    /// Green buys with coins or agrees, violet buys with gems, blue with an ad and gold with money.
    /// </summary>
    public static SceneObject Button(string name, Tone tone, params IEnumerable<SceneObject> content) =>
        Surface(name, tone.Button, ButtonWidth, ButtonHeight)
            .With(
                new Button { PressedSprite = tone.PressedButton, DisabledSprite = Tone.Grey.Button, Sink = Skins.Sink },
                new StackLayout { Spacing = 12f, Padding = new Border(24f, Skins.Lip + 12f, 24f, 10f) })
            .Adopt(Hugging(content));

    /// <summary>Buys with coins. The price's label is "Text".</summary>
    public static SceneObject CoinButton(string name) => Button(name, Tone.Green, Icon("Coin"), Label("Text"));

    /// <summary>Buys with gems. The price's label is "Text".</summary>
    public static SceneObject GemButton(string name) => Button(name, Tone.Violet, Icon("Gem"), Label("Text"));

    /// <summary>Buys with money. The price's label is "Text".</summary>
    public static SceneObject MoneyButton(string name) => Button(name, Tone.Gold, Label("Text"));

    /// <summary>Buys with a rewarded ad.</summary>
    public static SceneObject AdButton(string name, string label = nameof(ILocalizedGame.Free)) =>
        Button(name, Tone.Blue, Icon("Ad"), Label(label));

    public static SceneObject RoundButton(string name, Tone tone, string icon, float size = 120f) =>
        Surface(name, tone.Round, size, size)
        .With(new Button { DisabledSprite = Tone.Grey.Round })
        .Adopt(Icon(icon, size * 0.58f).At(0f, size * 0.035f));

    /// <summary>The red cross, already on the upper right corner of its parent.</summary>
    public static SceneObject CloseButton(string name = "Close") =>
        RoundButton(name, Tone.Red, "Close", 112f).CenteredAt(Anchor.TopRight, -26f, -26f);

    /// <summary>A square button with one large icon, for the edges of the screen.</summary>
    public static SceneObject IconButton(string name, Tone tone, string icon, float size = 132f) =>
        Button(name, tone, Icon(icon, size * 0.7f).Floating().At(0f, Skins.Lip / 2f)).Size(size, size);

    /// <summary>Words alone, for the choice that the player is not meant to notice first.</summary>
    public static SceneObject TextButton(string name, string label) => Box(name, 480f, 96f).Clickable().Adopt(Label(label).Fill());

    /// <summary>
    /// A tab to stand on a panel's upper edge. Swap its sprite for another tone's <see cref="Tone.Tab"/> to select it.
    /// </summary>
    public static SceneObject Tab(string name, Tone tone, params IEnumerable<SceneObject> content) =>
        Surface(name, tone.Tab, 280f, 120f)
        .With(new Button(), new StackLayout { Spacing = 8f, Padding = new Border(20f, 8f, 20f, 14f) })
        .Adopt(Hugging(content));

    /// <summary>A gauge with a <see cref="Slider"/>. Its tinted image is "Area/Fill".</summary>
    public static SceneObject Bar(string name, Color color, float width, float height = 52f) =>
        Gauge(name, color, width, height).Get("Area/Fill", out RectTransform fill).With(new Slider { FillRect = fill });

    /// <summary>A bar for code that sets the fill amount of the image "Area/Fill" itself.</summary>
    public static SceneObject Gauge(string name, Color color, float width, float height = 52f) =>
        Picture(name, Skins.Track, width, height)
            .Adopt(Group("Area", Picture("Fill", Skins.Fill, 0f, 0f).Fill().Tinted(color)).Fill(6f));

    /// <summary>Notches that divide a bar into steps. Put it on the bar.</summary>
    public static SceneObject Notches(int steps) =>
        Group("Notches", Enumerable.Range(1, steps - 1).Select(step => Notch((float)step / steps))).Fill(6f);

    /// <summary>An on-off switch with a <see cref="ToggleBehaviour"/>.</summary>
    public static SceneObject Switch(string name) => Surface(name, Tone.Grey.Pill, 156f, 88f)
        .Get(out Image panel)
        .Adopt(Picture("Handle", Skins.Knob, 84f, 84f).Get(out RectTransform handle))
        .With(new Button(), new ToggleBehaviour
        {
            Handle = handle,
            TogglePanel = panel,
            TurnOnColor = Tone.Green.Pill,
            TurnOffColor = Tone.Grey.Pill,
        });

    /// <summary>
    /// The floating stick over the whole screen. Make it the canvas's first child, so that every widget lies above it.
    /// </summary>
    public static SceneObject Joystick() => Group(
            "Joystick",
            Picture("Ring", Skins.StickRing, 300f, 300f).Get(out RectTransform ring)
                .Adopt(Picture("Handle", Skins.Knob, 136f, 136f).Get(out RectTransform handle)))
        .With(new Image { Color = Color.Clear }, new Joystick { Background = ring, Handle = handle });

    private static SceneObject Notch(float place)
    {
        var notch = Box("Notch", 4f, 0f).With(new Image { Color = Theme.Ink.WithAlpha(0.55f), BlocksPointer = false });
        (notch.RectTransform.AnchorMin, notch.RectTransform.AnchorMax) = (new Vector2(place, 0f), new Vector2(place, 1f));
        return notch;
    }
}
