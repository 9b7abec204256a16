namespace Corvane.Core;

public interface IBasePromise
{
    int Id { get; }
    PromiseState CurrentState { get; }
}

/// <summary>
/// An outcome that settles once. Callbacks run in the order they were given; one given after the settlement runs at
/// once if it matches the outcome, and is dropped if not.
/// </summary>
public interface IPromise : IBasePromise
{
    void Done(Action? callback);
    void Progress(Action<float>? callback);
    void Catch(Action<Exception>? callback);
    void Always(Action? callback);

    /// <summary>A promise that follows this one, and settles once the matching callback has returned.</summary>
    IPromise Then(Action? onSuccess, Action<Exception>? onError = null);
}

/// <summary>An <see cref="IPromise"/> whose resolution carries a result.</summary>
public interface IPromise<out T> : IBasePromise
{
    void Done(Action<T>? callback);
    void Progress(Action<float>? callback);
    void Catch(Action<Exception>? callback);

    /// <summary>After a rejection the callback gets the default value.</summary>
    void Always(Action<T?>? callback);

    /// <inheritdoc cref="IPromise.Then"/>
    IPromise Then(Action<T>? onSuccess, Action<Exception>? onError = null);
}
