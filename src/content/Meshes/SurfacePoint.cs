namespace Wobby.Content;

/// <param name="Normal">Points outwards, and may be of any length.</param>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);
