using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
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

    /// <summary>Asks the window to close, as a window manager's close button does.</summary>
    public void AskToClose(string window)
    {
        var display = X11.XOpenDisplay(Name);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent on a 64-bit system: type, serial, send_event, display, window, message_type, format, data.
            var message = new byte[192];
            BinaryPrimitives.WriteInt32LittleEndian(message, X11.ClientMessage);
            BinaryPrimitives.WriteInt64LittleEndian(message.AsSpan(32), long.Parse(window, CultureInfo.InvariantCulture));
            BinaryPrimitives.WriteInt64LittleEndian(message.AsSpan(40), X11.XInternAtom(display, "WM_PROTOCOLS", false));
            BinaryPrimitives.WriteInt32LittleEndian(message.AsSpan(48), 32);
            BinaryPrimitives.WriteInt64LittleEndian(message.AsSpan(56), X11.XInternAtom(display, "WM_DELETE_WINDOW", false));
            Assert.NotEqual(0, X11.XSendEvent(display, nint.Parse(window, CultureInfo.InvariantCulture), false, 0, message));
            X11.XFlush(display);
        }
        finally
        {
            X11.XCloseDisplay(display);
        }
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static class X11
    {
        public const int ClientMessage = 33;

        private const string Library = "libX11.so.6";

        [DllImport(Library, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern nint XOpenDisplay(string name);

        [DllImport(Library, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

        [DllImport(Library)]
        public static extern int XSendEvent(nint display, nint window, bool propagate, long eventMask, byte[] message);

        [DllImport(Library)]
        public static extern void XFlush(nint display);

        [DllImport(Library)]
        public static extern void XCloseDisplay(nint display);
    }

    /// <summary>The published Windows build that the tests play under Wine, or a skip.</summary>
    public static string WindowsBuild()
    {
        var build = Environment.GetEnvironmentVariable("FERROWIND_WINDOWS_BUILD");
        Assert.SkipWhen(string.IsNullOrEmpty(build), "FERROWIND_WINDOWS_BUILD names no published Windows build.");
        Assert.SkipUnless(IsInstalled("wine"), "Wine is needed.");
        return build;
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));
}
