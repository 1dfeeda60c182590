/*
 * Compares two ways of drawing the same scene: a PictureMaker used for picture after picture, and
 * a new one made for each comparison. The constructor opens a window and sets up a stage on the
 * lasting painter's device. The test then moves one cube, recolours others and counts the
 * differing pixels after each step. Both painters draw to the same target, so the first result
 * must be read before the second is drawn.
 */
using Ferrowind.Desktop.Graphics;
using Ferrowind.Desktop.Hosting;
using Ferrowind.Driver;
using Ferrowind.Engine.Maths;
using Ferrowind.Engine.Rendering;
using Ferrowind.Engine.Runtime;
using SkiaSharp;

namespace Ferrowind.Window.Tests;

/// <summary>
/// Pictures drawn over the kept picture of what stands still must be those drawn whole: a thing that moves, and a still
/// one that changes its look, show where and as they are.
/// </summary>
public sealed class StillWorldTests : IDisposable
{
    private readonly Stage _stage;
    private readonly NativeWindow _window;
    private readonly PictureMaker _kept;
    private readonly RenderTarget _target;
    private readonly string _folder = Directory.CreateTempSubdirectory("ferrowind-pictures-").FullName;

    public StillWorldTests()
    {
        // Comes before anything is opened, so that a machine without a display skips the test.
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        _window = new NativeWindow("Ferrowind pictures", new Reports());
        _kept = new PictureMaker();
        _target = new RenderTarget(216, 384);
        _stage = new Stage { Graphics = _kept.Device };
        Display.QualityLevel = 0;
    }

    [Fact]
    public void What_moves_and_what_changes_its_look_show_as_in_a_picture_drawn_whole()
    {
        Studio.LookAt(Vector3.Zero, distance: 12f);
        Studio.Floor(Color.Hex(0x6FB85A));
        // The four still cubes share this material, so one change of its colour changes them all.
        var paint = new Material { Color = Color.Hex(0xE8913A) };
        for (var i = 0; i < 4; i++)
            Studio.Place(Primitives.Cube, new Vector3(i * 1.5f - 2f, 0.5f, 1f), paint);

        var mover = Studio.Place(Primitives.Cube, new Vector3(0f, 0.5f, -1f), new Material { Color = Color.Hex(0x3A7BE8) });
        List<(string, int)> differences = [];
        for (var picture = 0; picture < 6; picture++)
        {
            mover.Transform.Position += new Vector3(0.4f, 0f, 0f);
            // By now the still cubes have been drawn four times in the old colour, so a stale kept
            // picture would show.
            if (picture == 4)
                paint.Color = Color.Hex(0xD23A3A);

            _kept.Draw(_stage.Engine, _target.Surface);
            // Arguments are evaluated from left to right: Pixels reads the lasting painter's
            // picture before WholePixels draws over it.
            differences.Add(($"picture {picture}", Differences(Pixels(), WholePixels())));
        }

        // Checked after the loop, so that a failure lists each picture that differs.
        Assert.All(differences, difference => Assert.Equal(0, difference.Item2));
    }

    public void Dispose()
    {
        _stage.Dispose();
        _kept.Dispose();
        _target.Dispose();
        _window.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The same state drawn by a painter that has kept nothing.</summary>
    private SKBitmap WholePixels()
    {
        using var whole = new PictureMaker();
        whole.Draw(_stage.Engine, _target.Surface);
        return Pixels();
    }

    private SKBitmap Pixels()
    {
        // One file serves each picture in turn, since the decoded bitmap no longer needs it.
        var path = Path.Combine(_folder, "picture.png");
        _target.SavePng(path);
        return SKBitmap.Decode(path);
    }

    /// <summary>Pixels of which a channel differs by more than 2 %.</summary>
    private static int Differences(SKBitmap drawn, SKBitmap expected)
    {
        // Takes over both bitmaps and disposes them.
        using (drawn)
        using (expected)
        {
            var count = 0;
            for (var y = 0; y < drawn.Height; y++)
            {
                for (var x = 0; x < drawn.Width; x++)
                {
                    var (a, b) = (drawn.GetPixel(x, y), expected.GetPixel(x, y));
                    // Five steps of 255 are just under 2 %. Alpha is not compared.
                    if (Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue)) > 5)
                        count++;
                }
            }

            return count;
        }
    }

    private sealed class Reports : IWindowReports
    {
        public void Warn(string message)
        {
        }

        /// <summary>
        /// Throws, so that a window that reports a failure fails the test.
        /// </summary>
        public int Fail(string reason) => throw new InvalidOperationException(reason);
    }
}
