namespace Wobby.Content;

/// <summary>Makes a shop cell stand out while its frame is red, which alone would be lost among warm presets' frames.</summary>
public sealed class CellHighlight : Component
{
    const float Swell = 0.06f;
    const float Seconds = 0.06f;

    public Image frame = null!;

    /// <summary>Part of the skin's picture, so the roulette ticks no locked cell.</summary>
    public Image tick = null!;

    bool IsLit => frame.Color == Color.Red;

    protected override void OnEnabled() => Pose(IsLit ? 1 : 0);

    protected override void OnFrame() => Pose(tick.Alpha + (IsLit ? 1 : -1) * Time.RealDelta / Seconds);

    void Pose(float share)
    {
        tick.Alpha = Math.Clamp(share, 0, 1);
        SceneObject.LocalScale = new(1 + Swell * tick.Alpha);
    }
}
