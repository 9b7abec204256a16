/*
 * Carries one result or error from its producer to the callbacks waiting for it. Create takes a
 * promise from the pool shared by its closed type, and the finalizer hands it back there. Resolve
 * stores the result and passes it to the callbacks gathered by Done, on which Then and Always
 * build. State, errors and progress go through the base class.
 */
namespace Corvane.Core;

/// <summary>The owner's side of an <see cref="IPromise{T}"/>.</summary>
public sealed class Promise<T> : BasePromise, IPromise<T>
{
    static readonly PromisePool<Promise<T>> pool = new(() => new Promise<T>());

    readonly List<Action<T>> doneActions = new(ACTIONS_CAPACITY);
    T? result;

    Promise() { }

    ~Promise() => pool.Recycle(this);

    public static Promise<T> Create() => pool.Take();

    public static IPromise<T> Resolved(T result)
    {
        var promise = Create();
        promise.Resolve(result);
        return promise;
    }

    public static IPromise<T> Rejected(Exception exception)
    {
        var promise = Create();
        promise.Reject(exception);
        return promise;
    }

    /// <summary>Follows whichever of the promises settles first, with its result.</summary>
    public static IPromise<T> Race(params IEnumerable<IPromise<T>> promises)
    {
        // An empty sequence leaves the race pending, as nothing is there to settle it.
        var race = Create();
        Action<T> win = winner =>
        {
            if (race.CurrentState == PromiseState.Pending)
                race.Resolve(winner);
        };
        Action<Exception> fail = race.RejectIfPending;
        foreach (var promise in promises)
            promise.Then(win).Catch(fail);
        return race;
    }

    public void Resolve(T result, bool waitForMainThread = false)
    {
        // With waiting asked for off the main thread, the whole call is handed over, so the state
        // is checked only when it runs there. The result is stored before the callbacks are told,
        // and only if this call settled the promise.
        if (waitForMainThread && !Dispatcher.IsOnMainThread)
            Dispatcher.RunOnMainThread(() => Resolve(result));
        else if (TryMarkResolved())
            Notify(doneActions, this.result = result);
    }

    public void Reject(Exception exception, bool waitForMainThread = false)
    {
        if (waitForMainThread && !Dispatcher.IsOnMainThread)
            Dispatcher.RunOnMainThread(() => RejectNow(exception));
        else
            RejectNow(exception);
    }

    public void ReportProgress(float progress) => Report(progress, "Trying to report progress on promise with state ");

    public void Done(Action<T>? callback) => Listen(callback, doneActions, PromiseState.Resolved, in result!);

    public void Always(Action<T?>? callback)
    {
        if (callback is null)
            return;
        Done(callback);
        // A rejection reaches the callback as the default value, so a rejected Promise<int> calls
        // it with 0, just as a result of 0 would.
        Catch(_ => callback(default));
    }

    public IPromise Then(Action<T>? onSuccess, Action<Exception>? onError = null)
    {
        var follower = CreateFollower(onError);
        Done(value =>
        {
            // The callback runs before the follower resolves, so the follower's own listeners find
            // its work done.
            onSuccess?.Invoke(value);
            follower.Resolve();
        });
        return follower;
    }

    public override void Dispose()
    {
        doneActions.Clear();
        result = default;
        base.Dispose();
    }
}
