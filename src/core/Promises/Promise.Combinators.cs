namespace Corvane.Core;

public sealed partial class Promise
{
    /// <summary>Resolves when every promise has resolved, or is rejected with the first rejection.</summary>
    public static IPromise All(params IEnumerable<IPromise> promises) => All(promises, null);

    /// <inheritdoc cref="All(IEnumerable{IPromise})"/>
    /// <param name="progress">Hears the share of the promises that have resolved.</param>
    public static IPromise All(IEnumerable<IPromise> promises, Action<float>? progress)
    {
        var inputs = promises.ToList();
        var total = inputs.Count;
        return total == 0 ? Resolved() : WhenResolved(total, inputs, progress);
    }

    /// <inheritdoc cref="All(IEnumerable{IPromise})"/>
    public static IPromise All<T>(params IEnumerable<IPromise<T>> promises) => All(promises, null);

    /// <inheritdoc cref="All(IEnumerable{IPromise}, Action{float})"/>
    public static IPromise All<T>(IEnumerable<IPromise<T>> promises, Action<float>? progress) =>
        All(promises.Select(WithoutResult), progress);

    /// <summary>Follows whichever of the promises settles first.</summary>
    public static IPromise Race(params IEnumerable<IPromise> promises) => WhenResolved(1, promises, null);

    /// <inheritdoc cref="Race(IEnumerable{IPromise})"/>
    public static IPromise Race<T>(params IEnumerable<IPromise<T>> promises) => Race(promises.Select(WithoutResult));

    static IPromise WithoutResult<T>(IPromise<T> promise) => promise.Then(null);

    static Promise WhenResolved(int total, IEnumerable<IPromise> promises, Action<float>? progress)
    {
        var combined = Create();
        var current = 0;
        Action count = () =>
        {
            current++;
            progress?.Invoke((float)current / total);
            if (current >= total && combined.CurrentState == PromiseState.Pending)
                combined.Resolve();
        };
        Action<Exception> fail = combined.RejectIfPending;
        foreach (var promise in promises)
        {
            promise.Done(count);
            promise.Catch(fail);
        }
        return combined;
    }
}
