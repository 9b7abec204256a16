/*
 * Plays a game once to fill a data folder, then spoils a copy of that folder in one way at a time
 * and plays on from it. PlayForAWhile returns the Standing that was saved. Survive launches on the
 * damaged copy, compares what is left, plays a level and launches once more after a kill. Each
 * damage has a host of its own and the original folder is only read, so the damages do not affect
 * each other.
 */
using Xunit.Abstractions;
using ZentariSDK;

public class DamagedSaveTests(ITestOutputHelper output)
{
    /// <summary>Beyond this the game may cut an absurd number down.</summary>
    const int Plenty = 1_000_000;

    [Fact]
    public void Whatever_is_damaged_the_game_starts_says_so_keeps_the_rest_and_plays()
    {
        var original = Directory.CreateTempSubdirectory("wobby-").FullName;
        var before = PlayForAWhile(original);
        var damages = Damage.AllFor(original).ToArray();
        // The same seed gives the same order for the same damages, so a fault can be found again,
        // while the shuffle spreads a small sample over all the targets.
        new Random(SoakSize.Seed).Shuffle(damages);

        List<string> faults = [];
        foreach (var damage in damages.Take(SoakSize.Damages))
        {
            var host = new HeadlessHost();
            Copy(original, host.DataFolder);
            damage.Apply(host.DataFolder);
            // Faults are gathered, not thrown, so one failing damage does not hide the rest.
            if (Record.Exception(() => Survive(damage, host, before)) is { } fault)
                faults.Add($"{damage}\n    {fault.Message}");
        }

        Directory.Delete(original, recursive: true);
        var targets = string.Join(", ", damages.Select(damage => damage.Target).Distinct().Order());
        output.WriteLine(
            $"Tried {Math.Min(SoakSize.Damages, damages.Length)} of {damages.Length} damages to {targets}."
        );
        Assert.True(faults is [], string.Join('\n', faults.Order()));
    }

    static Playtest Launch(HeadlessHost host)
    {
        var game = Playtest.FirstLaunch(
            () => Levels.Install([.. Enumerable.Range(0, 9).Select(_ => Levels.GemRush)]),
            host
        );
        game.FrameSeconds = 0.1f;
        game.WaitUntilReady();
        return game;
    }

    /// <summary>Leaves something in every file and record that the game keeps.</summary>
    static Standing PlayForAWhile(string folder)
    {
        using var game = Launch(new());
        game.Controller.AddGems(500);
        game.OpenShop();
        game.Shop.UnlockRandom();
        game.CloseMenu();
        game.FinishLevel();
        game.Tap("Multiply");
        game.WatchAdvert();
        game.TakeNextLevel();
        SpinWheel(game);
        game.PlayLevels(2);
        game.OpenRewards("Achievements");
        game.TapAndWait("Claim");
        game.TapAndWait("Offers");
        game.TapAndWait("Accept");
        game.CloseRewards();

        // The previous copies are one save behind, so the last saves must be of nothing that counts.
        Zentari.ShowRewardedAd();
        game.WatchAdvert();
        game.Wait(1);

        var standing = Standing.Now();
        // Figures of zero would let the later comparisons pass even if a save were lost.
        Assert.True(standing is { Levels: 3, Gems: > 0, Spent: > 0, Pellums: > 0 }, $"{standing}");
        Runtime.Quit();
        Copy(game.Host.DataFolder, folder);
        return standing;
    }

    static void SpinWheel(Playtest game)
    {
        game.WaitForAdverts();
        game.Tap("Lucky Wheel");
        game.Tap("Spin");
        game.WatchAdvert();
        game.CloseAdvert();
        game.WaitUntil(() => Zentari.Pellums.Value > 0 && game.FindControl("Close") is not null, 120);
        game.Tap("Close");
        game.WaitForWindows();
    }

    static void Survive(Damage damage, HeadlessHost host, Standing before)
    {
        using var game = Launch(host);
        var started = Standing.Now();
        game.PlayLevels(1);
        game.OpenShop();
        game.CloseMenu();
        game.OpenRewards();
        game.TapAndWait("Achievements");
        game.TapAndWait("Offers");
        game.CloseRewards();
        game.Tap("Lucky Wheel");
        game.Tap("Close");
        game.WaitForWindows();
        Runtime.Pause();
        Runtime.Resume();
        var played = Standing.Now();

        var complaints = host.Lines.Where(line => line.Level != ConsoleLevel.Log).ToList();
        game.TakeErrors();
        foreach (var line in complaints)
            Assert.True(line.Level != ConsoleLevel.Exception && !line.Text.Contains("Exception:"), line.Text);
        // Damage that the game can tell must be named in some line above the plain log level. An
        // absurd number need not be.
        Assert.True(
            !damage.IsEvident || complaints.Exists(line => line.Text.Contains(damage.Target)),
            "It said nothing"
        );
        // Rest zeroes the figure that the damage may have taken, on both sides, so that it
        // compares equal. Gems are forgiven whenever their own key was spoilt, but levels and
        // pellums only if the damage was not evident.
        Assert.Equal(Rest(before, damage), Rest(started, damage));
        Assert.True(started is { Levels: >= 0, Gems: >= 0, Pellums: >= 0 }, $"{started}");
        // Measured from the start of this launch, not from the old save, since the damage may have
        // changed the figures.
        Assert.Equal((started.Levels + 1, started.Gems + Levels.GemsInARow), (played.Levels, played.Gems));

        game.Restart(killed: true);
        game.WaitUntilReady();
        game.TakeErrors();
        var next = Standing.Now();
        // Levels and gems must not fall below the smaller of their old value and Plenty:
        // 2147483647 gems may come back as 1000000, but 560 must stay at least 560.
        Assert.True(
            next.Levels >= Math.Min(played.Levels, Plenty)
                && next.Gems >= Math.Min(played.Gems, Plenty)
                && next.Pellums >= played.Pellums
                && next.HasEverySkinOf(played),
            $"The launch after that turned {played} into {next}"
        );
    }

    /// <summary>Less the one thing that the damage may have taken with it.</summary>
    static Standing Rest(Standing standing, Damage damage) =>
        damage switch
        {
            { Target: ProgressKeys.Level or ProgressKeys.MaxLevel, IsEvident: false } => standing with { Levels = 0 },
            { Target: ProgressKeys.Gems } => standing with { Gems = 0 },
            { Target: "backend.json", IsEvident: false } => standing with { Pellums = 0 },
            _ => standing,
        };

    /// <summary>
    /// Takes only the files at the top of the folder, and throws if one of them is already in the
    /// target.
    /// </summary>
    static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
