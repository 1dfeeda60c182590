using System.ComponentModel;
using System.Diagnostics;

namespace Ferrowind.Platform.Device;

public interface AddressOpener
{
    /// <summary>Opens a web page in the browser. An empty address, or one of another kind, opens nothing.</summary>
    void Open(string address);
}

public sealed class LocalAddressOpener : AddressOpener
{
    /// <summary>What shows a page: the system's browser unless replaced.</summary>
    public Action<Uri> Browser { get; set; } = StartSystemBrowser;

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Browser(page);
        else if (address.Length > 0)
            Log.Warning("An address that is neither http nor https was not opened.");
    }

    private static void StartSystemBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The browser could not be started: {error.Message}");
        }
    }
}
