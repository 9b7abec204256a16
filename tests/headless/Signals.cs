using System.Diagnostics;

namespace Wobby.Testing;

public static class Signals
{
    /// <param name="name">Such as "TERM".</param>
    public static void Signal(this Process process, string name)
    {
        using var kill = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", name, process.Id.ToString()]);
        kill.WaitForExit();
    }
}
