namespace Corvane.Core;

/// <summary>What both kinds of promise share: the number, the state, progress and rejection.</summary>
/// <remarks>
/// A promise goes back to its pool from its finalizer, which is how the runtime says that nobody holds it. A running
/// method does not count as a holder once it has read its last field, hence the <see cref="GC.KeepAlive"/> after every
/// use of a callback list.
/// </remarks>
public abstract class BasePromise : IBasePromise, IDisposable
{
    public const int POOL_CAPACITY = 8;
    public const int ACTIONS_CAPACITY = 2;

    static int autoId;

    readonly List<Action<float>> progressActions = new(ACTIONS_CAPACITY);
    readonly List<Action<Exception>> failActions = new(ACTIONS_CAPACITY);
    volatile PromiseState state;
    Exception? exception;
    float progress;

    private protected BasePromise() => TakeId();

    public int Id { get; private set; }
    public PromiseState CurrentState => state;

    public void Progress(Action<float>? callback) =>
        Listen(callback, progressActions, PromiseState.Resolved, in progress);

    public void Catch(Action<Exception>? callback) =>
        Listen(callback, failActions, PromiseState.Rejected, in exception!);

    /// <summary>Makes the promise as new. Only its pool has a reason to call this.</summary>
    public virtual void Dispose()
    {
        progressActions.Clear();
        failActions.Clear();
        progress = 0;
        exception = null;
        state = PromiseState.Pending;
    }

    internal void TakeId() => Id = Interlocked.Increment(ref autoId) - 1;

    /// <summary>Calls the callback now if the promise has that outcome, or keeps it if the promise is pending.</summary>
    private protected void Listen<T>(Action<T>? callback, List<Action<T>> waiting, PromiseState outcome, in T value)
    {
        if (callback is null)
            return;
        if (state == outcome)
            callback(value);
        else if (state == PromiseState.Pending)
            waiting.Add(callback);
        GC.KeepAlive(this);
    }

    private protected bool TryMarkResolved()
    {
        if (!IsPending("Trying to relolve promise with state: "))
            return false;
        state = PromiseState.Resolved;
        return true;
    }

    private protected bool CanReject() => IsPending("Trying to reject promise with state: ");

    private protected void RejectNow(Exception reason)
    {
        if (!CanReject())
            return;
        exception = reason;
        state = PromiseState.Rejected;
        Notify(failActions, reason);
    }

    private protected void RejectIfPending(Exception reason)
    {
        if (state == PromiseState.Pending)
            RejectNow(reason);
    }

    private protected void Report(float value, string complaint)
    {
        if (!IsPending(complaint))
            return;
        progress = value;
        Notify(progressActions, value);
    }

    private protected void Notify<T>(List<Action<T>> callbacks, T value)
    {
        Callbacks.RunAll(callbacks, value, static (callback, argument) => callback(argument));
        GC.KeepAlive(this);
    }

    /// <summary>The promise of a <c>Then</c>, already following this one's progress and rejection.</summary>
    private protected Promise CreateFollower(Action<Exception>? onError)
    {
        var follower = Promise.Create();
        Progress(follower.ReportProgress);
        Catch(reason =>
        {
            onError?.Invoke(reason);
            follower.Reject(reason);
        });
        return follower;
    }

    bool IsPending(string complaint)
    {
        if (state == PromiseState.Pending)
            return true;
        EngineConsole.Error(complaint + state);
        return false;
    }
}
