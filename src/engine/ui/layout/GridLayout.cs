/*
 * Counts the children that take part to find the number of rows, fits the height to them, then
 * sizes and places each child by its index.
 */
namespace Ferrowind.Engine.Ui;

/// <summary>Rows of equal cells, filled from the upper left. The children get the size of a cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; }

    public override void Arrange()
    {
        var count = 0;
        foreach (var child in Transform.Children)
            count += AsItem(child) is null ? 0 : 1;

        var pitch = CellSize + new Vector2(Spacing);
        // The division rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. No gap
        // follows the last row or column, so one spacing comes off.
        var block = new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - new Vector2(Spacing);
        Fit(1, MathF.Max(block.Y, 0f));

        var index = 0;
        foreach (var child in Transform.Children)
        {
            if (AsItem(child) is not { } item)
                continue;

            item.SizeDelta += CellSize - item.Rect.Size;
            Place(item, CornerOf(block) + new Vector2(index % Columns, index / Columns) * pitch);
            index++;
        }
    }
}
