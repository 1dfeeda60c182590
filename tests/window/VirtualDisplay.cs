using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ferrowind.Window.Tests;

/// <summary>An X server of the test's own, so that no test moves the developer's mouse or takes another test's focus.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 640;
    public const int Height = 640;

    private readonly DirectoryInfo _folder;
    private readonly Process _server;

    public VirtualDisplay()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no display.");
        Assert.SkipUnless(IsInstalled("Xvfb") && IsInstalled("xdotool"), "Xvfb and xdotool are needed.");

        _folder = Directory.CreateTempSubdirectory("ferrowind-display-");
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line and gives what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;

        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The screen's pixels as 0xRRGGBB, top row first.</summary>
    public int[] Capture()
    {
        // The server keeps its screen in a window dump: a header that starts with its own length, a palette, then the pixels.
        const int paletteCountAt = 76;
        const int paletteEntryLength = 12;

        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")).AsSpan();
        var start = BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[paletteCountAt..]) * paletteEntryLength;
        return [.. MemoryMarshal.Cast<byte, int>(dump[start..]).ToArray().Select(pixel => pixel & 0xFFFFFF)];
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
