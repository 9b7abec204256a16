namespace Corvane.Core;

/// <summary>A link that loads its asset on first use and keeps it while it lives.</summary>
public class LinkTo<T> : Link
    where T : class
{
    T? cachedObject;

    public T? Value =>
        cachedObject is null or Asset { IsDestroyed: true } or ScenePart { IsDestroyed: true }
            ? cachedObject = ResourceStore.Load<T>(ResourcesPath)
            : cachedObject;

    public override bool HasValue => GetPath() != NULL && Value is not null;

    public static implicit operator T?(LinkTo<T>? link) => link?.Value;

    public override void Reset()
    {
        base.Reset();
        cachedObject = null;
    }
}

public static class LinkExtentions
{
    /// <summary>The asset of each link, loaded when the sequence reaches it.</summary>
    public static IEnumerable<T?> GetValues<T>(this IEnumerable<LinkTo<T>?> links)
        where T : class => links.Select(link => link?.Value);
}
