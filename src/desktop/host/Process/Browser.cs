using System.ComponentModel;
using System.Diagnostics;

namespace Wobby.Desktop;

static class Browser
{
    /// <summary>
    /// The address, a web page or a shipped document, is one argument of the system's opener; no command line is ever
    /// made of it.
    /// </summary>
    /// <returns>
    /// False once the opener is missing or has failed, as xdg-open and open do when nothing can open the address. It
    /// is waited for off the frame loop, since an opener may stay as long as the program it started.
    /// </returns>
    public static Task<bool> Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        var what = address.IsFile ? Path.GetFileName(address.LocalPath) : address.Host;
        Process? opener;
        try
        {
            opener = Process.Start(start);
        }
        catch (Win32Exception fault)
        {
            EngineConsole.Warning($"Nothing could be opened for {what}: {fault.Message}");
            return Task.FromResult(false);
        }
        return opener is null ? Task.FromResult(true) : Task.Run(() => Opened(opener, what));
    }

    static async Task<bool> Opened(Process opener, string what)
    {
        using (opener)
        {
            await opener.WaitForExitAsync();
            if (opener.ExitCode == 0)
                return true;
            EngineConsole.Warning(
                $"Nothing could be opened for {what}: {opener.StartInfo.FileName} ended with {opener.ExitCode}"
            );
            return false;
        }
    }
}
