namespace Corvane.Helpers;

public static class GeometryHelper
{
    /// <summary>The angle in degrees of the direction from <paramref name="to"/> to <paramref name="from"/>, plus an offset.</summary>
    public static float LookRotation2D(Vector2 from, Vector2 to, float offset = 0) =>
        float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, from.X - to.X)) + offset;
}
