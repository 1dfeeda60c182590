/*
 * Swaps the implementations of mouseDown: and mouseUp: on GLFW's view class for functions that
 * note the change and then call the former implementation. HookMacOS looks both methods up through
 * the Objective-C runtime and swaps them only if both belong to the class itself. The former
 * implementations are kept in two static fields, through which the library still handles the
 * events.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ferrowind.Desktop.Hosting;

/// <summary>On macOS: the mouse methods of the window library's view, which call the methods they replace.</summary>
internal static unsafe partial class ButtonChanges
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";

    private static delegate* unmanaged[Cdecl]<nint, nint, nint, void> _libraryMouseDown;
    private static delegate* unmanaged[Cdecl]<nint, nint, nint, void> _libraryMouseUp;

    private static bool HookMacOS()
    {
        var view = ClassNamed("GLFWContentView");
        var (down, up) = (Method(view, "mouseDown:"), Method(view, "mouseUp:"));
        // Both methods are checked before either is swapped, so a failure leaves the view as it
        // was, not with presses heard and releases missed.
        if (view == 0 || down == 0 || up == 0)
            return false;

        // Setting an implementation returns the one it replaces, which is what OnMouseDown has to
        // call.
        _libraryMouseDown = (delegate* unmanaged[Cdecl]<nint, nint, nint, void>)SetImplementation(
            down, (nint)(delegate* unmanaged[Cdecl]<nint, nint, nint, void>)&OnMouseDown);
        _libraryMouseUp = (delegate* unmanaged[Cdecl]<nint, nint, nint, void>)SetImplementation(
            up, (nint)(delegate* unmanaged[Cdecl]<nint, nint, nint, void>)&OnMouseUp);
        return true;

        // Only a method of the view's own may be replaced: an inherited one is every view's.
        static nint Method(nint type, string name)
        {
            var selector = SelectorNamed(name);
            // The runtime's lookup also searches the superclasses, so finding a method does not
            // show whose it is. If the view had no mouseUp: of its own, both lookups would lead to
            // the same implementation, and the answer would be 0.
            var (own, inherited) = type == 0 ? (0, 0) : (InstanceMethod(type, selector), InstanceMethod(Superclass(type), selector));
            return own != 0 && (inherited == 0 || Implementation(own) != Implementation(inherited)) ? own : 0;
        }
    }

    /// <summary>
    /// AppKit sends mouseDown: for the left button alone, so no button is checked. The arguments
    /// are those of any Objective-C method: the receiver, the selector, then the event.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseDown(nint view, nint selector, nint happening)
    {
        Note(isDown: true);
        _libraryMouseDown(view, selector, happening);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseUp(nint view, nint selector, nint happening)
    {
        Note(isDown: false);
        _libraryMouseUp(view, selector, happening);
    }

    [LibraryImport(ObjectiveC, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ClassNamed(string name);

    [LibraryImport(ObjectiveC, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SelectorNamed(string name);

    [LibraryImport(ObjectiveC, EntryPoint = "class_getInstanceMethod")]
    private static partial nint InstanceMethod(nint type, nint selector);

    [LibraryImport(ObjectiveC, EntryPoint = "class_getSuperclass")]
    private static partial nint Superclass(nint type);

    [LibraryImport(ObjectiveC, EntryPoint = "method_getImplementation")]
    private static partial nint Implementation(nint method);

    [LibraryImport(ObjectiveC, EntryPoint = "method_setImplementation")]
    private static partial nint SetImplementation(nint method, nint implementation);
}
