/*
 * Adds resolution without a result to the state, progress and rejection of BasePromise. Create
 * takes a promise from a shared pool, the owner settles it once through Resolve or Reject, and the
 * finalizer hands it back when nobody holds it. Callbacks wait in doneActions while the promise is
 * pending.
 */
namespace Corvane.Core;

/// <summary>The owner's side of an <see cref="IPromise"/>: keep this to settle it, and hand out the interface.</summary>
public sealed partial class Promise : BasePromise, IPromise
{
    static readonly PromisePool<Promise> pool = new(() => new Promise());

    readonly List<Action> doneActions = new(ACTIONS_CAPACITY);

    Promise() { }

    ~Promise() => pool.Recycle(this);

    public static Promise Create() => pool.Take();

    public static IPromise Resolved()
    {
        var promise = Create();
        promise.Resolve();
        return promise;
    }

    public static IPromise Rejected(Exception exception)
    {
        var promise = Create();
        promise.Reject(exception);
        return promise;
    }

    public void Resolve()
    {
        // The state changes before the callbacks run, so a Done made from inside one runs at once
        // instead of joining the list. A second Resolve only logs an error.
        if (TryMarkResolved())
            Callbacks.RunAll(doneActions);
        GC.KeepAlive(this);
    }

    /// <summary>Resolves at the dispatcher's next processing, whichever thread asks.</summary>
    public void ResolveOnMainThread() => Dispatcher.RunOnMainThread(Resolve);

    public void Reject(Exception exception, bool waitForMainThread = false)
    {
        // Off the main thread, a promise already settled is reported now; RejectNow checks again
        // later, as the state may change while the action is queued.
        if (!waitForMainThread || Dispatcher.IsOnMainThread)
            RejectNow(exception);
        else if (CanReject())
            Dispatcher.RunOnMainThread(() => RejectNow(exception));
    }

    public void ReportProgress(float progress) => Report(progress, "Trying to report progress on promise with state: ");

    public void Done(Action? callback)
    {
        if (callback is null)
            return;
        if (CurrentState == PromiseState.Resolved)
            callback();
        else if (CurrentState == PromiseState.Pending)
            doneActions.Add(callback);
        GC.KeepAlive(this);
    }

    public void Always(Action? callback)
    {
        if (callback is null)
            return;
        // Registered for both outcomes, yet it runs once, since only one of them can happen.
        Done(callback);
        Catch(_ => callback());
    }

    public IPromise Then(Action? onSuccess, Action<Exception>? onError = null)
    {
        var follower = CreateFollower(onError);
        // The follower resolves after onSuccess returns, so its own callbacks see that work
        // finished.
        Done(() =>
        {
            onSuccess?.Invoke();
            follower.Resolve();
        });
        return follower;
    }

    public override void Dispose()
    {
        doneActions.Clear();
        base.Dispose();
    }

    [StartHook]
    static void Init() => pool.Fill();
}
