namespace Wobby.Engine;

/// <summary>
/// Marks a field that is not public as authored data all the same: it is copied with its template, and read from and
/// written to JSON.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
