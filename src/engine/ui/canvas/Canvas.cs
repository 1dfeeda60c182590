namespace Ferrowind.Engine.Ui;

/// <summary>
/// A layer of widgets over the screen, drawn in hierarchy order; meshes among them are drawn lit. Its world space is the
/// screen's: origin in the lower left corner, one unit to a pixel. A canvas inside another is a layer of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The layer for meshes inside a canvas, which cameras leave out by default.</summary>
    public const int Layer = 5;

    public const string LayerName = "UIScreen";

    /// <summary>Higher orders are drawn later and are hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>A detached root object that covers the screen.</summary>
    public static SceneObject Create(string name, int sortOrder = 0) =>
        new SceneObject(name, new RectTransform())
        {
            Layer = Layer,
            RectTransform = { SizeDelta = Display.Size, AnchoredPosition = Display.Size / 2f },
        }.With(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => Engine.Ui.Add(this);

    protected override void OnDisable() => Engine.Ui.Remove(this);
}
