using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A window that takes arguments and yields an answer. Merely closing it leaves the result pending.</summary>
public abstract class WindowWithArgsAndResult<T, R> : WindowWithArgs<T>, IWindowWithArgsAndResult<T, R>
{
    readonly WindowResult<R> result = new();

    public IPromise<R> Result => result.Promise;

    /// <summary>Whether the present result has been settled, either way.</summary>
    public bool Resolved => result.IsSettled;

    public void CreateNewResultPromise() => result.Renew();

    protected void Resolve(R value) => result.Resolve(value);

    protected void Reject(Exception exception) => result.Reject(exception);
}
