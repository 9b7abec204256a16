namespace Corvane.Core;

public interface ILink
{
    /// <summary>Whether the link names no asset.</summary>
    bool IsEmpty { get; }

    /// <summary>Whether the link names an asset and, for a typed link, that asset can be had.</summary>
    bool HasValue { get; }
}
