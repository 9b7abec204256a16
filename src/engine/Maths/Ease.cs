namespace Wobby.Engine;

public enum Ease
{
    Linear,
    QuadOut,
    SineInOut,

    /// <summary>Shoots past the target and comes back.</summary>
    BackOut,

    /// <summary>Winds up, then shoots past the target and comes back.</summary>
    BackInOut,
}

public static class Easing
{
    // The amounts that overshoot by a tenth.
    const float Overshoot = 1.70158f;
    const float TwoSidedOvershoot = Overshoot * 1.525f;

    /// <summary>Maps progress from 0 to 1 through the curve. Progress outside that range is not clamped.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.QuadOut => t * (2 - t),
            Ease.SineInOut => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
            Ease.BackOut => 1 - WindUp(1 - t, Overshoot),
            Ease.BackInOut when t < 0.5f => WindUp(2 * t, TwoSidedOvershoot) / 2,
            Ease.BackInOut => 1 - WindUp(2 - 2 * t, TwoSidedOvershoot) / 2,
            _ => t,
        };

    static float WindUp(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
