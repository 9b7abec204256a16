/*
 * Registers each pool made by Create in one static list, through which DisposeAllPools reaches
 * them all. The private constructor keeps a pool from being made without registration.
 */
namespace Corvane.Core.Pooling;

/// <summary>An untyped pool whose free items are disposed when the application unloads.</summary>
public sealed class Pool : SimplePool<IPooled>
{
    static readonly List<Pool> pools = [];

    Pool(Func<IPooled> createInstanceHandler)
        : base(createInstanceHandler) { }

    public static int PoolsCount => pools.Count;

    public static Pool Create(Func<IPooled> createInstanceHandler)
    {
        var pool = new Pool(createInstanceHandler);
        pools.Add(pool);
        return pool;
    }

    public static Pool GetPool(int i) => pools[i];

    public static void DisposeAllPools()
    {
        foreach (var pool in pools)
            pool.Dispose();
        pools.Clear();
    }

    /// <summary>Disposes and drops the free items. Those handed out are left alone.</summary>
    public void Dispose()
    {
        while (instances.TryPop(out var item))
            item.Dispose();
    }

    /// <summary>
    /// The handler must not return items: a removal shifts the list, and the next item would be
    /// skipped. Items taken meanwhile are appended and visited too.
    /// </summary>
    public void ForEachActiveItem(Action<IPooled> handler)
    {
        for (var i = 0; i < activeObjects.Count; i++)
            handler(activeObjects[i]);
    }

    /// <summary>
    /// Runs lazily over the live list; an item that is no T throws when reached.
    /// </summary>
    public IEnumerable<T> GetActiveItems<T>()
    {
        for (var i = 0; i < activeObjects.Count; i++)
            yield return (T)activeObjects[i];
    }

    [StartHook]
    static void ForgetAllPools() => pools.Clear();
}
