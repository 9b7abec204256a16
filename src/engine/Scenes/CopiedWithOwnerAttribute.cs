namespace Wobby.Engine;

/// <summary>
/// Marks a plain record that belongs to the component holding it, so that a copy of the component gets a copy of the
/// record. Any other object in a field is an asset, which the copies share.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
