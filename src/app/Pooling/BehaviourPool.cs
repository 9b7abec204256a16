namespace Corvane.Core.Pooling;

/// <summary>A pool of components, whose objects are switched off while they are free.</summary>
public sealed class BehaviourPool<P>(Func<P> instanceHadnler) : BasePool<P>
    where P : Component
{
    /// <summary>Takes back every component, the first one taken first. It need not be an <see cref="IPooled"/>.</summary>
    public void Reset()
    {
        while (activeObjects.Count > 0)
            Return(activeObjects[0]);
    }

    private protected override void MakeInstance() => Return(instanceHadnler());

    private protected override void OnTaken(P item) => item.SceneObject.Active = true;

    private protected override void OnReturned(P item) => item.SceneObject.Active = false;
}
