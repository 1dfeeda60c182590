using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>
/// Every press and release of the left button, in the order the window system reports them. Raylib keeps only each
/// button's state after a poll of the events, so a press and release that come within one poll, as a quick click or a
/// touchpad's tap do, leave no trace there. On Linux this hooks the window's button callback beneath Raylib's own, which
/// it passes every event on to; elsewhere the state at each poll is all there is.
/// </summary>
internal static unsafe partial class ButtonChanges
{
    private const int LeftButton = 0;
    private const int Press = 1;

    // The callback carries no context, and the process has one window.
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    /// <summary>Hooks the callback of Raylib's window, once it is open.</summary>
    /// <returns>Whether every change is seen from now on.</returns>
    public static bool TryHook()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            return _raylibCallback is not null || Hook();
        }
        catch (Exception failure) when (failure is IOException or ArgumentOutOfRangeException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Takes the oldest change not taken yet. Its position is in the window's pixels, from the top left.</summary>
    public static bool TryTake(out (Vector2 Position, bool IsDown) change) => Changes.TryDequeue(out change);

    private static bool Hook()
    {
        // The window library is linked into Raylib and exports nothing, but its symbols are in the file's table.
        var exported = NativeLibrary.GetExport(NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null), "GetWindowHandle");
        if (FindObject(exported, out var loaded) == 0 || Marshal.PtrToStringUTF8(loaded.FileName) is not { } path)
            return false;

        var symbols = new ElfSymbols(path);
        var (own, setter, raylibs) = (Address("GetWindowHandle"), Address("glfwSetMouseButtonCallback"), Address("MouseButtonCallback"));
        if (own != exported || setter == 0 || raylibs == 0)
            return false;

        // On Linux Raylib's window handle is the window library's own window.
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setter;
        var window = (nint)Raylib.GetWindowHandle();
        var previous = set(window, &OnButton);
        if (previous != raylibs)
        {
            set(window, (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous);
            return false;
        }

        _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return true;

        nint Address(string symbol) => symbols.Find(symbol) is { } offset ? loaded.Base + (nint)offset : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        // Raylib has taken the moves that came before, and no more.
        if (button == LeftButton)
            Changes.Enqueue((Raylib.GetMousePosition(), action == Press));

        _raylibCallback(window, button, action, modifiers);
    }

    [LibraryImport("libdl.so.2", EntryPoint = "dladdr")]
    private static partial int FindObject(nint address, out LoadedObject loaded);

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedObject
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
