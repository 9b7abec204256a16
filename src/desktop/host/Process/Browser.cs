using System.ComponentModel;
using System.Diagnostics;

namespace Wobby.Desktop;

static class Browser
{
    /// <summary>The address is one argument of the system's opener; no command line is ever made of it.</summary>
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
            EngineConsole.Warning($"No browser could be opened for {address.Host}: {fault.Message}");
        }
    }
}
