namespace Wobby.Engine;

/// <summary>A colour over time, through keys in rising time. It holds the first and the last colour beyond them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public static Gradient White { get; } = new((0, Color.White));

    public Color Evaluate(float time)
    {
        var (from, to, share) = Keys.Around(keys, time);
        return Color.Lerp(from, to, share);
    }
}
