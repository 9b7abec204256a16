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

    /// <summary>For the promise's finalizer.</summary>
    public void Recycle(T promise)
    {
        GC.ReRegisterForFinalize(promise);
        lock (locker)
        {
            promise.Dispose();
            promise.TakeId();
            pool.Push(promise);
        }
    }
}
