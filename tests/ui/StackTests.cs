/*
 * Checks the order, visibility and input handling of stacked windows, using the probe windows from
 * the rig. Each test gets its own application, shows windows and compares run.Stack, the history
 * from the bottom up, with run.Shown, the windows on screen. The two differ when a full-screen
 * window covers earlier ones or while a transition is running, so WaitForWindows comes before
 * checks of a settled state. BackCounter and DragCounter stand for the game beneath and count the
 * input that gets through.
 */
namespace Corvane.Windows.Tests;

public sealed class StackTests : IDisposable
{
    readonly AppRun run = WindowsRun.Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_full_screen_window_drops_the_pop_ups_and_closing_it_brings_back_the_page_it_covered()
    {
        run.ShowWindow<Home>();
        run.ShowWindow<Note>();
        run.ShowWindow<Locked>();
        Assert.Equal("Home Note Locked", run.Shown);

        run.ShowWindow<Page>();
        // The pop-ups Note and Locked leave the history for good, while Home stays in it, covered.
        Assert.Equal(("Home Page", "Page"), (run.Stack, run.Shown));
        Assert.IsType<Home>(run.Windows.GetBottomWindow());
        Assert.IsType<Page>(run.Windows.GetTopWindow());

        run.Tap("Close");
        run.WaitForWindows();
        Assert.Equal(("Home", "Home"), (run.Stack, run.Shown));
    }

    [Fact]
    public void A_covered_window_ignores_a_hide_and_stands_in_the_history_twice_when_shown_again()
    {
        run.ShowWindow<Home>();
        run.ShowWindow<Page>();

        run.Windows.Hide<Home>();
        run.ShowWindow<Home>();

        // The hide did nothing because Home was covered, and showing it again added a second entry
        // instead of moving the first.
        Assert.Equal(("Home Page Home", "Home"), (run.Stack, run.Shown));
    }

    [Fact]
    public void The_back_key_closes_one_window_at_a_time_and_stops_at_one_without_a_close_button()
    {
        run.ShowWindow<Home>();
        run.ShowWindow<Locked>();
        run.ShowWindow<Note>();

        Assert.Equal("Home Locked", Back());
        // Locked has no close button, so the key leaves it and Home alone.
        Assert.Equal("Home Locked", Back());
        run.Windows.Hide<Locked>();
        run.WaitForWindows();
        Assert.Equal("", Back());
        Assert.Null(run.Windows.GetTopWindow());

        string Back()
        {
            run.Press(Key.Back);
            run.WaitForWindows();
            // Holds here because no full-screen window covers another in this test.
            Assert.Equal(run.Stack, run.Shown);
            return run.Shown;
        }
    }

    [Fact]
    public void The_back_key_during_a_transition_unstacks_a_pop_up_at_once_and_hides_it_afterwards()
    {
        var note = (Note)run.Windows.Show<Note>()!;

        run.Press(Key.Back);
        // Nothing has been waited for, so Note is still opening: it has left the history but is
        // still on screen.
        Assert.Equal(("", "Note"), (run.Stack, run.Shown));

        run.WaitForWindows();
        // The opening runs to its end before the hiding starts, so no hook is skipped.
        Assert.Equal(["ready", "showing", "shown", "hiding", "hidden"], note.Hooks);
    }

    [Fact]
    public void Hiding_a_pop_up_from_the_middle_keeps_the_order_of_the_others()
    {
        run.ShowWindow<Home>();
        var note = run.ShowWindow<Note>();
        run.ShowWindow<Kept>();
        run.ShowWindow<Locked>();

        note.Hide();
        note.Hide();
        // The hide does not start within the call, and the second call must not queue another one.
        Assert.DoesNotContain("hiding", note.Hooks);
        run.WaitForWindows();

        Assert.Equal("Home Kept Locked", run.Stack);
        Assert.Single(note.Hooks, "hidden");
    }

    [Fact]
    public void Setting_the_stack_shows_only_its_top_group_and_going_back_shows_the_group_below()
    {
        run.Windows.SetStack<Home, Note, Page, Locked>();
        run.WaitForWindows();
        // Unlike showing Page on its own, SetStack keeps Note beneath it. The top group is the
        // uppermost full-screen window with the pop-ups above it.
        Assert.Equal(("Home Note Page Locked", "Page Locked"), (run.Stack, run.Shown));

        run.Windows.HideTopFullScreenWindow();
        run.WaitForWindows();
        // Page takes its pop-up Locked with it.
        Assert.Equal(("Home Note", "Home Note"), (run.Stack, run.Shown));

        run.Windows.HideAll();
        run.WaitForWindows();
        Assert.Equal(("", ""), (run.Stack, run.Shown));
    }

    [Fact]
    public void The_top_bar_comes_and_goes_with_the_pages_that_want_it()
    {
        var bar = Scene.Find<TopBar>()!;
        var place = bar.RectTransform.ScreenBounds;
        // 7 is the balance that PocketWallet starts with, so seeing it means that the bar is
        // visible.
        Assert.False(run.Shows("7"));

        run.ShowWindow<Home>();
        Assert.True(run.Shows("7"));
        run.ShowWindow<Page>();
        Assert.False(run.Shows("7"));
        run.Press(Key.Back);
        run.WaitForWindows();

        Assert.True(run.Shows("7"));
        // Compared with the place before the first showing, so that repeated moves in and out
        // cannot shift the bar.
        Assert.Equal(place, bar.RectTransform.ScreenBounds);
    }

    [Fact]
    public void A_drag_on_an_open_window_never_reaches_the_game()
    {
        var game = run.Place(Kit.Group("Game").Add<DragCounter>());
        run.ShowWindow<Note>();

        run.Drag(new(0, 200));
        // Starts beside the pop-up, so the area around it must hold back drags too.
        run.Drag(new(0, 200), from: new(5, 5));
        Assert.Equal(0, game.Drags);

        run.Tap("Close");
        var toast = run.ShowWindow<PopUpMessage, string>("#too_short");
        run.Drag(new(0, 200), from: toast.SceneObject.Child("Plate").Rect!.ScreenBounds.Center);
        Assert.Equal(0, game.Drags);

        // The toast goes away by itself. The drag after that proves that the counter does work
        // once nothing is in the way.
        run.WaitUntil(() => run.Shown == "", seconds: 3);
        run.Drag(new(0, 200));
        Assert.Equal(1, game.Drags);
    }

    [Fact]
    public void The_back_key_that_a_window_takes_never_reaches_the_game()
    {
        var game = run.Place(Kit.Group("Game").Add<BackCounter>());
        run.ShowWindow<Note>();
        run.ShowWindow<Locked>();

        // Locked does not close, yet it still uses up the key.
        run.Press(Key.Back);
        run.Windows.Hide<Locked>();
        run.WaitForWindows();
        run.Press(Key.Back);
        run.WaitForWindows();
        Assert.Equal(("", 0), (run.Shown, game.Backs));

        run.Press(Key.Back);
        Assert.Equal(1, game.Backs);
    }

    [Fact]
    public void A_toast_lets_the_back_key_through_to_the_window_beneath_it()
    {
        var game = run.Place(Kit.Group("Game").Add<BackCounter>());
        run.ShowWindow<Locked>();
        run.ShowWindow<PopUpMessage, string>("#too_short");
        run.Press(Key.Back);
        run.WaitForWindows();
        // Locked takes the key although the toast lies above it, and neither of them closes.
        Assert.Equal(("Locked PopUpMessage", 0), (run.Stack, game.Backs));

        run.Windows.Hide<Locked>();
        run.WaitForWindows();
        run.Press(Key.Back);
        // With only the toast left, the key reaches the game and the toast stays.
        Assert.Equal(("PopUpMessage", 1), (run.Stack, game.Backs));
        run.WaitUntil(() => run.Shown == "", seconds: 3);

        run.ShowWindow<Home>();
        run.ShowWindow<Note>();
        run.ShowWindow<PopUpMessage, string>("#too_short");
        run.Press(Key.Back);
        run.WaitForWindows();
        // The key passes the toast and closes Note, the window directly beneath it.
        Assert.Equal(("Home PopUpMessage", "Home PopUpMessage"), (run.Stack, run.Shown));

        run.Press(Key.Back);
        run.WaitForWindows();
        Assert.Equal(("", "", 1), (run.Stack, run.Shown, game.Backs));
    }

    sealed class BackCounter : Component
    {
        public int Backs { get; private set; }

        protected override void OnFrame()
        {
            // Polls the key as game code would, so it stays at zero only if the windows keep the
            // press from later readers.
            if (Input.WasPressed(Key.Back))
                Backs++;
        }
    }

    sealed class DragCounter : Component, IDragHandler
    {
        public int Drags { get; private set; }

        /// <summary>
        /// Counts starts and not movements, so one drag adds one however many frames it lasts.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Drags++;

        public void HandleDrag(PointerEvent pointer) { }
    }
}
