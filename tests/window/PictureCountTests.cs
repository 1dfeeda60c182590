/*
 * Checks on a fake clock the picture rate that PictureCount tells after each ten seconds. Show
 * plays pictures at an even rate and gathers the rates that Add returns; Add gives null while a
 * stretch is unfinished.
 */
using Ferrowind.Desktop.Hosting;
using Microsoft.Extensions.Time.Testing;

namespace Ferrowind.Window.Tests;

public sealed class PictureCountTests
{
    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData(60.0, 60.0)]
    [InlineData(14.0, 14.0)]
    [InlineData(0.5, 0.5)]
    public void Each_stretch_of_ten_seconds_tells_its_pictures_a_second(double picturesPerSecond, double told)
    {
        var count = new PictureCount(_time);

        var rates = Show(count, picturesPerSecond, seconds: 25.0);

        // Twenty-five seconds hold two whole stretches, and the unfinished third tells nothing.
        Assert.Equal(2, rates.Count);
        Assert.All(rates, rate => Assert.Equal(told, rate, tolerance: told * 0.02));
    }

    [Fact]
    public void A_pause_starts_the_stretch_afresh()
    {
        var count = new PictureCount(_time);
        Show(count, 60.0, seconds: 9.0);

        _time.Advance(TimeSpan.FromSeconds(30));
        count.Restart();

        // Before the restart lie 540 pictures in 39 seconds, about 14 a second, so a single rate
        // of 60 shows that none of that is counted.
        Assert.Equal([60.0], Show(count, 60.0, seconds: 10.1).Select(rate => Math.Round(rate)));
    }

    private List<double> Show(PictureCount count, double picturesPerSecond, double seconds)
    {
        List<double> rates = [];
        for (var shown = 0; shown < seconds * picturesPerSecond; shown++)
        {
            _time.Advance(TimeSpan.FromSeconds(1.0 / picturesPerSecond));
            if (count.Add() is { } rate)
                rates.Add(rate);
        }

        return rates;
    }
}
