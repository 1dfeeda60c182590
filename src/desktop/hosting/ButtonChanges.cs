using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>
/// Every press and release of the left button, in the order the window system reports them. Raylib keeps only each
/// button's state after a poll of the events, so a press and release that come within one poll, as a quick click or a
/// touchpad's tap do, leave no trace there. So the window's own news of the button is heard beneath Raylib, which gets
/// all of it as before: on Linux the window library's button callback, on Windows the window's message procedure, on
/// macOS the mouse methods of the window library's view.
/// </summary>
internal static unsafe partial class ButtonChanges
{
    private const int LeftButton = 0;
    private const int Press = 1;

    // The callbacks carry no context, and the process has one window.
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = new();
    private static bool _isHooked;

    /// <summary>Hooks Raylib's window, once it is open.</summary>
    /// <returns>Whether every change is seen from now on.</returns>
    public static bool TryHook()
    {
        try
        {
            return _isHooked = _isHooked || (OperatingSystem.IsLinux() && HookLinux())
                || (OperatingSystem.IsWindows() && HookWindows()) || (OperatingSystem.IsMacOS() && HookMacOS());
        }
        catch (Exception failure) when (failure is IOException or ArgumentOutOfRangeException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Takes the oldest change not taken yet. Its position is in the window's pixels, from the top left.</summary>
    public static bool TryTake(out (Vector2 Position, bool IsDown) change) => Changes.TryDequeue(out change);

    // Raylib has taken the moves that came before the change, and no more.
    private static void Note(bool isDown) => Changes.Enqueue((Raylib.GetMousePosition(), isDown));
}
