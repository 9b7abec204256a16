using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Corvane.ProgressTracker.UI;
using Wobby.Vendors;
using ZentariSDK;

namespace Wobby.Bench;

/// <summary>
/// What a long published list of quests or achievements, or an achievement of many steps, costs the game headless: the
/// start until the first frame, the first synchronisation until the upload's answer, opening the Rewards window, the
/// frames with it open, its Quests tab and the frames on that, a quit with its saves, and the start after it. Each case
/// is a fresh player.
/// </summary>
static class Costs
{
    public const string Role = "costs";

    /// <summary>A phase that takes longer is given up, and the probe ends there.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public const string Cases = "quests=N|achievements=N|steps=N";

    /// <summary>How many steps each of the achievements of <c>achievements=N</c> has.</summary>
    const int StepsEach = 20;

    static readonly string[] DefaultCases = ["quests=1000", "quests=10000", "achievements=1000", "steps=10000"];

    public static int Run(string[] cases)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        foreach (var name in cases is [] ? DefaultCases : cases)
        {
            if (
                name.Split('=') is not [("quests" or "achievements" or "steps") and var kind, var count]
                || !int.TryParse(count, out var n)
            )
            {
                Console.Error.WriteLine($"usage: dotnet run -c Release --project bench -- {Role} [{Cases}]...");
                return 2;
            }
            Measure(
                name,
                kind switch
                {
                    "quests" => WithQuests(n),
                    "achievements" => WithAchievements(n),
                    _ => WithSteps(n),
                }
            );
        }
        return 0;
    }

    /// <summary>The shipped config, and so many more quests that start by themselves.</summary>
    static string WithQuests(int count)
    {
        var config = Shipped();
        var quests = config["quests"]!.AsArray();
        for (var i = 0; i < count; i++)
            quests.Add(
                new JsonObject
                {
                    ["id"] = $"probe-{i}",
                    ["titleKey"] = "quest_multiply",
                    ["descriptionKey"] = "quest_multiply_desc",
                    ["icon"] = "Pictures/Icons/Gem",
                    ["targetAmount"] = 3,
                    ["autoStart"] = true,
                    ["reward"] = 1,
                }
            );
        return config.ToJsonString();
    }

    /// <summary>The shipped config, and so many more achievements of <see cref="StepsEach"/> steps.</summary>
    static string WithAchievements(int count)
    {
        var config = Shipped();
        var achievements = config["achievements"]!.AsArray();
        for (var i = 0; i < count; i++)
            achievements.Add(Achievement($"probe-{i}", StepsEach));
        return config.ToJsonString();
    }

    /// <summary>The shipped config, and one more achievement of so many steps.</summary>
    static string WithSteps(int count)
    {
        var config = Shipped();
        config["achievements"]!.AsArray().Add(Achievement("probe-steps", count));
        return config.ToJsonString();
    }

    static JsonObject Achievement(string id, int count)
    {
        var steps = new JsonArray();
        for (var i = 0; i < count; i++)
            steps.Add(
                new JsonObject
                {
                    ["reward"] = 1,
                    ["startAmount"] = i,
                    ["targetAmount"] = i + 1,
                }
            );
        return new JsonObject
        {
            ["id"] = id,
            ["titleKey"] = "achievement_levels",
            ["descriptionKey"] = "achievement_levels_desc",
            ["icon"] = "Pictures/Icons/Trophy",
            ["steps"] = steps,
        };
    }

    static JsonNode Shipped() =>
        JsonNode.Parse(
            File.ReadAllText(
                Path.Combine(AppContext.BaseDirectory, "assets", "TitleData", "ProgressTrackerConfig.json")
            )
        )!;

    static void Measure(string name, string published)
    {
        Console.WriteLine($"{name}: {published.Length / 1024} KiB published");
        HashSet<string> served = [];
        var watch = Stopwatch.StartNew();
        using var watchdog = new Watchdog(name);

        watchdog.Phase("start");
        using var game = Playtest.Launch(() =>
        {
            Backend.Server.TitleData.Set("ProgressTrackerConfig", published);
            Backend.Line.OnServed += (function, _, _) => served.Add(function);
        });
        Report("start to first frame", watch.Elapsed);

        watchdog.Phase("first synchronisation");
        Synchronisation("first synchronisation", until: "UploadProgress");

        // Progress that the backend has and the device will lose.
        watchdog.Phase("an upload of progress");
        game.Wait(3.1f);
        served.Clear();
        Zentari.IncrementQuest("multiply", 2);
        game.WaitUntil(() => served.Contains("UploadProgress"), 10, "an upload");

        watchdog.Phase("the start screen");
        game.WaitUntil(() => Zentari.Initialized && Autopilot.CanStart, 120, "the start screen");

        watchdog.Phase("opening the Rewards window");
        watch.Restart();
        game.Tap("Quests");
        game.WaitForWindows();
        Report("opening the Rewards window", watch.Elapsed);
        if (!game.IsShowing<ProgressTrackerWindow>())
            throw new InvalidOperationException("The Rewards window did not open.");

        watchdog.Phase("frames with the window open");
        FramesOpen("a frame with the window open");

        // The window opens on the achievements unless a quest has a reward waiting, so the quests have a tab of their own.
        watchdog.Phase("the Quests tab");
        watch.Restart();
        game.Tap("Quests");
        Report("the Quests tab", watch.Elapsed);
        watchdog.Phase("frames on the Quests tab");
        FramesOpen("a frame on the Quests tab");

        watchdog.Phase("quit");
        watch.Restart();
        Runtime.Quit();
        Report(
            "quit",
            watch.Elapsed,
            $"preferences.json {Kib(game, "preferences.json")}, backend.json {Kib(game, "backend.json")}"
        );

        watchdog.Phase("start again");
        watch.Restart();
        game.Restart(killed: true);
        game.Frames();
        Report("start again to first frame", watch.Elapsed);

        // With the device's copy lost, the next synchronisation takes the backend's and merges it.
        watchdog.Phase("a synchronisation that downloads");
        Runtime.Abort();
        ForgetProgress(game);
        game.Restart(killed: true);
        Synchronisation("a synchronisation that downloads", until: "GetProgress");
        watchdog.Phase("");
        Console.WriteLine();

        void FramesOpen(string phase)
        {
            var frames = Frames.For(game, seconds: 1);
            Report(
                phase,
                TimeSpan.FromMilliseconds(frames.Mean),
                $"mean {Ms(frames.Mean)}, slowest {Ms(frames.Slowest)}"
            );
        }

        // From the frame that asks for the backend's summary to the one that has the answer of the last call.
        void Synchronisation(string phase, string until)
        {
            var summaries = Backend.Line.Record("GetProgressSummary");
            served.Clear();
            var asked = Frames.Until(game, () => summaries.Count > 0);
            var frames = Frames.Until(game, () => served.Contains(until));
            Report(
                phase,
                frames.Elapsed + TimeSpan.FromMilliseconds(asked.Last),
                $"{frames.Count + 1} frames, slowest {Ms(Math.Max(asked.Last, frames.Slowest))}"
            );
        }
    }

    static void ForgetProgress(HeadlessRun game)
    {
        var path = Path.Combine(game.Host.DataFolder, "preferences.json");
        var preferences = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        preferences.Remove("ProgressData");
        File.WriteAllText(path, preferences.ToJsonString());
    }

    static void Report(string phase, TimeSpan time, string more = "") =>
        Console.WriteLine($"  {phase, -32} {time.TotalSeconds, 8:0.000} s  {more}");

    static string Ms(double milliseconds) => $"{milliseconds:0.0} ms";

    static string Kib(HeadlessRun game, string file) =>
        Path.Combine(game.Host.DataFolder, file) is var path && File.Exists(path)
            ? $"{new FileInfo(path).Length / 1024} KiB"
            : "none";

    /// <summary>The frames of one phase, each timed on its own.</summary>
    /// <param name="Last">Milliseconds of the frame after which the phase had ended.</param>
    sealed record Frames(int Count, TimeSpan Elapsed, double Slowest, double Mean, double Last)
    {
        public static Frames Until(HeadlessRun game, Func<bool> condition)
        {
            var (watch, slowest, last, count) = (Stopwatch.StartNew(), 0.0, 0.0, 0);
            for (var deadline = Time.RealTime + 120; !condition(); count++)
            {
                if (Time.RealTime > deadline)
                    throw new TimeoutException("The phase never ended in the game's time.");
                var frame = Stopwatch.GetTimestamp();
                game.Frames();
                last = Stopwatch.GetElapsedTime(frame).TotalMilliseconds;
                slowest = Math.Max(slowest, last);
            }
            return new(count, watch.Elapsed, slowest, watch.Elapsed.TotalMilliseconds / Math.Max(1, count), last);
        }

        public static Frames For(HeadlessRun game, float seconds)
        {
            var end = Time.RealTime + seconds;
            return Until(game, () => Time.RealTime >= end);
        }
    }

    /// <summary>Ends the process when a phase takes longer than the probe's patience, saying which.</summary>
    sealed class Watchdog : IDisposable
    {
        readonly string name;
        readonly Timer timer;
        string phase = "";

        public Watchdog(string name)
        {
            this.name = name;
            timer = new(_ => GiveUp());
        }

        public void Phase(string next)
        {
            phase = next;
            timer.Change(next == "" ? Timeout.InfiniteTimeSpan : Patience, Timeout.InfiniteTimeSpan);
        }

        public void Dispose() => timer.Dispose();

        void GiveUp()
        {
            Console.WriteLine($"  {phase, -32} had not ended after {Patience.TotalSeconds:0} s; {name} is given up");
            Environment.Exit(1);
        }
    }
}
