namespace Ferrowind.Engine.Ui;

/// <summary>The engine's live canvases and layouts.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    /// <summary>From the back to the front. Equal sort orders keep the order in which they were enabled.</summary>
    public ReadOnlySpan<Canvas> Canvases
    {
        get
        {
            // An insertion sort is stable, and costs one pass while no order has changed.
            for (var i = 1; i < _canvases.Count; i++)
            {
                for (var j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
                    (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
            }

            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_canvases);
        }
    }

    internal List<LayoutGroup> Layouts { get; } = [];

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var canvases = Canvases;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Transform, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>Runs last in a frame, so that no picture shows the gap of a child that has just been destroyed.</summary>
    internal void ArrangeLayouts()
    {
        // Children are enabled after their parents, so going backward sizes the inner groups first.
        for (var i = Layouts.Count - 1; i >= 0; i--)
            Layouts[i].Arrange();
    }

    internal static bool BelongsToParentCanvas(SceneObject child) =>
        child.ActiveInHierarchy && child.GetComponent<Canvas>() is not { Enabled: true };

    private static SceneObject? HitTest(Transform transform, Vector2 point)
    {
        var widget = transform.SceneObject;
        var isOutside = transform is not RectTransform rect || !rect.Covers(point);
        if (widget.GetComponent<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || (isOutside && widget.GetComponent<Mask>() is { Enabled: true }))
        {
            return null;
        }

        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i);
            if (BelongsToParentCanvas(child.SceneObject) && HitTest(child, point) is { } hit)
                return hit;
        }

        return !isOutside && widget.GetComponent<Graphic>() is { Enabled: true, BlocksPointer: true } ? widget : null;
    }
}
