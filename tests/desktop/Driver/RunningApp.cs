using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Wobby.Testing;

/// <summary>
/// A real process with a real window, worked with the mouse and the keyboard. Places are in canvas units from the
/// middle of the window, with y up.
/// </summary>
public sealed class RunningApp : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Computer computer;
    readonly Process process;
    readonly ConcurrentQueue<string> log = new();
    readonly ConcurrentQueue<string> complaints = new();
    ulong window;

    internal RunningApp(Computer computer, Process process)
    {
        (this.computer, this.process) = (computer, process);
        process.OutputDataReceived += (_, line) => Keep(log, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(complaints, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The standard output so far: the ordinary console lines.</summary>
    public IEnumerable<string> Log => log;

    /// <summary>The standard error stream so far.</summary>
    public IEnumerable<string> Complaints => complaints;

    public IEnumerable<string> Errors => complaints.Where(line => line.StartsWith("error: "));

    public Vector2 WindowSize
    {
        get
        {
            var size = Xdotool("getwindowgeometry", window).Split(' ')[^1].Split('x');
            return new(int.Parse(size[0]), int.Parse(size[1]));
        }
    }

    /// <summary>Each press and its release are sent together, with no time between them.</summary>
    public void Click(Vector2 at, int times = 1) =>
        Xdotool([.. MoveTo(at), "click", "--repeat", times, "--delay", 0, 1]);

    public void PointerDown(Vector2 at) => Xdotool([.. MoveTo(at), "mousedown", 1]);

    public void MovePointer(Vector2 to) => Xdotool(MoveTo(to));

    public void PointerUp() => Xdotool("mouseup", 1);

    /// <param name="key">As X names it, such as "Escape".</param>
    public void Press(string key) => Xdotool("windowfocus", "--sync", window, "key", key);

    public void Type(string text) => Xdotool("windowfocus", "--sync", window, "type", text);

    public void Resize(int width, int height) => Xdotool("windowsize", window, width, height);

    public void Minimise() => Xdotool("windowunmap", window);

    public void Restore() => Xdotool("windowmap", window);

    public void CloseWindow() => XServer.AskToClose(computer.DisplayName, window);

    /// <param name="name">Such as "TERM" or "KILL".</param>
    public void Signal(string name) => process.Signal(name);

    /// <summary>SIGKILL, with no tool to start first, so that it can be timed.</summary>
    public void Kill() => process.Kill();

    /// <summary>What the window shows now.</summary>
    public Picture Look()
    {
        var size = WindowSize;
        return XServer.Read(computer.DisplayName, window, (int)size.X, (int)size.Y);
    }

    public Color ColorAt(Vector2 at) => Look().ColorAt(ToPixels(at, WindowSize));

    public void WaitForLog(string line) => WaitUntil(() => log.Contains(line), $"the line \"{line}\"");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitUntil(condition, what, Patience);

    /// <param name="patience">Less than the usual minutes, for a process that should leave at once.</param>
    /// <returns>The exit code.</returns>
    public int WaitForExit(TimeSpan? patience = null)
    {
        WaitUntil(() => process.HasExited, "the process to exit", patience ?? Patience);
        process.WaitForExit();
        return process.ExitCode;
    }

    void WaitUntil(Func<bool> condition, string what, TimeSpan patience)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                process.WaitForExit();
            if ((process.HasExited || watch.Elapsed > patience) && !condition())
                Assert.Fail($"Waited in vain for {what}.\n{string.Join('\n', [.. log.TakeLast(20), .. complaints])}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    internal void WaitForWindow() =>
        WaitUntil(() =>
            ulong.TryParse(
                Xdotool("search", "--onlyvisible", "--all", "--pid", process.Id, "--name", $"^{computer.Product}$"),
                out window
            )
        );

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    /// <summary>From the bottom left of the window.</summary>
    static Vector2 ToPixels(Vector2 at, Vector2 size) =>
        size / 2 + at * Math.Min(size.X / Screen.ReferenceSize.X, size.Y / Screen.ReferenceSize.Y);

    object[] MoveTo(Vector2 at)
    {
        var size = WindowSize;
        var pixels = ToPixels(at, size);
        return ["mousemove", "--window", window, "--", (int)pixels.X, (int)(size.Y - pixels.Y)];
    }

    string Xdotool(params object[] arguments) => computer.Run("xdotool", arguments);
}
