/*
 * Checks on a fake clock how many game frames FramePacer hands out for each picture shown.
 */
using Ferrowind.Desktop.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Ferrowind.Window.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData(17)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(1000)]
    public void The_game_runs_sixty_frames_a_second_at_any_picture_rate(int picturesPerSecond)
    {
        var pacer = new FramePacer(_time);

        var frames = Enumerable.Range(0, 10 * picturesPerSecond).Sum(_ => FramesAfter(pacer, 1.0 / picturesPerSecond));

        // A step is rounded to whole ticks, so the sum may miss the last frame: 170 steps of
        // 588,235 ticks end 50 ticks short of ten seconds.
        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void A_stall_is_not_replayed()
    {
        var pacer = new FramePacer(_time);

        // The stall is measured first, and 0.02 seconds then yield one frame, so no backlog
        // remains.
        Assert.Equal((FramePacer.MaxFramesPerPicture, 1), (FramesAfter(pacer, 5.0), FramesAfter(pacer, 0.02)));
    }

    private int FramesAfter(FramePacer pacer, double seconds)
    {
        _time.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.TakeDueFrames();
    }
}
