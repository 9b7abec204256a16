/*
 * Checks how windows come and go: the animation, the queue behind it, the order of the hooks and
 * the promise of a hide. Each test starts its own run, since some have to adjust the manager or
 * the screen at the start. The test windows record their hooks by name, which shows how far a
 * transition has come. A request made during a transition is queued, so the tests wait for the
 * windows before they look at the final state.
 */
namespace Corvane.Windows.Tests;

public class TransitionTests
{
    [Fact]
    public void A_window_grows_and_fades_in_along_the_curves_even_while_the_game_is_paused()
    {
        using var run = WindowsRun.Start(manager =>
            (manager.animationDuration, manager.animationScaleCurve, manager.animationAlphaCurve) = (
                0.2f,
                Curve.Linear,
                new((0, 0), (1, 0.5f))
            )
        );
        // The frames below must move the animation all the same, so it cannot depend on game time.
        Runtime.Pause();

        var note = (Note)run.Windows.Show<Note>()!;
        var container = note.SceneObject.Parent!;
        Assert.Equal(["ready", "showing"], note.Hooks);
        Assert.Equal(0, container.LocalScale.X);

        // Five frames are half of the 0.2 seconds. The linear curve is then at 0.5, and the alpha
        // curve, which ends at 0.5, is at 0.25.
        run.Frames(5);
        Assert.Equal(0.5f, container.LocalScale.X, 0.001f);
        Assert.Equal(0.25f, container.Require<FadeGroup>().Alpha, 0.001f);

        run.WaitForWindows();
        Assert.Equal(new Rect(Vector2.Zero, Screen.Size), note.RectTransform.ScreenBounds);
    }

    [Fact]
    public void A_request_during_a_transition_waits_for_its_end_even_when_it_comes_from_a_hook()
    {
        using var run = WindowsRun.Start();
        var note = run.Windows.GetWindow<Note>()!;
        // The hook asks for Locked while Note is only starting to show, so Locked is queued ahead
        // of Kept, although the request for Kept stands outside the hook.
        note.WhenStartingToShow = () => run.Windows.Show<Locked>();

        note.Show();
        run.Windows.Show<Kept>();
        run.WaitUntil(() => note.Hooks.Contains("shown"));
        Assert.Equal("Note", run.Shown);

        run.WaitForWindows();
        Assert.Equal("Note Locked Kept", run.Shown);
    }

    [Fact]
    public void Without_a_duration_a_transition_ends_inside_the_call()
    {
        using var run = WindowsRun.Start(manager => manager.animationDuration = 0);

        var home = (Home)run.Windows.Show<Home>()!;
        run.Windows.Show<Page>();

        // No frame has run here, so showing Page must have taken Home through its whole life
        // within the two calls.
        Assert.Equal(["ready", "showing", "shown", "hiding", "hidden"], home.Hooks);
        Assert.False(run.Windows.IsShowingAnimation());
    }

    [Fact]
    public void A_hook_that_throws_blocks_neither_its_window_nor_the_queue()
    {
        using var run = WindowsRun.Start();
        run.Windows.GetWindow<Note>()!.WhenStartingToShow = () => throw new InvalidOperationException("broken hook");

        run.ShowWindow<Note>();
        run.Tap("Close");
        run.ShowWindow<Page>();

        // The exception ends up among the run's errors instead of reaching the caller of the
        // showing.
        Assert.Contains("broken hook", Assert.Single(run.TakeErrors()));
        Assert.Equal("Page", run.Shown);
    }

    [Fact]
    public void The_hide_promise_is_shared_until_the_hide_and_can_be_renewed_from_its_own_callback()
    {
        using var run = WindowsRun.Start();
        var note = run.ShowWindow<Note>();
        var (first, next) = (note.HidePromise, (IPromise?)null);
        // The callback reads the property while the old promise is being settled and must already
        // get a new one, or it would wait on a hide that is over.
        first.Done(() => next = note.HidePromise);
        Assert.Same(first, note.HidePromise);

        run.Tap("Close");
        // The tap only starts the hide; the promise resolves when the transition ends.
        Assert.Null(next);
        run.WaitForWindows();

        Assert.Equal(PromiseState.Pending, next?.CurrentState);
    }

    [Fact]
    public void A_window_that_is_kept_alive_stays_active_but_is_neither_seen_nor_tapped()
    {
        using var run = WindowsRun.Start();
        var kept = run.ShowWindow<Kept>();
        Assert.NotNull(run.FindControl("Kept alive"));

        run.Press(Key.Back);
        run.WaitForWindows();

        Assert.True(kept.IsRunning);
        Assert.False(run.Shows("Kept alive"));
        // An unseen window must not catch taps meant for what lies behind it.
        Assert.Null(Canvas.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void A_window_at_the_edge_keeps_to_the_safe_area_and_follows_a_resized_screen()
    {
        using var run = WindowsRun.Start(_ => Screen.Insets = (0, Screen.Size.Y / 10));
        run.ShowWindow<Hint>().Hide();
        run.WaitForWindows();

        Screen.Size = new(1080, 2400);
        run.Frames();
        var hint = run.ShowWindow<Hint>();

        // The safe area ends at 2400 * 0.9 = 2160, and the window stays 40 short of that, at 2120.
        Assert.Equal(2400 * 0.9f - 40, hint.RectTransform.ScreenBounds.Max.Y, 0.01f);
        Assert.Equal(CanvasType.HUD, hint.SceneObject.GetInParents<RootCanvas>()!.Type);
    }
}
