/*
 * Starts whole programs on a simulated computer and checks them from outside, by their pixels, log
 * lines, saved values and exit codes. Each test makes its own Computer, puts variables, settings
 * and scripts in place before Launch, and then sends input to the app. The app runs on beside the
 * test, so a test waits for a colour or a log line before it checks what should follow from it.
 * One test plays the same scene through HeadlessRun instead, with no Computer.
 */
using System.Runtime.InteropServices;

public sealed class WindowTests
{
    [Fact]
    public void The_window_shows_a_lit_block_under_a_button_that_loses_no_click()
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();

        app.WaitUntil(() => app.ColorAt(Vector2.Zero) is { R: > 0.7f and < 1, G: 0, B: 0 });
        Assert.Equal(new(540, 960), app.WindowSize);
        // Taken only after the red has shown, so the later comparison starts from a drawn scene
        // and not from an empty window.
        var before = app.Look();
        app.Click(Showroom.CountButton, times: 25);
        app.Press("Escape");

        // Escape was pressed after the clicks, so its log line shows that they have been handled
        // and the count can be checked without another wait.
        app.WaitForLog("back");
        Assert.Equal("25 clicks", app.Log.Last(line => line.EndsWith("clicks")));
        app.WaitUntil(() => !app.Look().Pixels.SequenceEqual(before.Pixels));
        Assert.Empty(app.Complaints);
    }

    [Fact]
    public void The_same_scene_runs_headless()
    {
        using var run = new HeadlessRun(Showroom.Product);

        run.Tap("Click me");
        run.Drag(new(0, 300));

        Assert.True(run.Shows("1 clicks"));
        Assert.Equal("dragged <0, 300>", run.Log.Last());
    }

    [Fact]
    public void A_drag_goes_on_outside_the_window_and_typing_reaches_a_field()
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();

        app.PointerDown(Vector2.Zero);
        app.MovePointer(new(100, 200));
        // The window is 540 wide, so this point is outside it. The log must give the whole way
        // from the press, 800 and 300, not the last move of 700 and 100.
        app.MovePointer(new(800, 300));
        app.PointerUp();
        app.WaitForLog("dragged <800, 300>");

        app.Click(Showroom.NameField);
        app.Type("Wobby!");
        app.Press("BackSpace");
        app.Press("Return");
        app.WaitForLog("typed Wobby");
    }

    [Fact]
    public void The_window_fits_a_small_display_and_follows_a_resize()
    {
        using var computer = new Computer("Showroom", new VirtualDisplay(1366, 768));
        var app = computer.Launch();
        // The shape stays 9 to 16: 720 * 9 / 16 = 405, and 720 fits into the height of 768.
        Assert.Equal(new(405, 720), app.WindowSize);

        app.Resize(700, 500);
        // The click below has to land on the button as laid out in the new size, so the resize
        // must have arrived first.
        app.WaitForLog("size <700, 500>");
        app.Click(Showroom.CountButton);

        app.WaitForLog("1 clicks");
        app.WaitUntil(() => app.ColorAt(Showroom.LinkButton) == Color.White && app.ColorAt(Vector2.Zero).R > 0.7f);
    }

    [Fact]
    public void Minimising_pauses_and_saves_and_restoring_resumes()
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();
        app.Click(Showroom.CountButton);
        app.WaitForLog("1 clicks");

        app.Minimise();
        app.WaitForLog("paused");
        app.Restore();
        app.WaitForLog("resumed");

        // The app is still running here, so the 1 on disk comes from the save at the pause and not
        // from one at quitting.
        Assert.Equal(1, computer.SavedInt(Showroom.ClicksKey));
    }

    [Fact]
    public void The_music_is_heard_except_while_the_window_is_minimised()
    {
        using var computer = new Computer("Showroom");
        var (settings, recording) = (
            Path.Combine(computer.Home, "audio.conf"),
            Path.Combine(computer.Home, "heard.wav")
        );
        // OpenAL Soft then writes its output to a file instead of playing it. The samples must be
        // float32, because Loudness reads the bytes as floats.
        File.WriteAllText(settings, $"[general]\nsample-type=float32\n[wave]\nfile={recording}\n");
        (computer.Variables["ALSOFT_CONF"], computer.Variables["ALSOFT_DRIVERS"]) = (settings, "wave");
        var app = computer.Launch();

        // NaN fails both kinds of comparison, so these waits go on until enough sound has been
        // recorded.
        app.WaitUntil(() => Loudness() > 0.05f);
        app.Minimise();
        app.WaitUntil(() => Loudness() < 1e-5f);
        app.Restore();
        app.WaitUntil(() => Loudness() > 0.05f);

        // Of about the last second, or no number before that much has been recorded.
        float Loudness()
        {
            const int Samples = 96_000;
            var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording));
            // The file's header is cast to floats too, but it lies at the start. With more than
            // 192,000 values present, the last 96,000 can't include it.
            return heard.Length > 2 * Samples ? heard[^Samples..].ToArray().Max(Math.Abs) : float.NaN;
        }
    }

    [Theory]
    [InlineData("close")]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void Every_way_to_quit_runs_the_callbacks_and_saves(string way)
    {
        using var computer = new Computer("Showroom");
        var app = computer.Launch();
        app.Click(Showroom.CountButton, times: 3);
        app.WaitForLog("3 clicks");

        if (way == "close")
            app.CloseWindow();
        else
            app.Signal(way);

        // Signals must end in exit code 0 as well. Waiting for the exit first means that the log
        // and the saved count are final when they are read.
        Assert.Equal(0, app.WaitForExit());
        Assert.Contains("quit", app.Log);
        Assert.Equal(3, computer.SavedInt(Showroom.ClicksKey));
        Assert.Empty(app.Complaints);
    }

    [Fact]
    public void An_address_reaches_the_browser_as_one_untouched_argument()
    {
        using var computer = new Computer("Showroom");
        var opener = Path.Combine(computer.Home, "xdg-open");
        // The script prints the number of its arguments and the first one, so an address that was
        // split or given extra arguments would not log as 1 and the whole address.
        File.WriteAllText(opener, "#!/bin/sh\necho \"$# $1\"\n");
        computer.Run("chmod", "+x", opener);
        var app = computer.Launch();

        app.Click(Showroom.LinkButton);

        app.WaitForLog($"1 {Showroom.Address}");
    }

    [Theory]
    [InlineData("exit 3", "xdg-open ended with 3")]
    [InlineData(null, "No such file or directory")]
    public void An_opener_that_fails_or_is_missing_is_heard_of(string? opener, string heard)
    {
        using var computer = new Computer("Showroom");
        var script = Path.Combine(computer.Home, "xdg-open");
        // With Home as the whole PATH and no script written there, the search for xdg-open finds
        // nothing.
        if (opener is null)
            computer.Variables["PATH"] = computer.Home;
        else
        {
            File.WriteAllText(script, $"#!/bin/sh\n{opener}\n");
            computer.Run("chmod", "+x", script);
        }
        var app = computer.Launch();

        app.Click(Showroom.LinkButton);

        // The warning gives only the host of the address, and its end tells the reason.
        var warning = $"warning: Nothing could be opened for {new Uri(Showroom.Address).Host}: ";
        app.WaitUntil(() => app.Complaints.Any(line => line.StartsWith(warning) && line.EndsWith(heard)));
    }

    [Fact]
    public void The_game_itself_opens_its_window_and_closes_without_an_error()
    {
        using var computer = new Computer("Wobby");
        var app = computer.Launch();
        app.WaitUntil(() => app.ColorAt(Vector2.Zero) != Color.Black);

        app.CloseWindow();

        Assert.Equal(0, app.WaitForExit());
        Assert.Empty(app.Errors);
    }
}
