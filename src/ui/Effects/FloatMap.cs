namespace Corvane.Windows;

/// <summary>Maps 0 to 1 on to a range, clamped.</summary>
public struct FloatMap
{
    public float from;
    public float to;

    public readonly float Evaluate(float t) => float.Lerp(from, to, Math.Clamp(t, 0, 1));
}
