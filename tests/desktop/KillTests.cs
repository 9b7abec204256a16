/*
 * Kills the game over and over and checks that each new start has kept what the player was last
 * shown. The kills are split into chunks that run in parallel, and each chunk has one Computer, so
 * its saves carry over from kill to kill. A round starts the game, waits for a chosen moment,
 * kills it, and compares the first standing in its log with the last one of an earlier round. That
 * last standing is handed from round to round.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// A process ended by a signal is reported as 128 plus the signal's number, here 137.
    /// </summary>
    const int Sigkilled = 128 + 9;
    const int KillsPerComputer = 25;
    const int ComputersAtOnce = 4;

    static readonly string[] Saves = ["preferences.json", "backend.json"];

    enum Moment
    {
        InASave,
        JustAfterAGain,
        AnyTime,
        WhileStarting,
    }

    [Fact]
    public void After_a_kill_the_game_starts_with_all_that_the_player_had_been_shown()
    {
        ConcurrentQueue<string> reports = [];
        Parallel.ForEach(
            Enumerable.Range(0, SoakSize.Kills).Chunk(KillsPerComputer),
            new() { MaxDegreeOfParallelism = ComputersAtOnce },
            kills => reports.Enqueue(KillAgainAndAgain(kills))
        );
        output.WriteLine(string.Join('\n', reports));
    }

    static string KillAgainAndAgain(int[] kills)
    {
        // A tiny window draws quickly.
        using var computer = new Computer(nameof(Marathon), new VirtualDisplay(200, 240));
        // The seed depends on the chunk's first kill, so a chunk draws the same numbers whatever
        // runs beside it.
        var random = new Random(SoakSize.Seed + kills[0]);
        var (shown, brokenSaves) = (new Standing(0, 0, "", 0, 0), 0);
        foreach (var kill in kills)
        {
            var launchedAt = DateTime.UtcNow;
            var app = computer.Start();
            // The moments take turns: kill 5 gives 5 % 4 = 1, which is JustAfterAGain.
            WaitFor((Moment)(kill % Enum.GetValues<Moment>().Length), app, computer, random);
            shown = KillAndCheck(app, shown);
            // An unfinished file left by an earlier kill is older than this launch and is not
            // counted again. A missing file reads as the year 1601, so it needs no check.
            if (Unfinished(computer).Any(file => File.GetLastWriteTimeUtc(file) > launchedAt))
                brokenSaves++;
        }

        // What a kill lost shows only in the next run, so the last kill needs one more start.
        var last = computer.Start();
        WaitForStandings(last, 1);
        shown = KillAndCheck(last, shown);
        Assert.Empty(Directory.GetFiles(computer.DataFolder, "*.damaged-*"));
        return $"{kills.Length} kills, {brokenSaves} of them in the middle of a save, left {shown}";
    }

    /// <returns>What the player saw last.</returns>
    static Standing KillAndCheck(RunningApp app, Standing before)
    {
        app.Kill();
        Assert.Equal(Sigkilled, app.WaitForExit());
        Assert.Empty(app.Errors);
        // A run killed before its first standing has nothing to compare, so the older standing
        // stays the measure for the next run.
        if (Marathon.Standings(app.Log) is not [var found, ..] standings)
            return before;

        // The last frame may have saved something that it never got to show.
        Assert.True(
            found.Levels - before.Levels is 0 or 1
                && found.HasEverySkinOf(before)
                && found.Gems + found.Spent >= before.Gems + before.Spent
                && found.Pellums >= before.Pellums,
            $"The player had {before}, and came back to {found}"
        );
        return standings[^1];
    }

    // The sleeps here are the random moments themselves: no outcome depends on their length.
    static void WaitFor(Moment moment, RunningApp app, Computer computer, Random random)
    {
        if (moment == Moment.WhileStarting)
        {
            app.WaitUntil(() => app.Log.Any());
            Thread.Sleep(random.Next(200));
            return;
        }

        // Two to seven standings, as the upper bound is exclusive. JustAfterAGain waits for
        // nothing more.
        WaitForStandings(app, random.Next(2, 8));
        if (moment == Moment.AnyTime)
            Thread.Sleep(random.Next(1000));
        else if (moment == Moment.InASave)
            SpinUntilSaving(Unfinished(computer).ElementAt(random.Next(Saves.Length)));
    }

    static void WaitForStandings(RunningApp app, int count) =>
        app.WaitUntil(() => Marathon.Standings(app.Log).Count >= count);

    /// <summary>A save lasts a millisecond or so, which a wait that sleeps would miss.</summary>
    static void SpinUntilSaving(string unfinishedFile)
    {
        var since = DateTime.UtcNow;
        // After three seconds without a save it returns all the same, and the kill falls wherever
        // the game then is.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(3); Thread.Yield())
        {
            if (File.GetLastWriteTimeUtc(unfinishedFile) > since)
                return;
        }
    }

    /// <summary>Where each file is written before it replaces the old one.</summary>
    static IEnumerable<string> Unfinished(Computer computer) =>
        Saves.Select(name => Path.Combine(computer.DataFolder, $"{name}.new"));
}
