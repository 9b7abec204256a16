namespace Corvane.Core;

/// <summary>The free promises of one closed type. Any thread may use it.</summary>
sealed class PromisePool<T>(Func<T> make)
    where T : BasePromise
{
    readonly Stack<T> pool = new(BasePromise.POOL_CAPACITY);
    readonly Lock locker = new();

    public T Take()
    {
        lock (locker)
            return pool.TryPop(out var promise) ? promise : make();
    }

    public void Fill()
    {
        lock (locker)
        {
            while (pool.Count < BasePromise.POOL_CAPACITY)
                pool.Push(make());
        }
    }

    /// <summary>For the promise's finalizer, which runs once: a promise's second life is its last.</summary>
    /// <remarks>
    /// By then it is an old object, which only a full collection finds. If those came back too, the pool would in the end
    /// hold every promise made between two full collections.
    /// </remarks>
    public void Recycle(T promise)
    {
        lock (locker)
        {
            promise.Dispose();
            promise.TakeId();
            pool.Push(promise);
        }
    }
}
