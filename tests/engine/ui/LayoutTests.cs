/*
 * Checks the positions and sizes that the interface kit's rows, grids, buttons and bars end up
 * with. Each test adopts its controls into a canvas in the scene. The stage is then stepped where
 * layout needs a frame, before any rectangle is read.
 */
using Ferrowind.Content.Kit;
using Kit = Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _canvas = Canvas.Create("Canvas").AddToScene();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_row_closes_the_gap_of_a_child_in_the_frame_that_destroys_it()
    {
        SceneObject[] boxes = [.. Enumerable.Range(0, 4).Select(_ => Kit.Box("Box", 100f, 50f))];
        _canvas.Adopt(Kit.Row("Row", 600f, 80f, boxes));

        boxes[0].Hidden();
        boxes[2].Destroy();
        _stage.Step();

        // The two boxes left span 100 + 20 + 100 = 220, so centred in the row they lie at -110 +
        // 50 = -60 and at 60.
        Assert.Equal((new Vector3(-60f, 0f, 0f), new Vector3(60f, 0f, 0f)), (boxes[1].Transform.LocalPosition, boxes[3].Transform.LocalPosition));
    }

    [Fact]
    public void A_grid_grows_by_rows()
    {
        var grid = Kit.Grid("Grid", 3, 100f, 50f, Enumerable.Range(0, 4).Select(_ => Kit.Box("Cell")));
        _canvas.Adopt(grid);
        _stage.Step();

        // Three columns and two gaps of 20 make 340, two rows and one gap 120. The fourth cell
        // starts the second row, at x -170 + 50 = -120 and y 60 - 70 - 25 = -35.
        Assert.Equal(new Vector2(340f, 120f), grid.RectTransform.Rect.Size);
        Assert.Equal(new Vector3(-120f, -35f, 0f), grid.Transform.GetChild(3).LocalPosition);
    }

    /// <summary>
    /// The long price shows that the text is made to fit and does not eat into the margins.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("1234567890123")]
    public void A_price_and_its_icon_stay_centred_within_their_button(string price)
    {
        _canvas.Adopt(Kit.CoinButton("Buy").Saying(price).Get(out RectTransform button).Get("Coin", out RectTransform icon).Get(out Text label));
        _stage.Step();

        var left = icon.ScreenRect.X - button.ScreenRect.X;
        Assert.Equal(left, button.ScreenRect.Max.X - label.RectTransform.ScreenRect.Max.X, tolerance: 0.1f);
        Assert.True(left > 20f && !label.Layout.Overflows);
    }

    [Fact]
    public void A_copied_bar_keeps_its_value_and_fills_its_own_image()
    {
        // MaxValue is assigned before Value, so 4 is set against a range that already reaches 10.
        var template = Kit.Bar("Bar", Color.White, 212f).Change<Slider>(slider => (slider.MaxValue, slider.Value) = (10f, 4f));

        template.Instantiate(_canvas.Transform).Get(out Slider copy);
        Assert.Equal(80f, copy.FillRect!.Rect.Width, tolerance: 0.01f);

        copy.Value = 99f;
        // 99 is held to the maximum of 10, which fills all 200, while the template stays at 4 /
        // 10.
        Assert.Equal((200f, 0.4f), (copy.FillRect.Rect.Width, template.GetComponent<Slider>()!.FillRect!.AnchorMax.X));
    }
}
