namespace Corvane.Core.Pooling;

/// <summary>A pool of items that know their pool.</summary>
public class SimplePool<P>(Func<P> instanceHadnler) : BasePool<P>
    where P : class, IPooled
{
    /// <summary>Also raised for a new item, which enters the pool by being returned.</summary>
    public event Action<P> OnItemReturnedToPool = static _ => { };

    private protected override void MakeInstance()
    {
        var item = instanceHadnler();
        item.Init(this);
        item.ReturnToPool();
    }

    private protected override void OnTaken(P item) => item.TakeFromPool();

    private protected override void OnReturned(P item)
    {
        // An item that its holder brought back has yet to hear of it.
        if (item.Active)
            item.ReturnToPool();
        OnItemReturnedToPool(item);
    }
}
