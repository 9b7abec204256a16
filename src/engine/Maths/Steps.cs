namespace Wobby.Engine;

public static class Steps
{
    /// <summary>The value moved towards a target by at most one stride.</summary>
    public static float Towards(this float value, float target, float stride) =>
        Math.Clamp(target, value - stride, value + stride);
}
