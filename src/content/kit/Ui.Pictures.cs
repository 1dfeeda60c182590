namespace Ferrowind.Content.Kit;

// Surfaces take presses; texts, icons and ornaments let them through.
public static partial class Ui
{
    private const float LabelWidth = 600f;
    private const float LabelHeightInEms = 1.4f;

    /// <summary>White outlined text. A label named after a text key is filled with that text.</summary>
    public static SceneObject Label(string name, TextSize size = TextSize.Normal) => Label(name, (float)size);

    /// <summary>For the few numbers that are a picture in themselves.</summary>
    public static SceneObject Label(string name, float size) => Box(name, LabelWidth, size * LabelHeightInEms).With(
        new Text { FontSize = size },
        new Outline { Color = Theme.Ink, Width = 2f + size * 0.08f },
        new Shadow { Color = Theme.Ink, Offset = new Vector2(0f, -size * 0.075f) });

    /// <summary>Brown running text for cream surfaces. Give it the height of as many lines as it may take.</summary>
    public static SceneObject Caption(string name, TextSize size = TextSize.Small) =>
        Box(name, LabelWidth, (float)size * LabelHeightInEms)
            .With(new Text { Font = Font.Body, FontSize = (float)size, Color = Theme.Cocoa });

    /// <summary>The drawing of that name under "Icons".</summary>
    public static SceneObject Icon(string icon, float size = 72f) =>
        Picture(icon, Resources.Load<Sprite>($"Icons/{icon}"), size, size);

    /// <summary>Any sprite, in its own proportions unless it is sliced. Leave it out where the game sets it.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) => Box(name, width, height)
        .With(new Image { Sprite = sprite, PreserveAspect = (sprite?.Border ?? default) == default, BlocksPointer = false });

    /// <summary>A sprite stretched over the rectangle, which takes presses.</summary>
    public static SceneObject Surface(string name, Sprite sprite, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = sprite });

    public static SceneObject Panel(string name, float width, float height) => Surface(name, Skins.Panel, width, height);

    public static SceneObject Well(string name, float width, float height) => Surface(name, Skins.Well, width, height);

    /// <summary>A raised tile: white, or in a tone.</summary>
    public static SceneObject Card(string name, float width, float height, Tone? tone = null) =>
        Surface(name, tone?.Card ?? Skins.Card, width, height);

    /// <summary>
    /// A title banner whose label is named <paramref name="title"/>. A long title shrinks on one line, as two lines
    /// would be smaller still and no longer read as a title.
    /// </summary>
    public static SceneObject Ribbon(string title, Tone tone, float width = 760f) =>
        Picture("Ribbon", tone.Ribbon, width, 170f)
            .Adopt(Label(title, TextSize.Title).Fill(90f, 52f, 90f, 10f).Change<Text>(label => label.Wraps = false));

    /// <summary>A small plate with a row of icons and labels on it: dark, or in a tone.</summary>
    public static SceneObject Pill(string name, float width, float height, Tone? tone, params IEnumerable<SceneObject> children) =>
        Picture(name, tone?.Pill ?? Skins.Track, width, height)
            .With(new StackLayout { Spacing = 8f, Padding = new Border(18f, tone is null ? 6f : 11f, 18f, 4f) })
            .Adopt(Hugging(children));

    /// <summary>An icon and an amount on a dark plate. The label is "Text".</summary>
    public static SceneObject PriceTag(string name, string icon, float width = 230f) =>
        Pill(name, width, 76f, null, Icon(icon, 56f), Label("Text"));

    /// <summary>A balance: "Text" on a dark plate, with "Icon" over its left end.</summary>
    public static SceneObject Counter(string name, string icon, float width = 290f) => Surface(name, Skins.Track, width, 80f).Adopt(
        Label("Text").Fill(70f, 6f, 24f, 4f).Saying("0"),
        Icon(icon, 104f).Named("Icon").CenteredAt(Anchor.Left, 16f, 2f));

    /// <summary>A tag on the upper right corner of its parent, with a label named <paramref name="label"/>.</summary>
    public static SceneObject Badge(string label, Tone tone, float width = 150f) =>
        Pill("Badge", width, 62f, tone, Label(label, TextSize.Small)).CenteredAt(Anchor.TopRight, 20f - width / 2f, -4f)
            .Turned(-6f).Floating();

    /// <summary>A pulsing exclamation mark on the upper right corner of its parent.</summary>
    public static SceneObject Alert() => Icon("Alert", 64f).CenteredAt(Anchor.TopRight, -12f, -12f).Floating().Playing(Motions.Pulse);

    public static SceneObject Glow(float size, Color color) => Picture("Glow", Skins.Glow, size, size).Tinted(color);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Picture("Rays", Skins.Rays, size, size).Tinted(color).Playing(Motions.Spin(18f));

    /// <summary>Shows a 3-D object among the widgets, one of its units as large as <paramref name="scale"/> of theirs.</summary>
    public static SceneObject Model(SceneObject model, float scale, float pitch = -20f, float yaw = 145f)
    {
        var stand = Box("Model").Scaled(scale).Adopt(model);
        stand.Transform.LocalRotation = Quaternion.Euler(pitch, 0f, 0f) * Quaternion.Euler(0f, yaw, 0f);
        stand.SetLayerOfTree(Canvas.Layer);
        return stand;
    }
}
