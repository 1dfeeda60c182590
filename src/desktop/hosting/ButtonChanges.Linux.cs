/*
 * Puts OnButton in place of Raylib's mouse button callback and passes every call on to it.
 * HookLinux finds the unexported functions by adding their offsets in the library file's symbol
 * table to the address at which the library is loaded. It hooks only if those addresses prove
 * right, and otherwise reports failure.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>On Linux: the window library's button callback, beneath Raylib's own.</summary>
internal static unsafe partial class ButtonChanges
{
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;

    private static bool HookLinux()
    {
        // The window library is linked into Raylib and exports nothing, but its symbols are in the file's table.
        var exported = NativeLibrary.GetExport(NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null), "GetWindowHandle");
        if (FindObject(exported, out var loaded) == 0 || Marshal.PtrToStringUTF8(loaded.FileName) is not { } path)
            return false;

        var symbols = new ElfSymbols(path);
        var (own, setter, raylibs) = (Address("GetWindowHandle"), Address("glfwSetMouseButtonCallback"), Address("MouseButtonCallback"));
        // GetWindowHandle is found both by export and through the table. If the two addresses
        // agree, the file and load address fit the running library, and the other two addresses
        // can be relied on. A symbol that is not found counts as 0.
        if (own != exported || setter == 0 || raylibs == 0)
            return false;

        // On Linux Raylib's window handle is the window library's own window.
        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setter;
        var window = (nint)Raylib.GetWindowHandle();
        var previous = set(window, &OnButton);
        // The setter returns the callback it replaced. Any other than Raylib's is put back.
        if (previous != raylibs)
        {
            set(window, (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous);
            return false;
        }

        // GLFW calls back while events are polled, so OnButton does not run between the setter and
        // this line.
        _raylibCallback = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return true;

        nint Address(string symbol) => symbols.Find(symbol) is { } offset ? loaded.Base + (nint)offset : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == LeftButton)
            Note(isDown: action == Press);

        _raylibCallback(window, button, action, modifiers);
    }

    [LibraryImport("libdl.so.2", EntryPoint = "dladdr")]
    private static partial int FindObject(nint address, out LoadedObject loaded);

    /// <summary>
    /// Mirrors the structure that dladdr fills, so the order and number of the fields must stay.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedObject
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
