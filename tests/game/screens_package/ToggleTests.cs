/*
 * Checks a switch's handle, picture, state and reports while its motion runs, ends or is cut
 * short. The constructor leaves it at rest in the on state, and AssertRests is called once a
 * motion should be over.
 */
namespace Ferrowind.Game.Tests.ScreensPackage;

public sealed class ToggleTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<bool> _reported = [];
    private readonly ToggleBehaviour _toggle;

    public ToggleTests()
    {
        Canvas.Create("Canvas").Adopt(Ui.Switch("Switch").Get(out _toggle)).AddToScene();
        // Set before the handler is attached, so the starting state does not appear among the
        // reports.
        _toggle.ActiveState = true;
        _toggle.ChangedToggle += _reported.Add;
        _stage.Step(3);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void It_starts_in_its_stored_state_and_a_second_click_in_mid_motion_turns_nothing_back()
    {
        AssertRests(isOn: true);

        _stage.Mouse.Click(_toggle);
        _stage.Mouse.Click(_toggle);
        // The state turns only when the motion ends, so both clicks report false while ActiveState
        // is still true.
        Assert.Equal([false, false], _reported);
        Assert.True(_toggle.ActiveState);

        _stage.Run(0.3f);
        AssertRests(isOn: false);
    }

    [Fact]
    public void Hiding_it_in_mid_motion_finishes_the_motion_and_later_clicks_count_once()
    {
        _stage.Mouse.Click(_toggle);
        _toggle.SceneObject.SetActive(false);
        // No time passes after the deactivation, so hiding itself must complete the motion.
        AssertRests(isOn: false);

        _toggle.SceneObject.SetActive(true);
        _stage.Mouse.Click(_toggle);
        _stage.Run(0.3f);

        // A handler attached twice on reactivation would report the second click twice.
        Assert.Equal([false, true], _reported);
        AssertRests(isOn: true);
    }

    private void AssertRests(bool isOn)
    {
        Assert.Equal(isOn, _toggle.ActiveState);
        Assert.Equal(isOn ? 30f : -30f, _toggle.Handle.AnchoredPosition.X, tolerance: 1f);
        Assert.Same(isOn ? _toggle.TurnOnColor : _toggle.TurnOffColor, _toggle.TogglePanel.Sprite);
    }
}
