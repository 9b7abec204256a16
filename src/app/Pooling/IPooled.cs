namespace Corvane.Core.Pooling;

public interface IPooled
{
    int InitialPoolCapacity { get; }

    /// <summary>Whether the item is handed out.</summary>
    bool Active { get; }

    void Init(IPool pool);

    /// <summary>Tells the item that it has been handed out.</summary>
    void TakeFromPool();

    /// <summary>Makes the item give itself back to its pool.</summary>
    void ReturnToPool();

    void Dispose();
}
