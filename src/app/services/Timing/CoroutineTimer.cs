/*
 * Turns waits into promises. Each public wait but WaitForMainThread goes through StartNew, which
 * returns a promise at once and queues the start; OnFrame empties the queue, and ResolveAfter then
 * drives the wait and resolves the promise at its end. The queue is used only under its lock, and
 * activeCoroutines maps promise ids to running routines for Cancel.
 */
using ITimer = Corvane.Core.ITimer;

namespace Corvane.Timing;

/// <summary>Runs each wait as a routine, which it starts from a queue that any thread may add to.</summary>
[DefaultModule, DisallowCustomModuleBehaviours]
public sealed class CoroutineTimer : BehaviourModule, ITimer
{
    const int ExpectedWaits = 64;

    readonly Dictionary<int, Routine> activeCoroutines = new(ExpectedWaits);
    readonly Queue<Action> actionQueue = new();

    public event Action OnUpdate = static () => { };

    public IPromise WaitFor(float seconds) => StartNew(WaitForCoroutine(seconds));

    public IPromise WaitForUnscaled(float seconds) => StartNew(WaitForUnscaledCoroutine(seconds));

    public IPromise WaitForNextFrame() => StartNew(WaitForNextFrameCoroutine());

    public IPromise WaitUntil(Func<bool> condition) => StartNew(WaitUntilCoroutine(condition));

    public IPromise Evaluate(float duration, Action<float> callback) => StartNew(EvaluateCoroutine(duration, callback));

    /// <summary>
    /// Finds only a wait that has started and not yet ended. The promise of a cancelled wait stays
    /// unresolved, as stopping skips the last line of ResolveAfter.
    /// </summary>
    public bool Cancel(IPromise? promise)
    {
        if (promise is null || !activeCoroutines.Remove(promise.Id, out var routine))
            return false;
        routine.Stop();
        return true;
    }

    public IPromise WaitForMainThread()
    {
        var promise = Promise.Create();
        EnqueueForMainThread(promise.Resolve);
        return promise;
    }

    protected override void OnFrame()
    {
        OnUpdate();
        lock (actionQueue)
        {
            // A thread can re-enter its own lock, so an action may queue another, which runs in
            // this same loop.
            while (actionQueue.TryDequeue(out var action))
                action();
        }
    }

    static IEnumerator<Wait> WaitForCoroutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    static IEnumerator<Wait> WaitForUnscaledCoroutine(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    static IEnumerator<Wait> WaitForNextFrameCoroutine()
    {
        yield return Wait.EndOfFrame;
    }

    static IEnumerator<Wait> WaitUntilCoroutine(Func<bool> condition)
    {
        while (!condition())
            yield return Wait.NextFrame;
    }

    static IEnumerator<Wait> EvaluateCoroutine(float duration, Action<float> callback)
    {
        for (float t = 0; t <= 1; )
        {
            callback(t);
            t += Time.Delta / duration;
            yield return Wait.NextFrame;
        }
        // The steps can jump past 1: with a duration of 1 and frames of 0.4 the loop gives 0, 0.4
        // and 0.8, and this call adds the exact end.
        callback(1);
    }

    Promise StartNew(IEnumerator<Wait> wait)
    {
        var promise = Promise.Create();
        EnqueueForMainThread(() =>
        {
            // A wait that ends inside StartRoutine has already run its removal, so recording it
            // now would leave a stale entry.
            if (StartRoutine(ResolveAfter(wait, promise)) is { IsRunning: true } routine)
                activeCoroutines[promise.Id] = routine;
        });
        return promise;
    }

    IEnumerator<Wait> ResolveAfter(IEnumerator<Wait> wait, Promise promise)
    {
        try
        {
            while (wait.MoveNext())
                yield return wait.Current;
        }
        finally
        {
            activeCoroutines.Remove(promise.Id);
        }
        promise.Resolve();
    }

    void EnqueueForMainThread(Action action)
    {
        lock (actionQueue)
            actionQueue.Enqueue(action);
    }
}
