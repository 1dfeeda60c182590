using Ferrowind.Desktop.Graphics;
using Ferrowind.Desktop.Hosting;

namespace Ferrowind.Playtest;

/// <summary>A hidden window with what draws the game into a picture of the benchmark's size.</summary>
internal sealed class NativeWindowScope : IDisposable
{
    private readonly NativeWindow _window = new("Ferrowind bench", new ConsoleReports());

    public PictureMaker Pictures { get; } = new();

    /// <summary>A picture of half the canvas's size each way.</summary>
    public RenderTarget Target { get; } = new(540, 960);

    public void Dispose()
    {
        Target.Dispose();
        Pictures.Dispose();
        _window.Dispose();
    }
}
