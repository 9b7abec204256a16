using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Maps one range on to another, unclamped.</summary>
public struct FloatMap2
{
    public float from1;
    public float to1;
    public float from2;
    public float to2;

    public readonly float Evaluate(float t) => t.Remap(from1, to1, from2, to2);
}
