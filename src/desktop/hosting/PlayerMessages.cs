using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ferrowind.Desktop.Hosting;

/// <summary>Where a message that ends the program is shown.</summary>
public enum MessageOutlet
{
    /// <summary>The error stream, which a terminal or the parent process reads.</summary>
    ErrorStream,

    /// <summary>A message box, for a windowed program that nobody started from a terminal.</summary>
    MessageBox,
}

/// <summary>
/// Tells the player why the program cannot go on. The Windows build is a windowed program: started from the Explorer it
/// has no terminal and no error stream, and what it wrote there would be lost.
/// </summary>
public static partial class PlayerMessages
{
    private const int ErrorStreamHandle = -12;
    private const int ParentProcess = -1;
    private const uint ErrorIcon = 0x10;

    public static MessageOutlet Outlet => OutletFor(OperatingSystem.IsWindows(), HasErrorStream);

    private static bool HasErrorStream => !OperatingSystem.IsWindows() || GetStdHandle(ErrorStreamHandle) is not (0 or -1);

    public static MessageOutlet OutletFor(bool onWindows, bool hasErrorStream) =>
        onWindows && !hasErrorStream ? MessageOutlet.MessageBox : MessageOutlet.ErrorStream;

    /// <summary>
    /// Writes to the terminal that the Windows build was started from, if there is one, so that the options' help and
    /// the messages reach it as they do on the other systems.
    /// </summary>
    public static void JoinTerminal()
    {
        if (OperatingSystem.IsWindows() && !HasErrorStream)
            _ = AttachConsole(ParentProcess);
    }

    public static void Tell(string message)
    {
        if (Outlet == MessageOutlet.MessageBox && OperatingSystem.IsWindows())
            _ = MessageBox(0, message, "Ferrowind", ErrorIcon);
        else
            Console.Error.WriteLine(message);
    }

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [SupportedOSPlatform("windows")]
    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [SupportedOSPlatform("windows")]
    [LibraryImport("user32", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint style);
}
