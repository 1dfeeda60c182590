/*
 * Sums the children's lengths along the axis, then places them one after another. A row first sets
 * the widths of its hugging texts, because both passes read them.
 */
namespace Ferrowind.Engine.Ui;

/// <summary>A row from left to right, or a column from the top down. The children keep their sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public override void Arrange()
    {
        if (!IsVertical)
            HugTexts();

        var axis = IsVertical ? 1 : 0;
        // Starts one gap short, since n children have n - 1 gaps. Without children it stays at
        // -Spacing, hence the clamp below.
        var length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is { } item)
                length += item.Rect.Size[axis] + Spacing;
        }

        Fit(axis, MathF.Max(length, 0f));

        var travelled = 0f;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            // Across the axis each child is aligned by its own size; along it they share the
            // block's length.
            Place(item, CornerOf(item.Rect.Size.WithElement(axis, length)) + Vector2.Zero.WithElement(axis, travelled));
            travelled += item.Rect.Size[axis] + Spacing;
        }
    }

    private static Text? HuggingText(RectTransform? item) =>
        item?.SceneObject.GetComponent<Text>() is { HugsInRow: true } text ? text : null;

    private void HugTexts()
    {
        var room = RectTransform.Rect.Size - Padding.Min - Padding.Max + new Vector2(Spacing, 0f);
        var texts = 0;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            var hugs = HuggingText(item) is not null;
            texts += hugs ? 1 : 0;
            room.X -= Spacing + (hugs ? 0f : item.Rect.Width);
        }

        // Each text gets an equal share of what those before it have left.
        foreach (var child in Transform.Children)
        {
            if (HuggingText(AsItem(child)) is not { } text)
                continue;

            // With 300 left for two texts, the first is set in 150; if it takes 100, the second
            // gets 200. Room comes before Layout is read, which arranges the text in it.
            text.Room = room with { X = MathF.Max(room.X / texts--, 1f) };
            text.RectTransform.SizeDelta += room with { X = MathF.Max(text.Layout.Extent.X, 1f) } - text.RectTransform.Rect.Size;
            room.X -= text.Layout.Extent.X;
        }
    }
}
