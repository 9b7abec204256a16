/*
 * Puts a real process into bad surroundings and checks that it either refuses to run, with one
 * clear complaint, or carries on without losing progress. Each test prepares a Computer first, by
 * changing its variables, its copy of the assets or its data folder, and only then starts the
 * product. Refusals go through AssertRefuses, while the other tests follow the console lines and
 * read the saved click count from the disk. Most work on the Showroom, whose buttons count clicks,
 * play a sound and crash on demand.
 */
using System.Text.RegularExpressions;

public sealed class TroubleTests
{
    [Fact]
    public void With_no_display_it_says_so_and_exits()
    {
        // A null takes the variable out of the child's environment. Start is used and not Launch,
        // which would wait for a window that never comes.
        using var computer = new Computer("Wobby");
        (computer.Variables["DISPLAY"], computer.Variables["XDG_RUNTIME_DIR"]) = (null, null);

        AssertRefuses(computer.Start(), "no display");
    }

    [Fact]
    public void With_no_OpenGL_it_says_so_and_exits()
    {
        // The X server runs as usual but without its GLX extension, so there is a display and no
        // way to get OpenGL on it.
        using var computer = new Computer("Wobby", new VirtualDisplay(options: ["-extension", "GLX"]));

        AssertRefuses(computer.Start(), "OpenGL");
    }

    // With no driver at all, and with a sound library that knows of no card and would say so at length.
    [Theory]
    [InlineData("none")]
    [InlineData("alsa")]
    public void With_no_audio_device_it_plays_silent(string driver)
    {
        using var computer = new Computer("Showroom");
        // An empty configuration file defines no sound cards. It matters for the "alsa" case; the
        // "none" case names no real driver.
        var noCards = Path.Combine(computer.Home, "asound.conf");
        File.WriteAllBytes(noCards, []);
        (computer.Variables["ALSOFT_DRIVERS"], computer.Variables["ALSA_CONFIG_PATH"]) = (driver, noCards);
        var app = computer.Launch();

        app.Click(Showroom.CountButton, times: 2);
        app.WaitForLog("2 clicks");
        app.Signal("TERM");

        Assert.Equal(0, app.WaitForExit());
        // Exactly one complaint is allowed, so any chatter from the sound library fails the test
        // too.
        Assert.Contains("no audio device", Assert.Single(app.Complaints));
    }

    // Missing and unreadable at a component's wake-up; cut short, so that it fails only when it is first drawn.
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData(3, "not a PNG")]
    [InlineData(200, "is damaged")]
    public void A_broken_asset_is_named_with_its_fault(int? bytesLeft, string fault)
    {
        using var computer = new Computer("Showroom");
        // The asset belongs to this computer's own copy, so the installation that other tests use
        // stays whole.
        var file = computer.OwnAsset($"{Showroom.Picture}.png");
        // Null deletes the file; a number keeps that many bytes from its front, so 3 leaves too
        // little even for the eight-byte PNG signature.
        if (bytesLeft is { } length)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..length]);
        else
            File.Delete(file);

        AssertRefuses(computer.Start(), $"assets/{Showroom.Picture}.*{fault}");
    }

    [Fact]
    public void A_sound_that_turns_out_broken_in_play_ends_the_run_with_progress_saved()
    {
        using var computer = new Computer("Showroom");
        var file = computer.OwnAsset($"{Showroom.Sound}.wav");
        // Twenty bytes are less than the usual 44-byte WAV header. Launch must still reach a
        // window, since the fault is to show only when the sound is played.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
        var app = computer.Launch();

        app.Click(Showroom.CountButton);

        AssertRefuses(app, $"assets/{Showroom.Sound}.wav");
        // The click that set off the failure must itself have been saved.
        Assert.Equal(1, computer.SavedInt(Showroom.ClicksKey));
    }

    [Fact]
    public void A_second_copy_touches_nothing_and_a_killed_one_leaves_no_lock()
    {
        using var computer = new Computer("Showroom");
        var first = computer.Launch();
        first.Click(Showroom.CountButton);
        first.WaitForLog("1 clicks");
        // Taken after the first copy has logged its click. Full times, sizes and permissions are
        // compared, so even rewriting a file with the same content would show.
        var before = Listing();

        AssertRefuses(computer.Start(), "another copy");
        Assert.Equal(before, Listing());

        first.Signal("KILL");
        first.WaitForExit();
        // Needs no assertion: Launch fails by itself if the process exits before its window
        // appears, as it would on a stale lock.
        computer.Launch();

        string Listing() => computer.Run("ls", "-l", "--full-time", computer.DataFolder);
    }

    [Fact]
    public void Damaged_preferences_give_way_to_the_previous_copy()
    {
        using var computer = new Computer("Showroom");
        Directory.CreateDirectory(computer.DataFolder);
        // The JSON lacks its closing brace. The previous copy holds 40, so one click must give 41;
        // a start from nothing would give 1.
        File.WriteAllText(computer.PreferencesFile, """{"clicks":4""");
        File.WriteAllText($"{computer.PreferencesFile}.previous", """{"clicks":40}""");
        var app = computer.Launch();

        app.Click(Showroom.CountButton);

        app.WaitForLog("41 clicks");
        app.WaitUntil(() => app.Complaints.Any(line => line.StartsWith("warning: preferences.json was set aside")));
    }

    // A file in the way stops even a user who may write anywhere, as root may. A pipe would keep the start waiting for
    // a writer, with no window, and one that the player may only read would do so when it is opened to be read.
    [Theory]
    [InlineData("data folder", "")]
    [InlineData("folder", "it is a folder.$")]
    [InlineData("pipe", "it is not an ordinary file.$")]
    [InlineData("pipe that may only be read", "it is not an ordinary file.$")]
    [InlineData("broken link", "it is a symbolic link.$")]
    [InlineData("looping link", "it is a symbolic link.$")]
    [InlineData("link to a file", "it is a symbolic link.$")]
    public void A_lock_that_cannot_be_taken_is_named_and_no_copy_runs_unguarded(string inTheWay, string reason)
    {
        // The obstacle is made before the start, in the place of the lock file or of the whole
        // data folder. In the latter case the expected reason is empty, so the pattern accepts
        // whatever follows "cannot be taken: ".
        using var computer = new Computer("Showroom");
        var lockFile = Path.Combine(computer.DataFolder, "running.lock");
        if (inTheWay == "data folder")
            File.WriteAllText(computer.DataFolder, "Not a folder.");
        else
            Directory.CreateDirectory(computer.DataFolder);
        switch (inTheWay)
        {
            case "folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "pipe":
                computer.Run("mkfifo", lockFile);
                break;
            case "pipe that may only be read":
                computer.Run("mkfifo", "--mode=444", lockFile);
                // Root could open the pipe for writing in spite of its mode, so this case needs
                // the other user.
                computer.AsPlayer = true;
                break;
            case "broken link":
                // The target's folder does not exist either, so following the link could not
                // create the lock.
                File.CreateSymbolicLink(lockFile, Path.Combine(computer.Home, "gone", "running.lock"));
                break;
            case "looping link":
                // The link points to itself, so following it can never reach a file.
                File.CreateSymbolicLink(lockFile, lockFile);
                break;
            case "link to a file":
                File.WriteAllText(Path.Combine(computer.Home, "elsewhere.lock"), "");
                File.CreateSymbolicLink(lockFile, Path.Combine(computer.Home, "elsewhere.lock"));
                break;
        }

        // The path is escaped because its dots would match any character. Thirty seconds replace
        // the usual minutes, so that a start stuck on a pipe fails soon.
        AssertRefuses(
            computer.Start(),
            $"^Showroom cannot run: the lock {Regex.Escape(lockFile)} cannot be taken: {reason}",
            patience: TimeSpan.FromSeconds(30)
        );
    }

    // The system's lock asks for no right to write, so a player who may only read the lock, on a disk that may be
    // written, plays as before. Root may write any file: the player here is another user.
    [Fact]
    public void A_lock_that_may_only_be_read_lets_the_game_run_and_still_keeps_a_second_copy_out()
    {
        using var computer = new Computer("Showroom") { AsPlayer = true };
        // The lock is made before the first start, which hands the home over to the player. The
        // change of owner leaves mode 444 as it is, so the player owns the file but may not open
        // it for writing.
        var lockFile = Path.Combine(Directory.CreateDirectory(computer.DataFolder).FullName, "running.lock");
        File.Create(lockFile).Dispose();
        computer.Run("chmod", "444", lockFile);
        var first = computer.Launch();
        first.Click(Showroom.CountButton);
        first.WaitForLog("1 clicks");

        AssertRefuses(computer.Start(), "another copy");

        first.Signal("KILL");
        first.WaitForExit();
        // The killed copy's lock file is still there and still read-only, and must not stop this
        // start.
        computer.Launch();
    }

    // The showroom saves at a pause, as when its window is minimised.
    [Fact]
    public void Clicks_that_the_disk_refused_reach_it_as_soon_as_it_lets_them_and_survive_a_kill()
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();
        app.Click(Showroom.CountButton);
        app.WaitForLog("1 clicks");
        SaveByPausing();
        Assert.Equal(1, computer.SavedInt(Showroom.ClicksKey));
        // A folder where the new save is to be written makes the save fail, even for root.
        var inTheWay = Directory.CreateDirectory($"{computer.PreferencesFile}.new");

        app.Click(Showroom.CountButton, times: 2);
        app.WaitForLog("3 clicks");
        SaveByPausing();
        // The save failed with one error, and the file on the disk still holds the old count of 1.
        Assert.StartsWith("error: Could not save preferences.json", Assert.Single(app.Errors));
        Assert.Equal(1, computer.SavedInt(Showroom.ClicksKey));

        inTheWay.Delete();
        // No click or pause comes after the folder is gone, so the game must try again by itself.
        app.WaitUntil(() => computer.SavedInt(Showroom.ClicksKey) == 3);
        app.Kill();
        app.WaitForExit();

        Assert.Equal(3, computer.SavedInt(Showroom.ClicksKey));
        // Still the same single error: the retries in between must not have added more.
        Assert.Single(app.Errors);
        Assert.Contains("preferences.json is saved again.", app.Log);

        // Expects as many "resumed" lines as "paused" ones on entry, and leaves them equal. On the
        // second call the counts go from 1 and 1 to 2 and 1, then to 2 and 2. Waiting for both
        // steps keeps a later click from landing on a paused window.
        void SaveByPausing()
        {
            app.Minimise();
            app.WaitUntil(() =>
                app.Log.Count(line => line == "paused") == app.Log.Count(line => line == "resumed") + 1
            );
            app.Restore();
            app.WaitUntil(() => app.Log.Count(line => line == "paused") == app.Log.Count(line => line == "resumed"));
        }
    }

    [Fact]
    public void A_crash_leaves_a_log_and_keeps_the_progress()
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();

        app.Click(Showroom.CountButton);
        app.Click(Showroom.CrashButton);

        AssertRefuses(app, "crash.log");
        var log = File.ReadAllText(Path.Combine(computer.DataFolder, "crash.log"));
        // The method's name shows that the log holds the stack trace, and the next check that it
        // holds the console lines before the crash.
        Assert.Contains(nameof(Showroom.CrashIfAsked), log);
        Assert.Contains("1 clicks", log);
        Assert.Equal(1, computer.SavedInt(Showroom.ClicksKey));
    }

    /// <summary>
    /// A refusal is exit code 1 and exactly one line on the standard error stream, matched as a
    /// regular expression. WaitForExit also waits for the streams to end, so the line has arrived
    /// by the time it is counted.
    /// </summary>
    static void AssertRefuses(RunningApp app, string reason, TimeSpan? patience = null)
    {
        Assert.Equal(1, app.WaitForExit(patience));
        Assert.Matches(reason, Assert.Single(app.Complaints));
    }
}
