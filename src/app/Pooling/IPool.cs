namespace Corvane.Core.Pooling;

public interface IPool
{
    T? Take<T>()
        where T : class;

    /// <summary>An item that is already free is ignored.</summary>
    void Return(IPooled pooledObject);

    /// <summary>Makes so many items in advance.</summary>
    void WarmUp(int capacity);

    void ReturnAll();
}
