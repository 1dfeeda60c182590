namespace Ferrowind.Content.Kit;

/// <summary>
/// The widget kit. Every method makes a detached widget of a sensible size at its parent's centre, to be placed and
/// captured with <see cref="WidgetExtensions"/>. This file has the screens and what arranges them.
/// </summary>
public static partial class Ui
{
    /// <summary>The player's language, for labels that the canvas does not fill by their name.</summary>
    public static ILocalizedGame Texts => OrbelinGameL10NFactory.Create();

    /// <summary>An invisible rectangle.</summary>
    public static SceneObject Box(string name, float width = 0f, float height = 0f) =>
        new SceneObject(name, new RectTransform()) { Layer = Canvas.Layer }.Size(width, height);

    /// <summary>An invisible rectangle over its whole parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Box(name).Fill().Adopt(children);

    /// <summary>A screen's root with one preset, which shows all the elements. They start inactive.</summary>
    public static SceneObject Screen(string name, out SceneObject preset, params SceneObject[] elements) =>
        Group(name, elements).With(new ScreenSafeArea(), new UIScreensLayer()).Adopt(preset = Preset("Preset", elements));

    /// <summary>
    /// A preset object, to be put under the screen's root, that shows some elements and hides others. All start
    /// inactive.
    /// </summary>
    public static SceneObject Preset(string name, SceneObject[] shown, SceneObject[]? hidden = null) =>
        Box(name).With(new ScreenStateReaderBehaviour(), Variant(adsExist: true, shown, hidden));

    /// <summary>
    /// A variant for a preset object. Add one with <paramref name="adsExist"/> false where a screen looks different
    /// without an ad.
    /// </summary>
    public static ScreenStatePreset Variant(bool adsExist, SceneObject[] shown, SceneObject[]? hidden = null) => new()
    {
        AdsExist = adsExist,
        UiElements =
        [
            .. shown.Concat(hidden ?? [])
                .Select(
                    element => new PresetElement { Element = element.Hidden().RectTransform, IsActive = shown.Contains(element) }),
        ],
    };

    /// <summary>Dims the screen and takes every press. With <paramref name="darkness"/> 0 it only takes the presses.</summary>
    public static SceneObject Backdrop(float darkness = 0.68f)
    {
        const int fadeSteps = 10;

        var shade = Box("Shade").Fill().With(new Image { Color = Color.Clear });
        var backdrop = Group("Backdrop", shade);
        return darkness > 0f
            ? backdrop.With(new DarkBackground { Color = Theme.Night, MaxAlpha = darkness, DimmingSpeed = darkness / fadeSteps })
            : backdrop;
    }

    /// <summary>
    /// A panel that pops in, with a ribbon across its top whose label is named <paramref name="title"/>. Keep its top
    /// 110 clear.
    /// </summary>
    public static SceneObject Popup(string title, Tone tone, float width, float height, params IEnumerable<SceneObject> children) =>
        Panel("Panel", width, height)
            .Adopt(Ribbon(title, tone, MathF.Min(width - 150f, 780f)).CenteredAt(Anchor.Top, 0f, -8f))
            .Adopt(children)
            .Playing(Motions.PopIn);

    /// <summary>Centres its children side by side. Labels in it are as wide as their texts.</summary>
    public static SceneObject Row(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height).With(new StackLayout { Spacing = Theme.Gap }).Adopt(Hugging(children));

    /// <summary>Stacks its children from the top down, centred as a whole.</summary>
    public static SceneObject Column(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(name, width, height).With(new StackLayout { IsVertical = true, Spacing = Theme.Gap }).Adopt(children);

    /// <summary>Fills rows of equal cells, and is as tall as they are.</summary>
    public static SceneObject Grid(
        string name, int columns, float cellWidth, float cellHeight, params IEnumerable<SceneObject> children) =>
        Box(name, columns * (cellWidth + Theme.Gap) - Theme.Gap, cellHeight)
            .With(
                new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Theme.Gap, FitsContent = true })
            .Adopt(children);

    /// <summary>A window onto a row, column or grid, which grows with its children and starts at its left or top end.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content)
    {
        var layout = content.RequireComponent<LayoutGroup>();
        var isVertical = layout is not StackLayout { IsVertical: false };
        (layout.FitsContent, layout.Padding) = (true, new Border(Theme.Gap));

        return Box(name, width, height)
            .With(new Image { Color = Color.Clear }, new Mask())
            .With(new ScrollView { Content = content.RectTransform, IsVertical = isVertical })
            .Adopt(content.At(isVertical ? Anchor.Top : Anchor.Left));
    }

    private static IEnumerable<SceneObject> Hugging(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.GetComponent<Text>()?.HugsInRow = true;
            yield return child;
        }
    }
}
