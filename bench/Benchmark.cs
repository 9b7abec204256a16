/*
 * Runs two child programs in turn, the bare gradient window and the game itself, then plays levels
 * headless in this process, and prints a table of figures against limits. Child returns each
 * program's parsed report together with its time to the first frame. The floor's own figures set
 * the limits for frame time, start and peak memory, while the other rows have fixed limits or
 * compare what is held after 60 and after 300 levels. A missed target shows only in the table, as
 * the exit code is 0 either way.
 */
using System.Diagnostics;
using System.Globalization;

namespace Wobby.Bench;

/// <summary>
/// Measures the game against a bare window that draws only a gradient, both at 540 × 960 with the frame cap off, and
/// prints each figure beside the floor's and the target.
/// </summary>
static class Benchmark
{
    const int FloorFrames = 3000;
    const int FewLevels = 60;
    const int ManyLevels = 300;

    public static int Run()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // A virtual display is made only when DISPLAY is unset, and it lives until this method
        // returns, so that both children can draw on it.
        using var display = Environment.GetEnvironmentVariable("DISPLAY") is null ? new VirtualDisplay() : null;
        var environment = new Dictionary<string, string>
        {
            ["DISPLAY"] = display?.Name ?? Environment.GetEnvironmentVariable("DISPLAY")!,
            ["ALSOFT_DRIVERS"] = Environment.GetEnvironmentVariable("ALSOFT_DRIVERS") ?? "null",
        };

        Console.WriteLine("Drawing the floor...");
        // The floor's JSON is matched by exact name, case included, so the lower-case names in
        // FloorReport must equal those that GradientWindow writes.
        var (floor, floorStart) = Child.Run<FloorReport>(environment, "Wobby.Floor", $"{FloorFrames}");
        Console.WriteLine("Playing the busiest level in a window...");
        var (game, gameStart) = Child.Run<PlayProbe.Report>(
            environment,
            Path.GetFileName(Environment.ProcessPath)!,
            PlayProbe.Role
        );
        Console.WriteLine($"Playing {ManyLevels} levels headless, with visits to the shop...");
        var watch = Stopwatch.StartNew();
        // The first argument is how many levels to play and the others are when to take stock; a
        // number above the first would never be recorded, and its lookup below would throw.
        var holdings = LongRun.Play(ManyLevels, FewLevels, ManyLevels);
        var (before, after) = (holdings[FewLevels], holdings[ManyLevels]);
        var longRunSeconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"Playing level {game.Level} headless...");
        // Level is counted from one and Speed wants an index, to which it adds the one again.
        var speed = LongRun.Speed(game.Level - 1);

        var (first, steady) = (game.Runs[0], game.Runs[1]);
        var (floorMedian, gameMedian) = (Median(floor.milliseconds), Median(steady.Milliseconds));
        Console.WriteLine(
            $"""

            Levels {game.Level - 1} and {game.Level} in a window of {game.Width} × {game.Height}, played to their {first.End} and {steady.End}: {first.Milliseconds.Count} and {steady.Milliseconds.Count} frames.
            The first, after the launch: median {Ms(Median(first.Milliseconds))}, slowest 1 % {Ms(
                Percentile(first.Milliseconds, 0.99)
            )}, {first.BytesPerFrame:0} B a frame. The figures below are of the second.
            The floor drew {floor.milliseconds.Count} frames with {floor.samples} samples a pixel. The {ManyLevels} levels took {longRunSeconds:0} s.

            """
        );
        Row("Figure", "Floor", "Target", "Result");
        Row("Median frame", Ms(floorMedian), $"≤ {Ms(2 * floorMedian)}", Ms(gameMedian), gameMedian <= 2 * floorMedian);
        var slowest = Percentile(steady.Milliseconds, 0.99);
        Row(
            "Slowest 1 % of frames",
            Ms(Percentile(floor.milliseconds, 0.99)),
            $"≤ {Ms(5 * floorMedian)}",
            Ms(slowest),
            slowest <= 5 * floorMedian
        );
        Row("Start to first frame", S(floorStart), $"≤ {S(2 * floorStart)}", S(gameStart), gameStart <= 2 * floorStart);
        Row(
            "Peak memory",
            Mb(floor.peakKilobytes),
            $"≤ {Mb(1.5 * floor.peakKilobytes)}",
            Mb(game.PeakKilobytes),
            game.PeakKilobytes <= 1.5 * floor.peakKilobytes
        );
        Row("Allocation a frame, steady", "", "≤ 256 B", $"{steady.BytesPerFrame:0} B", steady.BytesPerFrame <= 256);
        var collections = first.FullCollections + steady.FullCollections;
        Row("Full collections in the two runs", "", "0", $"{collections}", collections == 0);
        Held("Managed memory", holdings => holdings.ManagedBytes / 1024.0, Mb);
        Held("Scene objects", holdings => holdings.SceneObjects, count => $"{count}");
        Held("Textures", holdings => holdings.Textures, count => $"{count}");
        Row("Headless play", "", "≥ 100 × real time", $"{speed:0} ×", speed >= 100);
        return 0;

        // Writes a row that allows 5 % of growth between the two stocktakes: 100 textures at the
        // first pass with up to 105 at the second.
        void Held(string figure, Func<LongRun.Holdings, double> of, Func<double, string> show) =>
            Row(
                $"{figure}, {FewLevels} → {ManyLevels} levels",
                "",
                "≤ + 5 %",
                $"{show(of(before))} → {show(of(after))}",
                of(after) <= 1.05 * of(before)
            );
    }

    /// <summary>
    /// A null met leaves the last column blank, as the heading row needs.
    /// </summary>
    static void Row(string figure, string floor, string target, string result, bool? met = null) =>
        Console.WriteLine(
            $"{figure, -36} {floor, 10} {target, 20} {result, 18}  {met switch { true => "met", false => "MISSED", null => "" }}"
        );

    static double Median(List<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// Takes the sorted value at the share of the count, rounded down and capped at the last index.
    /// With 200 values, 0.99 gives index 198; with four, the median is index 2, the upper of the
    /// middle pair. An empty list would give index -1 and throw.
    /// </summary>
    static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(share * sorted.Count))];
    }

    static string Ms(double milliseconds) => $"{milliseconds:0.00} ms";

    static string S(TimeSpan time) => $"{time.TotalSeconds:0.00} s";

    static string Mb(double kilobytes) => $"{kilobytes / 1024:0} MB";

    /// <summary>What the bare window printed.</summary>
    sealed record FloorReport(List<double> milliseconds, int samples, long peakKilobytes);
}
