using System.Diagnostics;

namespace Wobby.Testing;

/// <summary>An X server of a test's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="options">More arguments for the server.</param>
    public VirtualDisplay(int width = 1280, int height = 1200, params string[] options)
    {
        // The server also ends by itself a while after its last client, in case the test never gets to dispose it.
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-terminate",
            "30",
            .. options,
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
