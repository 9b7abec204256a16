namespace Corvane.Core.Pooling;

/// <summary>What all pools share: every item is either on the free stack or in the active list.</summary>
public abstract class BasePool<P> : IPool
    where P : class
{
    private protected readonly Stack<P> instances = new();
    private protected readonly List<P> activeObjects = [];

    private protected BasePool() { }

    public P Take()
    {
        if (instances.Count == 0)
            MakeInstance();
        var item = instances.Pop();
        OnTaken(item);
        activeObjects.Add(item);
        return item;
    }

    /// <summary>None if the item is no <typeparamref name="T"/>; it is handed out all the same.</summary>
    public T? Take<T>()
        where T : class => Take() as T;

    public void Return(P item)
    {
        if (!activeObjects.Remove(item) && instances.Contains(item))
            return;
        instances.Push(item);
        OnReturned(item);
    }

    public void WarmUp(int capacity)
    {
        for (var i = 0; i < capacity; i++)
            MakeInstance();
        activeObjects.EnsureCapacity(activeObjects.Count + instances.Count);
    }

    /// <summary>Has every item give itself back, the last one taken first.</summary>
    public void ReturnAll()
    {
        for (var i = activeObjects.Count - 1; i >= 0; i--)
            ((IPooled)activeObjects[i]).ReturnToPool();
    }

    void IPool.Return(IPooled pooledObject) => Return((P)pooledObject);

    /// <summary>Leaves one more item on the free stack.</summary>
    private protected abstract void MakeInstance();

    private protected abstract void OnTaken(P item);

    private protected abstract void OnReturned(P item);
}
