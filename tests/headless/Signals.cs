using System.Diagnostics;

namespace Wobby.Testing;

public static class Signals
{
    /// <summary>Sends the signal; a process that has already ended is left alone.</summary>
    /// <param name="name">Such as "TERM".</param>
    public static void Signal(this Process process, string name)
    {
        if (process.HasExited)
            return;
        var start = new ProcessStartInfo("sh", ["-c", "kill -s \"$0\" \"$1\"", name, process.Id.ToString()])
        {
            RedirectStandardError = true,
        };
        using var kill = Process.Start(start)!;
        var complaint = kill.StandardError.ReadToEnd();
        kill.WaitForExit();
        // It may have ended between the look and the signal.
        if (kill.ExitCode != 0 && !process.HasExited)
            throw new InvalidOperationException($"Could not send {name} to {process.Id}: {complaint.Trim()}");
    }
}
