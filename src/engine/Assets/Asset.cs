namespace Wobby.Engine;

/// <summary>Something that the resource store holds, other than an object template.</summary>
public abstract class Asset
{
    /// <summary>Empty for an asset that was made at run time.</summary>
    public string ResourcePath { get; internal set; } = "";

    public string Name => Path.GetFileName(ResourcePath);
    public bool IsDestroyed { get; private set; }

    public virtual void Destroy() => IsDestroyed = true;
}
