/*
 * Starts a program from the benchmark's own folder with extra environment variables and reads its
 * output by line as it runs. The first line equal to the first-frame marker fixes the start time,
 * and one that starts with a brace is kept as the JSON report. Error output is passed on under the
 * program's name.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Wobby.Bench;

/// <summary>A program of the benchmark in a process of its own, timed from its start to its first frame.</summary>
static class Child
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Runs the program to its end and returns the report that it printed.</summary>
    public static (T Report, TimeSpan FirstFrame) Run<T>(
        IReadOnlyDictionary<string, string> environment,
        string program,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var firstFrame = TimeSpan.Zero;
        string? report = null;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            // The clock started before the process did, so its launch counts too. A later line
            // with a brace replaces an earlier one.
            if (line.Data == PlayProbe.FirstFrame && firstFrame == TimeSpan.Zero)
                firstFrame = watch.Elapsed;
            else if (line.Data?.StartsWith('{') == true)
                report = line.Data;
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
                Console.Error.WriteLine($"{program}: {line.Data}");
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{program} took longer than {Patience.TotalMinutes} minutes.");
        }
        // The wait with a time limit can return before the output handlers have seen the last
        // lines; this one waits for them, so the report is not missed.
        process.WaitForExit();
        return report is null
            ? throw new InvalidOperationException($"{program} ended with {process.ExitCode} and no report.")
            : (JsonSerializer.Deserialize<T>(report)!, firstFrame);
    }
}
