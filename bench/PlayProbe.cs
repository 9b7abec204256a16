using System.Diagnostics;
using System.Text.Json;
using Wobby.Content;
using Wobby.Desktop;

namespace Wobby.Bench;

/// <summary>
/// The game in a window of its own, with the frame cap off. The autopilot plays the level before the busiest one to its
/// end as it comes after the launch, takes the next level, and plays the busiest one in steady running. It prints
/// <see cref="FirstFrame"/> once the first frame is shown, and a <see cref="Report"/> once both runs are over.
/// </summary>
sealed class PlayProbe
{
    public const string Role = "play";
    public const string FirstFrame = "first frame";

    /// <summary>Long enough for the result screen, or anything else, to have come up.</summary>
    const double ResultSeconds = 3;

    /// <summary>A player looks at a level for a moment before the first drag.</summary>
    const double LookingSeconds = 3;

    readonly List<Run> runs = [];
    Autopilot? pilot;
    long lastFrame;
    long allocatedBefore;
    bool isRunning;
    double endedAt;
    double reachableSince = double.NaN;
    int fullCollectionsBefore;

    /// <param name="Runs">The first run, and the steady one on the busiest level.</param>
    public sealed record Report(int Level, int Width, int Height, List<Run> Runs, long PeakKilobytes);

    /// <summary>One run of the level, from the first drag to its end.</summary>
    /// <param name="Bytes">Allocated by the frames, on the engine's thread.</param>
    public sealed record Run(string End, List<double> Milliseconds, long Bytes, int FullCollections)
    {
        public double BytesPerFrame => (double)Bytes / Math.Max(1, Milliseconds.Count);
    }

    public static int Play()
    {
        var data = Directory.CreateTempSubdirectory("wobby-bench-");
        try
        {
            return DesktopApp.Run(
                WobbyGame.Product with
                {
                    Prepare = Prepare,
                },
                new()
                {
                    Icon = () => Art.Block,
                    DataFolder = data.FullName,
                    CapsFrameRate = false,
                    AfterFrame = new PlayProbe().AfterFrame,
                }
            );
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static void Prepare()
    {
        AdvertVerbs.SkipPrivacyWindow();
        var level = Busiest.Level(ResourceStore.Require<LevelDatabase>("LevelDatabase"));
        PreferenceStore.SetInt("Level", level - 1);
        PreferenceStore.SetInt("MaxLevel", level - 1);
    }

    void AfterFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var game = GameController.instance;
        if (lastFrame == 0)
            Console.WriteLine(FirstFrame);

        if (pilot is not null && game.gameStage == GameStage.GAME)
        {
            if (!isRunning)
            {
                runs.Add(new("", new(capacity: 1 << 16), 0, 0));
                (isRunning, fullCollectionsBefore) = (true, GC.CollectionCount(2));
            }
            else
            {
                runs[^1].Milliseconds.Add(Stopwatch.GetElapsedTime(lastFrame, now).TotalMilliseconds);
                runs[^1] = runs[^1] with { Bytes = runs[^1].Bytes + allocated };
            }
            pilot.Steer();
        }
        else if (isRunning)
        {
            runs[^1] = runs[^1] with
            {
                End = $"{game.gameStage}",
                FullCollections = GC.CollectionCount(2) - fullCollectionsBefore,
            };
            pilot!.LetGo();
            (pilot, isRunning, endedAt) = (null, false, Time.RealTime);
            if (runs.Count == 2)
                Finish(game);
        }
        else if (pilot is null && !Runtime.QuitRequested)
            GetToRun();

        // What the probe and the autopilot allocate is left out.
        lastFrame = now;
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Waits for the start screen, getting past whatever lies before it, and looks at the level for a moment.</summary>
    void GetToRun()
    {
        if (!Autopilot.CanStart)
            reachableSince = double.NaN;
        else if (double.IsNaN(reachableSince))
            reachableSince = Time.RealTime;
        else if (Time.RealTime > reachableSince + LookingSeconds)
            (pilot, reachableSince) = (new(), double.NaN);

        if (double.IsNaN(reachableSince) && Time.RealTime > endedAt + ResultSeconds && WayOut.Find() is { } wayOut)
        {
            var middle = wayOut.Rect!.ScreenBounds.Center;
            Input.ReportPointerDown(middle);
            Input.ReportPointerUp(middle);
            endedAt = Time.RealTime;
        }
    }

    void Finish(GameController game)
    {
        var report = new Report(
            game.currentLevel + 1,
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            runs,
            PeakMemory.Kilobytes
        );
        Console.WriteLine(JsonSerializer.Serialize(report));
        Device.Quit();
    }
}
