namespace Ferrowind.Engine.Ui;

/// <summary>A row from left to right, or a column from the top down. The children keep their sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public override void Arrange()
    {
        var axis = IsVertical ? 1 : 0;
        var length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            if (item.SceneObject.GetComponent<Text>() is { MaxWidth: > 0f } text)
                item.SizeDelta = item.SizeDelta with { X = text.Layout.Extent.X };
            length += item.Rect.Size[axis] + Spacing;
        }

        Fit(axis, MathF.Max(length, 0f));

        var travelled = 0f;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            Place(item, CornerOf(item.Rect.Size.WithElement(axis, length)) + Vector2.Zero.WithElement(axis, travelled));
            travelled += item.Rect.Size[axis] + Spacing;
        }
    }
}
