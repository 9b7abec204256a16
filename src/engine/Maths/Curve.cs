namespace Wobby.Engine;

/// <summary>A value over time, through keys in rising time. It holds the first and the last value beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; }

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        var (from, to, share) = Keys.Around(keys, time);
        return float.Lerp(from, to, Ease.Apply(share));
    }
}
