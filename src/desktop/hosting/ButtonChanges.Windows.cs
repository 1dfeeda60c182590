/*
 * Replaces the window's message procedure with OnMessage, which notes the left button's messages
 * and forwards all messages to the procedure it replaced. HookWindows keeps that procedure in a
 * static field, where OnMessage finds it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ferrowind.Desktop.Hosting;

/// <summary>On Windows: the window's message procedure, which hands every message on to the window library's own.</summary>
internal static unsafe partial class ButtonChanges
{
    private const int ProcedureSlot = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static nint _libraryProcedure;

    private static bool HookWindows()
    {
        // On Windows Raylib's window handle is the system's own.
        var window = (nint)Raylib.GetWindowHandle();
        // Stored before the swap, because OnMessage needs it from the first message on. After a
        // successful hook this must not run again: it would read OnMessage itself, which would
        // then call itself without end.
        _libraryProcedure = GetWindowLongPtrW(window, ProcedureSlot);
        if (_libraryProcedure == 0)
            return false;

        var own = (nint)(delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint>)&OnMessage;
        // The call returns the value it replaced, so equality shows that the swap replaced the
        // very procedure read above.
        return SetWindowLongPtrW(window, ProcedureSlot, own) == _libraryProcedure;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nuint wordParameter, nint longParameter)
    {
        if (message is LeftButtonDown or LeftButtonUp)
            Note(isDown: message == LeftButtonDown);

        // The library's answer is returned unchanged, since Windows acts on the result of many
        // messages.
        return CallWindowProcW(_libraryProcedure, window, message, wordParameter, longParameter);
    }

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, int slot);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int slot, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wordParameter, nint longParameter);
}
