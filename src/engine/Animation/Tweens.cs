/*
 * Each method captures the current value, then hands Tween a closure that writes the blend back on
 * every step. The method's name is the key, so a second MoveTo on one target silences the first
 * but leaves a ScaleTo running.
 */
namespace Wobby.Engine;

/// <summary>Each starts a <see cref="Tween"/> from the value as it is now.</summary>
public static class Tweens
{
    public static Tween FadeTo<T>(this T target, float alpha, float seconds)
        where T : Component, IFadeable
    {
        // Read once, outside the lambda; read inside, each step would blend from an already
        // changed alpha.
        var from = target.Alpha;
        return new(target, nameof(FadeTo), seconds, t => target.Alpha = float.Lerp(from, alpha, t));
    }

    public static Tween TintTo(this Graphic target, Color color, float seconds)
    {
        var from = target.Color;
        // Tween.Step passes exactly 1 on the last step, so the tint ends on the given colour
        // itself, not a computed blend.
        return new(target, nameof(TintTo), seconds, t => target.Color = t == 1 ? color : Color.Lerp(from, color, t));
    }

    /// <summary>Moves the local position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds)
    {
        var from = target.LocalPosition;
        return new(target, nameof(MoveTo), seconds, t => target.LocalPosition = Vector3.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds)
    {
        var from = target.LocalScale;
        return new(target, nameof(ScaleTo), seconds, t => target.LocalScale = Vector3.Lerp(from, scale, t));
    }

    public static Tween ResizeTo(this LayoutRect target, Vector2 size, float seconds)
    {
        var from = target.SizeDelta;
        return new(target, nameof(ResizeTo), seconds, t => target.SizeDelta = Vector2.Lerp(from, size, t));
    }
}
