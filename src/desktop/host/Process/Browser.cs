using System.ComponentModel;
using System.Diagnostics;

namespace Wobby.Desktop;

static class Browser
{
    /// <summary>
    /// The address, a web page or a shipped document, is one argument of the system's opener; no command line is ever
    /// made of it.
    /// </summary>
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            var what = address.IsFile ? Path.GetFileName(address.LocalPath) : address.Host;
            EngineConsole.Warning($"Nothing could be opened for {what}: {fault.Message}");
        }
    }
}
