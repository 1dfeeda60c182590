namespace Ferrowind.Engine.Ui;

/// <summary>Walks a tree of widgets in drawing order and hands their pieces to a back-end.</summary>
public abstract class CanvasPainter
{
    /// <summary>Shadows and outlines reach this far beyond a widget's rectangle at most.</summary>
    private const float CullingMargin = 64f;

    /// <summary>Takes the space of the widget that is being drawn to that of the picture.</summary>
    protected Matrix3x2 Matrix { get; private set; }

    /// <summary>The part of the picture that may be drawn on.</summary>
    protected Rect Clip { get; private set; }

    /// <summary>The product of the groups' alphas above the widget.</summary>
    protected float Alpha { get; private set; }

    /// <summary>
    /// Draws the part <paramref name="source"/> (fractions, y up) of a sprite that is wanted at <paramref
    /// name="size"/>.
    /// </summary>
    protected internal abstract void DrawSprite(Sprite sprite, Vector2 size, Rect source, Rect target, Color tint);

    protected internal abstract void DrawGlyph(GlyphShape glyph, Vector2 origin, Color color);

    protected virtual void DrawMesh(MeshRenderer mesh, in Matrix4x4 placement)
    {
    }

    /// <summary>Draws the tree, with <paramref name="matrix"/> in place of its root's pose.</summary>
    protected void Paint(Transform root, Matrix4x4 matrix, Rect clip) => Paint(root, matrix, clip, 1f);

    private void Paint(Transform transform, Matrix4x4 matrix, Rect clip, float alpha)
    {
        var widget = transform.SceneObject;
        if (widget.GetComponent<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (widget.GetComponent<Button>() is { IsPressed: true } button)
            matrix = button.PressedPose * matrix;
        if (alpha <= 0f || clip.IsEmpty)
            return;

        (Matrix, Clip, Alpha) = (matrix.Flattened, clip, alpha);
        var area = (transform as RectTransform)?.Rect.Transformed(Matrix) ?? default;

        foreach (var component in widget.Components)
        {
            if (!component.Enabled)
                continue;

            if (component is Graphic { Color.A: > 0f } graphic && !area.Expanded(CullingMargin).Within(Clip).IsEmpty)
                graphic.Draw(this);
            else if (component is MeshRenderer mesh)
                DrawMesh(mesh, matrix);
            else if (component is Mask)
                clip = clip.Within(area);
        }

        foreach (var child in transform.Children)
        {
            if (UiSystem.BelongsToParentCanvas(child.SceneObject))
                Paint(child, child.LocalMatrix * matrix, clip, alpha);
        }
    }
}
