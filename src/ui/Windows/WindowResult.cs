using Corvane.Core;

namespace Corvane.Windows;

/// <summary>The answer to one showing of a window: the first settlement counts, and later ones are ignored.</summary>
sealed class WindowResult<R>
{
    Promise<R>? resultPromise;

    public IPromise<R> Promise =>
        resultPromise ?? throw new InvalidOperationException("The window has not been asked for a result yet.");

    public bool IsSettled { get; private set; }

    public void Renew() => (resultPromise, IsSettled) = (Promise<R>.Create(), false);

    public void Resolve(R value) => Settle()?.Resolve(value);

    public void Reject(Exception exception) => Settle()?.Reject(exception);

    // Marked before the callbacks run, since one of them may show the window again with a new promise.
    Promise<R>? Settle()
    {
        if (IsSettled)
            return null;
        IsSettled = true;
        return resultPromise;
    }
}
