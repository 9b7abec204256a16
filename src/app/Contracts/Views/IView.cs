/*
 * A pooled view, advanced by a time step and reached through its root object.
 */
using Corvane.Core.Pooling;

namespace Corvane.Core;

public interface IView : IPooled
{
    void Process(float deltaTime);
    SceneObject GetRoot();
}
