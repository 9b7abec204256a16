namespace Wobby.Engine;

/// <summary>
/// Puts what a static method returns, a template or an asset, into the resource store. The method runs when the path
/// is first asked for, once in a run.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
