namespace Wobby.Engine;

/// <summary>Scene objects kept for reuse, by name. A pool makes its objects as they are first needed.</summary>
public static class ObjectPools
{
    static readonly Dictionary<string, NamedPool> pools = [];

    /// <param name="make">Makes one new object.</param>
    /// <param name="limit">The most objects that the pool will ever make.</param>
    public static void Register(string name, Func<SceneObject> make, int limit = int.MaxValue) =>
        pools[name] = new NamedPool(make, limit, SceneObject.Create(name));

    /// <summary>An active object; none when there is no such pool or it has reached its limit.</summary>
    public static SceneObject? Take(string name)
    {
        if (!pools.TryGetValue(name, out var pool) || pool.Taken.Count == pool.Limit)
            return null;

        if (!pool.Free.TryPop(out var item))
        {
            item = pool.Make();
            item.SetParent(pool.Container);
        }
        pool.Taken.Add(item);
        item.Active = true;
        return item;
    }

    /// <summary>Makes one more object for the pool's store, unless it holds so many already or has reached its limit.</summary>
    /// <returns>Whether it made one.</returns>
    public static bool Stock(string name, int count)
    {
        if (!pools.TryGetValue(name, out var pool) || pool.Free.Count >= count || pool.Total == pool.Limit)
            return false;
        pool.Shelve(pool.Make());
        return true;
    }

    /// <summary>Deactivates an object taken from the pool and puts it back under the pool's own container.</summary>
    public static void Return(string name, SceneObject item)
    {
        if (pools.TryGetValue(name, out var pool) && pool.Taken.Remove(item))
            pool.Shelve(item);
    }

    /// <summary>Returns every object taken from the pool.</summary>
    public static void ReturnAll(string name)
    {
        if (!pools.TryGetValue(name, out var pool))
            return;

        foreach (var item in pool.Taken)
            pool.Shelve(item);
        pool.Taken.Clear();
    }

    [StartHook]
    static void Reset() => pools.Clear();

    sealed record NamedPool(Func<SceneObject> Make, int Limit, SceneObject Container)
    {
        public Stack<SceneObject> Free { get; } = new();
        public List<SceneObject> Taken { get; } = [];
        public int Total => Free.Count + Taken.Count;

        public void Shelve(SceneObject item)
        {
            item.Active = false;
            item.SetParent(Container);
            Free.Push(item);
        }
    }
}
