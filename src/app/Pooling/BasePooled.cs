namespace Corvane.Core.Pooling;

public abstract class BasePooled : IPooled
{
    IPool pool = null!;

    // Not the opposite of Active: a new item is neither, and enters its pool by being returned.
    bool free;

    public bool Active { get; private set; }
    public virtual int InitialPoolCapacity => 100;

    public void Init(IPool pool) => this.pool = pool;

    public void TakeFromPool()
    {
        (Active, free) = (true, false);
        OnTakenFromPool();
    }

    public void ReturnToPool()
    {
        if (free)
            return;
        (Active, free) = (false, true);
        pool.Return(this);
        OnReturnedToPool();
    }

    public abstract void Dispose();

    protected virtual void OnTakenFromPool() { }

    protected virtual void OnReturnedToPool() { }
}
