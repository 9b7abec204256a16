/*
 * Checks the promises and the Dispatcher that carries work to the main thread: callback order,
 * settling twice, combining, reuse of dropped promises and settlement from other threads.
 * Callbacks write to the shared list heard, and its final content proves both what ran and in
 * which order. xUnit makes a new instance for each test, so the list and the application run are
 * not carried over. Drop and Collect serve the tests that need a promise to become garbage at a
 * known moment.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Tests;

public sealed class PromiseTests : IDisposable
{
    readonly AppRun run = AppRun.Start();
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Callbacks_run_in_order_and_a_late_one_runs_at_once_if_it_matches()
    {
        var promise = Promise<int>.Create();
        promise.Progress(share => heard.Add($"progress {share}"));
        // The inner callback is added while the promise is already settling. It runs on the spot,
        // so inner 7 is heard before always 7.
        promise.Done(_ => promise.Done(value => heard.Add($"inner {value}")));
        promise.Always(value => heard.Add($"always {value}"));
        promise.Catch(_ => heard.Add("catch"));
        // A null callback is accepted and ignored.
        promise.Done(null);

        promise.ReportProgress(0.5f);
        promise.Resolve(7);
        // A progress callback added after settlement still receives the last reported share, 0.5,
        // while the late Catch below stays silent because the promise was resolved.
        promise.Progress(share => heard.Add($"late {share}"));
        promise.Catch(_ => heard.Add("catch"));

        Assert.Equal(["progress 0.5", "inner 7", "always 7", "late 0.5"], heard);
    }

    [Fact]
    public void A_settled_promise_only_complains_about_being_settled_again()
    {
        var plain = Promise.Create();
        plain.Always(() => heard.Add("once"));
        plain.Resolve();
        // Settling again does not throw and does not call the callback a second time; it leaves an
        // error in the log. The messages are compared letter for letter.
        plain.Resolve();
        plain.Reject(new Exception());
        plain.ReportProgress(1);
        var typed = Promise<bool>.Create();
        typed.Reject(new Exception());
        typed.ReportProgress(1);

        Assert.Equal(["once"], heard);
        Assert.Equal(
            [
                "Trying to relolve promise with state: Resolved",
                "Trying to reject promise with state: Resolved",
                "Trying to report progress on promise with state: Resolved",
                "Trying to report progress on promise with state Rejected",
            ],
            run.TakeErrors()
        );
    }

    [Fact]
    public void Then_passes_progress_and_the_rejection_on_after_its_own_callback()
    {
        var source = Promise<int>.Create();
        // The second callback only observes the rejection. It does not count as handling it, so
        // the follower is rejected as well, after the callback has run.
        var follower = source.Then(_ => heard.Add("success"), error => heard.Add($"tap {error.Message}"));
        follower.Progress(share => heard.Add($"{share}"));
        follower.Catch(error => heard.Add($"follower {error.Message}"));

        source.ReportProgress(0.25f);
        source.Reject(new Exception("no"));

        Assert.Equal(["0.25", "tap no", "follower no"], heard);
    }

    [Fact]
    public void A_callback_that_throws_does_not_leave_the_others_waiting()
    {
        var promise = Promise.Create();
        promise.Done(() => throw new InvalidOperationException("first"));
        promise.Done(() => throw new InvalidOperationException("second"));
        promise.Done(() => heard.Add("served"));

        // Resolve runs the remaining callbacks before it throws the first exception. It can throw
        // only one, so the second goes to the error log.
        Assert.Equal("first", Assert.Throws<InvalidOperationException>(promise.Resolve).Message);
        Assert.Equal(["served"], heard);
        Assert.Contains("second", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void All_reports_the_share_resolved_and_fails_with_the_first_rejection()
    {
        Promise[] inputs = [Promise.Create(), Promise.Create(), Promise.Create(), Promise.Create()];
        List<float> shares = [];
        var firstTwo = Promise.All(inputs[0], inputs[1]);
        // The share counts resolved inputs only. Input 0 gives 1/4, the two rejections add
        // nothing, and input 1 gives 2/4 even though the combined promise has already failed.
        var all = Promise.All(inputs, shares.Add);
        all.Catch(error => heard.Add(error.Message));

        inputs[0].Resolve();
        Assert.Equal(PromiseState.Pending, firstTwo.CurrentState);
        inputs[2].Reject(new Exception("first"));
        inputs[3].Reject(new Exception("second"));
        inputs[1].Resolve();

        Assert.Equal(PromiseState.Resolved, firstTwo.CurrentState);
        Assert.Equal([0.25f, 0.5f], shares);
        Assert.Equal(["first"], heard);
        // With no inputs there is nothing to wait for, so the result is resolved at once.
        Assert.Equal(PromiseState.Resolved, Promise.All().CurrentState);
    }

    [Fact]
    public void A_race_follows_the_first_to_settle()
    {
        var (slow, quick, failing) = (Promise<string>.Create(), Promise<string>.Create(), Promise<string>.Create());
        Promise<string>.Race(slow, quick, failing).Done(heard.Add);
        // Here the rejection comes before slow is resolved, so the race is lost, and the later
        // success no longer changes it.
        var lost = Promise.Race<string>(slow, failing);

        quick.Resolve("quick");
        failing.Reject(new Exception());
        slow.Resolve("slow");

        Assert.Equal(["quick"], heard);
        Assert.Equal(PromiseState.Rejected, lost.CurrentState);
    }

    [Fact]
    public void A_dropped_promise_comes_back_as_new()
    {
        // The test keeps only a weak reference and the id. A strong reference would prevent the
        // promise from being collected and so from being reused.
        var (dropped, id) = Drop<Guid>();
        Collect();

        var reused = Promise<Guid>.Create();
        Assert.Same(dropped.Target, reused);
        Assert.NotEqual(id, reused.Id);
        // The dropped promise had a callback that writes stale. Silence here shows that a reused
        // promise has lost its old callbacks.
        reused.Resolve(Guid.Empty);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_promise_that_has_been_reused_is_not_hoarded()
    {
        var (dropped, _) = Drop<Version>();
        Collect();
        // This Drop is meant to take the first promise out for a second life. After the next
        // collection that object has to be gone for good instead of being kept once more.
        Drop<Version>();
        Collect();

        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void Promises_settled_from_other_threads_survive_forced_collections()
    {
        const int Count = 300;
        // The dispatcher knows its main thread only once a frame has run, so this has to come
        // before the settlements.
        run.Frames();
        var mainThread = Environment.CurrentManagedThreadId;
        List<int> results = [];

        for (var i = 0; i < Count; i++)
        {
            var promise = Promise<int>.Create();
            promise.Done(value =>
            {
                // Nothing but the running settlement holds the promise now.
                if (value % 50 == 0)
                    Collect();
            });
            // A callback on the wrong thread adds -1, which the final comparison would reveal. The
            // list needs no lock as long as the callbacks stay on the main thread.
            promise.Then(value => results.Add(Environment.CurrentManagedThreadId == mainThread ? value : -1));
            // The lambda holds the promise only until it is resolved, and the loop keeps no
            // reference of its own.
            Dispatcher.RunAsync(value => promise.Resolve((int)value!, waitForMainThread: true), i);
            if (i % 50 == 0)
            {
                Collect();
                run.Frames();
            }
        }
        run.WaitForBackground(() => results.Count == Count);

        // Background work may finish in any order, so the results are sorted. A lost or doubled
        // settlement would still show.
        Assert.Equal(Enumerable.Range(0, Count), results.Order());
    }

    [Fact]
    public void The_dispatcher_runs_a_batch_a_frame_even_past_an_action_that_throws()
    {
        Assert.False(Dispatcher.IsOnMainThread);
        // An action queued while a batch runs waits for the next frame, so an action that keeps
        // queueing itself cannot hold up a frame.
        Dispatcher.RunOnMainThread(() => Dispatcher.RunOnMainThread(() => heard.Add("next frame")));
        Dispatcher.RunOnMainThread(() => throw new InvalidOperationException("broken"));
        Dispatcher.RunOnMainThread(() => heard.Add("this frame"));

        run.Frames();
        Assert.True(Dispatcher.IsOnMainThread);
        Assert.Equal(["this frame"], heard);
        run.Frames(2);

        Assert.Equal(["this frame", "next frame"], heard);
        Assert.Contains("broken", Assert.Single(run.TakeErrors()));
    }

    /// <summary>
    /// Without inlining, the local reference to the promise ends with this call, so the caller's
    /// frame cannot keep it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference, int) Drop<T>()
    {
        var promise = Promise<T>.Create();
        promise.Done(_ => heard.Add("stale"));
        // Tracking resurrection lets the weak reference still find the object after its finalizer
        // has run, which the reuse test relies on.
        return (new WeakReference(promise, trackResurrection: true), promise.Id);
    }

    static void Collect()
    {
        GC.Collect();
        // Finalizers run on a thread of their own. Without this wait a test could look for the
        // promise before its finalizer has run.
        GC.WaitForPendingFinalizers();
    }
}
