/*
 * Checks how presses, drags and wheel turns reach buttons, the joystick and scrolling lists. The
 * constructor puts a joystick on the canvas before a test adds its own controls, and
 * CountingButton makes buttons that share the _clicks counter. Input goes through the stage's
 * Mouse, or straight to the engine's pointer where two events must fall within one frame.
 */
using Ferrowind.Content.Kit;
using Kit = Ferrowind.Content.Kit.Ui;

namespace Ferrowind.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Display.Size / 2f;

    private readonly Stage _stage = new();
    private readonly SceneObject _canvas = Canvas.Create("Canvas").AddToScene();
    private readonly Joystick _joystick;
    private int _clicks;

    public PointerTests() => _canvas.Adopt(Kit.Joystick().Get(out _joystick));

    private Mouse Mouse => _stage.Mouse;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_clicks_only_when_enabled_and_released_over_it_and_never_steers()
    {
        _canvas.Adopt(CountingButton().Get(out Button button));
        // This holds for all three presses below, so a button that is switched off must still keep
        // its press from the joystick.
        _joystick.TouchedDown += () => Assert.Fail("The press reached the joystick.");

        Mouse.Click(button);
        // The press lands on the button but the release 400 higher does not, so it is no click.
        Mouse.Drag(Middle, Middle + new Vector2(0f, 400f));
        button.Interactable = false;
        Mouse.Click(button);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_click_within_one_frame_and_a_wheel_turn_each_touch_for_a_frame()
    {
        _canvas.Adopt(CountingButton().Get(out Button button));
        _stage.Step();
        var centre = button.RectTransform.ScreenRect.Center;

        // Both reports arrive before the next step. The press is shown for one frame and the
        // release follows in the next, so a quick click is not lost between frames.
        _stage.Engine.Pointer.Report(centre, isDown: true);
        _stage.Engine.Pointer.Report(centre, isDown: false);
        _stage.Step();
        Assert.Equal((0, 1), (_clicks, Application.TouchCount));
        _stage.Step();
        Assert.Equal((1, 0), (_clicks, Application.TouchCount));

        Mouse.TurnWheel(centre, 1f);
        Assert.Equal(1, Application.TouchCount);
        _stage.Step();
        Assert.Equal(0, Application.TouchCount);
    }

    [Fact]
    public void A_higher_canvas_covers_a_button_unless_it_lets_the_pointer_through()
    {
        var cover = Canvas.Create("Cover", sortOrder: 1).Adopt(Kit.Backdrop()).AddToScene();
        Canvas.Create("Below").Adopt(CountingButton()).AddToScene();

        // The driver refuses the click and names the cover, so the count is still 0 when the cover
        // is made untouchable.
        Assert.Contains("covered by 'Cover/", Assert.Throws<DriverException>(() => Mouse.Click("Below/Button")).Message);

        cover.Untouchable();
        Mouse.Click("Below/Button");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_joystick_floats_follows_outside_the_screen_and_after_a_reset_waits_for_a_new_press()
    {
        // The joystick centres itself on the press, so moving up by half its range reads 0.5.
        Mouse.Press(new Vector2(200f, 300f));
        Mouse.MoveTo(new Vector2(200f, 300f + _joystick.Range / 2f));
        Assert.Equal((new Vector2(0f, 0.5f), 1), (_joystick.Direction, Application.TouchCount));

        // The pointer is now far beyond the range and off the screen, yet the direction keeps a
        // length of 1. It is level with the press again, so no Y remains.
        Mouse.MoveTo(new Vector2(-900f, 300f));
        Assert.Equal(-Vector2.UnitX, _joystick.Direction);

        _joystick.ResetInput();
        // The button is still held, and three frames of movement must not take up the old press
        // again.
        Mouse.MoveTo(Middle, frames: 3);
        Assert.Equal(Vector2.Zero, _joystick.Direction);
    }

    [Fact]
    public void A_drag_scrolls_a_list_instead_of_clicking_and_the_list_glides_on()
    {
        var list = List(rows: 30);

        Mouse.Drag(Middle, Middle + new Vector2(0f, 60f), frames: 4);
        var released = list.NormalizedPosition.Y;
        _stage.Run(2f);

        Assert.Equal(0, _clicks);
        // The position is 1 at the top and falls as the list scrolls down; the glide must then
        // lower it further without a finger.
        Assert.InRange(released, 0.9f, 0.999f);
        Assert.True(list.NormalizedPosition.Y < released - 0.01f);
    }

    [Fact]
    public void A_held_list_has_moved_as_far_as_the_finger_since_the_press()
    {
        var list = List(rows: 30);
        var start = list.Content.AnchoredPosition.Y;

        Mouse.Press(Middle);
        Mouse.MoveTo(Middle + new Vector2(0f, 60f), frames: 6);

        // Counted from the press itself, so the distance covered before the drag was recognised
        // must not be missing.
        Assert.Equal(start + 60f, list.Content.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(1)]
    public void A_list_pulled_past_its_top_springs_back(int rows)
    {
        var list = List(rows);

        Mouse.Drag(Middle, Middle - new Vector2(0f, 300f));
        // The list gives way by less than the 300 pulled, as it resists beyond its end.
        Assert.InRange(list.Content.AnchoredPosition.Y, -200f, -50f);

        _stage.Run(1.5f);
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_row_beyond_the_mask_is_out_of_reach_until_the_wheel_brings_it_in()
    {
        var last = List(rows: 6).Content.Children[^1].SceneObject;
        // The mask cuts off touches as well as drawing, so the row's own centre must not hit it
        // yet.
        Assert.NotSame(last, _stage.Engine.Ui.HitTest(last.RectTransform.ScreenRect.Center));

        Mouse.TurnWheel(Middle, -5f);
        _stage.Run(2f);
        Mouse.Click(last);

        Assert.Equal(1, _clicks);
    }

    private SceneObject CountingButton() => Kit.CoinButton("Button").Change<Button>(button => button.Clicked += () => _clicks++);

    private ScrollView List(int rows)
    {
        var column = Kit.Column("Rows", 500f, 0f, Enumerable.Range(0, rows).Select(_ => CountingButton()));
        _canvas.Adopt(Kit.Scroll("List", 500f, 500f, column).Get(out ScrollView list));
        // One frame lets the layout place the rows before a test reads positions or presses on
        // them.
        _stage.Step();
        return list;
    }
}
