/// <summary>
/// Checks what is stored between sessions: first-run values, repair of bad values, and saves that
/// must outlive a crash or a refusing disk. Preferences are seeded by a callback given to
/// Playtest.Start, and a crash is played by Restart(killed: true), which starts the game again over
/// the same data folder without quitting first. What is read after such a restart therefore comes
/// from the disk. Failed saves log errors, which a test has to take, since errors left over fail it
/// on disposal.
/// </summary>
public class ProgressTests
{
    static Level[] Table(int count) => [.. Enumerable.Range(0, count).Select(_ => Levels.Short)];

    [Fact]
    public void A_new_player_starts_with_gems_the_first_skin_and_music()
    {
        using var game = Playtest.Start(Levels.Short);

        string[] keys = ["Level", "MaxLevel", "isMusic", "isSound", "currentSkin", "gemsCount", "isHaptic"];
        // The fallback of -1 tells a missing key from a stored 0: isHaptic is not stored at all,
        // yet reads as off in the game.
        Assert.Equal([0, 0, 1, 1, 0, 50, -1], keys.Select(key => PreferenceStore.GetInt(key, -1)));
        var skin = game.Controller.skin;
        Assert.Equal(1, PreferenceStore.GetInt($"{skin.group} {skin.name}_SKIN"));
        Assert.False(game.Controller.isHaptic);
        Assert.NotNull(game.Host.Music);
    }

    [Theory]
    [InlineData(2, 2, 2, 2)]
    [InlineData(99, 1, 1, 1)]
    [InlineData(99, 99, 3, 99)]
    [InlineData(-5, -5, 0, 0)]
    [InlineData(2, 0, 2, 2)]
    public void Stored_progress_outside_the_tables_is_brought_into_range(int level, int max, int played, int reached)
    {
        // The table has indices 0 to 3. A level inside it stands and lifts a lower maximum, so 2
        // and 0 give 2 and 2. A level beyond it drops to the maximum, so 99 and 1 give 1 and 1,
        // but no further than the last index, so 99 and 99 give 3 while the maximum stays 99.
        using var game = Playtest.Start(
            Table(4),
            () =>
            {
                PreferenceStore.SetInt("Level", level);
                PreferenceStore.SetInt("MaxLevel", max);
                PreferenceStore.SetInt("currentSkin", 999);
                PreferenceStore.SetInt("gemsCount", -7);
            }
        );

        var controller = game.Controller;
        Assert.Equal((played, reached), (controller.currentLevel, controller.maxLevel));
        Assert.Equal((0, 0), (controller.currentSkin, controller.gemsCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_finished_level_its_gems_and_its_catch_survive_a_crash_before_next_is_tapped(float seconds)
    {
        // The range 1..^1 drops the start and finish of WithCatch, since Levels.Of adds its own.
        using var game = Playtest.Start(Levels.Of([Levels.Gems, .. Levels.WithCatch.blocks[1..^1]]), Levels.Short);
        game.FinishLevel();
        // The crash comes either right at the finish or four seconds into it, so the save may not
        // wait for the finish sequence.
        game.Wait(seconds);

        game.Restart(killed: true);
        game.Frames();

        var gems = 50 + Levels.GemsInARow + game.Controller.gameSettings.baitReward;
        Assert.Equal((1, gems), (game.Controller.currentLevel, game.Controller.gemsCount));
        // The finished level is marked with 1 under its own index, and the next one is still
        // unmarked.
        Assert.Equal((1, 0), (PreferenceStore.GetInt("0_level"), PreferenceStore.GetInt("1_level")));
    }

    [Theory]
    [InlineData("while the disk refuses")]
    [InlineData("a frame after the disk lets it")]
    [InlineData("never")]
    public void A_save_that_the_disk_refuses_is_told_of_once_and_written_in_the_frame_that_the_disk_lets_it(
        string killed
    )
    {
        const string CannotSave = "Your progress cannot be saved";
        using var game = Playtest.Start(Levels.Of(Levels.Gems, Levels.Straight), Levels.Short);
        var (file, unfinished) = (Path.Combine(Device.DataFolder, "preferences.json"), "preferences.json.new");
        var saved = File.ReadAllText(file);
        // A folder with the name of the file that a save writes first makes the save fail, while
        // preferences.json itself stays readable.
        var obstacle = Directory.CreateDirectory(Path.Combine(Device.DataFolder, unfinished));

        var (told, telling) = (0, false);
        // Counts appearances of the notice, not frames that show it: told grows only when the
        // notice is visible now and was not at the last call. It has to be called in each frame,
        // and so doubles as the condition of WaitUntil.
        bool Finished()
        {
            var now = game.VisibleTexts.Any(text => text.StartsWith(CannotSave));
            (told, telling) = (told + (now && !telling ? 1 : 0), now);
            return game.Stage == GameStage.FINISH;
        }

        // The finish asks for a save, if nothing did before it, and the game keeps trying after that.
        game.StartRun();
        game.WaitUntil(Finished);
        // Five more seconds of failing retries would bring out a second notice or a second error
        // line.
        for (var later = Time.RealTime + 5; Time.RealTime < later; game.Frames())
            Finished();
        Assert.Equal(1, told);
        Assert.StartsWith("Could not save preferences.json", Assert.Single(game.TakeErrors()));
        // The refused saves leave the old file whole, while the values in memory have already
        // moved on.
        Assert.Equal(saved, File.ReadAllText(file));
        var earned = (PreferenceStore.GetInt("Level"), game.Controller.gemsCount);
        Assert.Equal((1, 50 + Levels.GemsInARow), earned);

        if (killed == "while the disk refuses")
        {
            // Nothing reached the disk, so the new session falls back to the first save, with
            // level 0 and 50 gems.
            game.Restart(killed: true);
            Assert.Equal((0, 50), (PreferenceStore.GetInt("Level"), PreferenceStore.GetInt("gemsCount")));
            return;
        }

        obstacle.Delete();
        // A single frame has to be enough for the retry, because the restart below gives the game
        // no chance to save on quitting.
        game.Frames();
        if (killed == "never")
            game.WaitUntil(() => game.Shows("Your progress is saved again."));
        else
            game.Restart(killed: true);
        Assert.Equal(earned, (PreferenceStore.GetInt("Level"), PreferenceStore.GetInt("gemsCount")));
    }

    const string DiskFull = "Your progress cannot be saved: the disk is full. The game keeps trying.";
    const string ReadOnly = "Your progress cannot be saved: the save folder is read-only. The game keeps trying.";
    const string NoReason = "Your progress cannot be saved just now. The game keeps trying.";

    // The error numbers as .NET gives them on Linux: a full disk, one over the quota, one mounted read-only, a failing one.
    [Theory]
    [InlineData(28, "No space left on device", DiskFull)]
    [InlineData(122, "Disk quota exceeded", DiskFull)]
    [InlineData(30, "Read-only file system", ReadOnly)]
    [InlineData(5, "Input/output error", NoReason)]
    public void A_disk_that_refuses_the_save_is_named_in_the_notice(int error, string refusal, string notice)
    {
        using var game = Playtest.Start(Levels.Of(Levels.Gems, Levels.Straight), Levels.Short);
        // The second argument becomes the exception's HResult, and the notice is chosen by it: 28
        // and 122 both count as a full disk. It is set after the start, so the first save still
        // succeeds.
        game.Host.DiskRefusal = new IOException(refusal, error);

        game.StartRun();
        game.WaitUntil(() => game.Shows(notice));
        game.WaitUntil(() => game.Stage == GameStage.FINISH);
        // Taking the errors also keeps them from failing the test when the game is disposed.
        Assert.Contains($"Could not save preferences.json: {refusal}", game.TakeErrors());

        game.Host.DiskRefusal = null;
        game.Frames();
        game.Restart(killed: true);
        Assert.Equal(
            (1, 50 + Levels.GemsInARow),
            (PreferenceStore.GetInt("Level"), PreferenceStore.GetInt("gemsCount"))
        );
    }

    [Fact]
    public void The_gems_picked_up_before_a_fall_survive_a_crash()
    {
        using var game = Playtest.Start(Levels.Of(Levels.Gems, Levels.Piece(Level.BlockType.RAILS), Levels.Straight));
        game.FallThroughRails();

        game.Restart(killed: true);
        game.Frames();

        // The level was not finished and stays at 0, but its gems are kept.
        Assert.Equal((0, 50 + Levels.GemsInARow), (game.Controller.currentLevel, game.Controller.gemsCount));
    }

    [Fact]
    public void Past_the_last_level_the_second_half_is_played_at_random()
    {
        using var game = Playtest.Start(Table(6), () => PreferenceStore.SetInt("Level", 5));
        // Moving on from index 5, the last of six, raises the maximum to 6, which is past the
        // table. From then on even a replay draws a level from 3 to 5.
        game.Controller.NextLevel(replay: false);

        HashSet<int> played = [];
        // With even odds, 30 draws would miss one of three levels about twice in 100,000 runs, and
        // the host's seeded dice make a run repeatable.
        for (var i = 0; i < 30; i++)
        {
            game.Controller.NextLevel(replay: true);
            played.Add(game.Controller.currentLevel);
        }

        Assert.Equal([3, 4, 5], played.Order());
        Assert.Equal(6, game.Controller.maxLevel);
    }

    [Fact]
    public void Sounds_and_vibration_follow_the_stored_switches()
    {
        using var game = Playtest.Start(
            [Levels.Of(Levels.Gems, Levels.Walls(Levels.Wall.Roomy))],
            () =>
            {
                // The switches are set opposite ways, so that neither can pass for the other.
                PreferenceStore.SetInt("isSound", 0);
                PreferenceStore.SetInt("isHaptic", 1);
            }
        );
        List<int> vibrations = [];
        Device.OnVibration += vibrations.Add;

        game.FinishLevel();

        var (tick, buzz) = (game.Player.audioSettings.shortVibration, game.Player.audioSettings.longVibration);
        Assert.Equal([tick, tick, tick, buzz], vibrations);
        Assert.Empty(game.Host.Sounds);
    }
}
