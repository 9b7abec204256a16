/*
 * Pins down how waits, evaluations, routines and the server clock advance with the frames that the
 * test runs. Nothing moves between calls to Wait, Frames or WaitUntil, so a promise's state can be
 * checked at an exact point. Pausing stops game time but leaves unscaled waits running.
 */
namespace Corvane.Tests;

public sealed class TimeTests : IDisposable
{
    readonly AppRun run = AppRun.Start();

    static ITimer Timer => App.Core.Timer;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Only_a_wait_in_real_time_goes_on_during_a_pause()
    {
        var (game, real) = (Timer.WaitFor(1), Timer.WaitForUnscaled(1));
        Runtime.Pause();
        run.Wait(0.9f);
        Assert.Equal(PromiseState.Pending, real.CurrentState);
        // The pause has now lasted 1.1 seconds in all, past the one second of the real-time wait,
        // while the game wait has not advanced.
        run.Wait(0.2f);
        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (game.CurrentState, real.CurrentState));

        Runtime.Resume();
        run.Wait(1);

        Assert.Equal(PromiseState.Resolved, game.CurrentState);
    }

    [Fact]
    public void Only_a_running_wait_can_be_cancelled_and_then_it_never_settles()
    {
        var (cancelled, finished) = (Timer.WaitFor(0), Timer.WaitUntil(() => true));
        // A wait counts as running only once a frame has taken it up, so cancelling it before the
        // first frame returns false.
        Assert.False(Timer.Cancel(cancelled));
        run.Frames();

        Assert.Equal([true, false, false], [Timer.Cancel(cancelled), Timer.Cancel(cancelled), Timer.Cancel(finished)]);
        run.Wait(1);

        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (cancelled.CurrentState, finished.CurrentState));
    }

    /// <summary>
    /// At 0.0625 seconds a frame, 0.25 seconds takes four steps of 0.25 each, and a closing call
    /// repeats the 1. A duration of zero still reports both ends. These fractions are exact in
    /// binary, so the floats can be compared without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0.25f, new[] { 0, 0.25f, 0.5f, 0.75f, 1, 1 })]
    [InlineData(0, new[] { 0f, 1 })]
    public void An_evaluation_runs_from_zero_to_exactly_one(float duration, float[] expected)
    {
        List<float> values = [];
        run.FrameSeconds = 0.0625f;

        var evaluation = Timer.Evaluate(duration, values.Add);
        run.WaitUntil(() => evaluation.CurrentState == PromiseState.Resolved);

        Assert.Equal(expected, values);
    }

    [Fact]
    public void A_callback_that_throws_delays_the_waits_behind_it_by_a_frame()
    {
        // The exception ends the first frame's round before the wait behind is reached; the next
        // frame resolves that one, and a single error is logged.
        Timer.WaitForMainThread().Done(() => throw new InvalidOperationException("broken"));
        var behind = Timer.WaitForMainThread();

        run.Frames();
        var afterTheFirstFrame = behind.CurrentState;
        run.Frames();

        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (afterTheFirstFrame, behind.CurrentState));
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void A_routine_stops_by_its_handle()
    {
        var steps = 0;
        IEnumerator<Wait> Count()
        {
            // The count rises only on resuming after a yield, so three frames give 3, and the
            // three frames after Stop add nothing.
            for (; ; steps++)
                yield return Wait.NextFrame;
        }
        Routine? handle = null;

        App.Core.Coroutine.Begin(Count(), ref handle);
        run.Frames(3);
        App.Core.Coroutine.Stop(ref handle);
        run.Frames(3);

        Assert.Equal(3, steps);
        Assert.Null(handle);
    }

    [Fact]
    public void The_clock_publishes_each_second_once_and_counts_down_to_zero()
    {
        var clock = App.Core.ServerTime;
        var start = run.Host.Clock.Now.ToUnixTimeSeconds();
        List<long> seconds = [];
        clock.Now.OnValueChanged += second => seconds.Add(second - start);

        run.Wait(2.5f);

        Assert.Equal([1, 2], seconds);
        // Two whole seconds have passed, so 90 leaves 88, while a moment already gone gives 0 and
        // not -2.
        Assert.Equal((88, 0), (clock.GetSecondsLeft(start + 90), clock.GetSecondsLeft(start)));
    }
}
