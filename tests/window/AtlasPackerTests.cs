/*
 * Checks the packer that hands out rectangles on a square sheet: places lie inside and do not
 * overlap, mixed sizes fit together, and little space is lost before the first refusal. Two tests
 * draw random sizes with CsCheck and use a new packer for each sample; the third uses a fixed set.
 */
using CsCheck;
using Ferrowind.Desktop.Canvases;

namespace Ferrowind.Window.Tests;

public sealed class AtlasPackerTests
{
    private const int Sheet = 2048;

    [Fact]
    public void What_it_gives_lies_on_the_sheet_and_never_on_what_it_gave_before()
    {
        // Sides of up to 400 on a sheet of 2048 / 4 = 512 make refusals common. A refusal is
        // allowed here, and smaller sizes after it are still tried.
        var anySize = Gen.Select(Gen.Int[1, 400], Gen.Int[1, 400]);
        anySize.Array[1, 120].Sample(iter: 200, threads: 1, assert: sizes =>
        {
            var packer = new AtlasPacker(Sheet / 4);
            var taken = new List<(int X, int Y, int Width, int Height)>();
            foreach (var (width, height) in sizes)
            {
                if (!packer.TryTake(width, height, out var corner))
                    continue;

                var place = (corner.X, corner.Y, width, height);
                Assert.True(place is { X: >= 0, Y: >= 0 } && place.X + width <= Sheet / 4 && place.Y + height <= Sheet / 4, $"{place}");
                Assert.DoesNotContain(taken, other => Overlap(place, other));
                taken.Add(place);
            }
        });
    }

    /// <summary>
    /// A popup over the playing screen: panels, cards and rays a few hundred pixels high among icons and glyphs. Rows
    /// of their own for each height took more than the sheet, so every picture painted all of them again.
    /// </summary>
    [Fact]
    public void Large_paintings_of_many_heights_share_the_sheet_with_small_ones()
    {
        var packer = new AtlasPacker(Sheet);
        // The heights run from 24 to 24 + 16 * 22 = 376 and add up to 4600, over twice the sheet's
        // 2048, so a full row for each cannot work. By area, popup and glyphs need only about 36
        // percent.
        var popup = Enumerable.Range(0, 23).Select(step => (Width: 24 + 16 * step, Height: 24 + 16 * step));
        var glyphs = Enumerable.Repeat((Width: 40, Height: 56), 150);

        Assert.All(popup.Concat(glyphs), size => Assert.True(packer.TryTake(size.Width, size.Height, out _), $"{size}"));
    }

    [Fact]
    public void It_fills_most_of_the_sheet_before_it_refuses_and_is_whole_again_when_cleared()
    {
        var anySquare = Gen.Int[8, 128];
        anySquare.Array[2000].Sample(iter: 20, threads: 1, assert: sides =>
        {
            var packer = new AtlasPacker(Sheet / 2);
            var area = 0L;
            foreach (var side in sides)
            {
                if (!packer.TryTake(side, side, out _))
                    break;
                // Counts only what was placed before the first refusal, which must reach 72
                // percent of 1024 * 1024, about 755,000.
                area += side * side;
            }

            Assert.True(area >= 0.72 * (Sheet / 2) * (Sheet / 2), $"{area}");
            packer.Clear();
            // A square as large as the sheet fits only if Clear has left nothing taken.
            Assert.True(packer.TryTake(Sheet / 2, Sheet / 2, out var corner) && corner == (0, 0));
        });
    }

    /// <summary>
    /// The strict comparisons let rectangles share an edge: one from 0 to 10 and one that starts at
    /// 10 do not overlap.
    /// </summary>
    private static bool Overlap((int X, int Y, int Width, int Height) a, (int X, int Y, int Width, int Height) b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
