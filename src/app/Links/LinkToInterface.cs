namespace Corvane.Core;

/// <summary>A link to the component of a template that implements an interface.</summary>
public class LinkToInterface<T> : Link
    where T : class
{
    T? cachedObject;

    public T? Value => cachedObject ??= ResourceStore.Load<SceneObject>(ResourcesPath)?.Get<T>();

    public override bool HasValue => cachedObject is not null || (GetPath() != NULL && Value is not null);

    public static implicit operator T?(LinkToInterface<T> link) => link.Value;

    public override void Reset()
    {
        base.Reset();
        cachedObject = null;
    }
}
