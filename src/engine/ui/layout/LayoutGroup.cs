namespace Ferrowind.Engine.Ui;

/// <summary>Places the active children of its rectangle at the end of every frame, anchored to the upper left corner.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing { get; set; }

    public Border Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle grows and shrinks with its children, as the content of a scroll view does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for a caller that reads their places before the frame ends.</summary>
    public abstract void Arrange();

    protected override void OnEnable() => Engine.Ui.Layouts.Add(this);

    protected override void OnDisable() => Engine.Ui.Layouts.Remove(this);

    private protected static RectTransform? AsItem(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<OutsideLayout>() is null ? child as RectTransform : null;

    /// <summary>Gives the rectangle the extent of its content along one axis (0 for x, 1 for y).</summary>
    private protected void Fit(int axis, float extent)
    {
        var missing = extent + (Padding.Min + Padding.Max - RectTransform.Rect.Size)[axis];
        if (FitsContent && MathF.Abs(missing) > 0.01f)
            RectTransform.SizeDelta += Vector2.Zero.WithElement(axis, missing);
    }

    /// <summary>The upper left corner of an aligned block, measured right and down from that of the rectangle.</summary>
    private protected Vector2 CornerOf(Vector2 block)
    {
        var spare = RectTransform.Rect.Size - Padding.Min - Padding.Max - block;
        return new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1f - Alignment.Y));
    }

    private protected static void Place(RectTransform item, Vector2 corner)
    {
        if (item.AnchorMin != Anchor.TopLeft || item.AnchorMax != Anchor.TopLeft)
        {
            var size = item.Rect.Size;
            item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
            item.SizeDelta = size;
        }

        item.AnchoredPosition = new Vector2(corner.X, -corner.Y) + item.Rect.Size * (item.Pivot - Anchor.TopLeft);
    }
}
