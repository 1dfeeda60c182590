using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>The process's one window with its OpenGL context.</summary>
public sealed unsafe partial class NativeWindow : IDisposable
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "software", "basic render"];

    // Raylib's log hook is process-wide and carries no context.
    private static IWindowReports? _reports;

    private static readonly delegate* unmanaged<void> Flush = FindFlush();

    /// <summary>Opens the window, hidden.</summary>
    public NativeWindow(string title, IWindowReports reports)
    {
        KeepFreedMemory();

        _reports = reports;
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnRaylibLog);

        // Without AlwaysRunWindow, Raylib blocks while minimised and the game never hears of it.
        Raylib.SetConfigFlags(
            ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(Display.Width / 2, Display.Height / 2, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>What OpenGL calls the device that draws.</summary>
    public static string DeviceName { get; private set; } = "";

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool DrawsInSoftware =>
        SoftwareDevices.Any(name => DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// Hands what was asked of the graphics device so far to it, without waiting. Software OpenGL draws nothing until
    /// told to, and then draws on threads of its own, so the caller can go on with other work meanwhile.
    /// </summary>
    public static void StartDrawing()
    {
        if (Flush is not null)
            Flush();
    }

    /// <summary>
    /// Software OpenGL frees and maps large blocks in every picture, and runs several times slower when glibc trims its heap.
    /// </summary>
    private static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _ = SetAllocatorOption(TrimThreshold, 256 << 20);
        _ = SetAllocatorOption(MapThreshold, 32 << 20);
    }

    /// <summary>The flush that the system's OpenGL library gives, which Raylib does not.</summary>
    private static delegate* unmanaged<void> FindFlush()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylibLog(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (level >= (int)TraceLogLevel.Warning)
            _reports?.Warn(message);
        else if (message.Split("> Renderer:", StringSplitOptions.TrimEntries) is [_, var device])
            DeviceName = device;

        // Raylib carries on after this failure and crashes, and no exception may cross its frames.
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            Environment.Exit(_reports?.Fail("No window could be opened. A display with OpenGL 3.3 is needed.") ?? 1);
    }
}

/// <summary>Where the window tells of its troubles.</summary>
public interface IWindowReports
{
    void Warn(string message);

    /// <summary>Tells the player why the program ends, and gives its exit code.</summary>
    int Fail(string reason);
}
