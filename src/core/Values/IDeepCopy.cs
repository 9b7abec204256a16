namespace Corvane.Core;

public interface IDeepCopy<out T>
{
    /// <summary>A copy that shares no mutable state with this item.</summary>
    T DeepCopy();
}
