namespace Wobby.Engine;

/// <summary>Fades its object and everything under it as one. What is faded out takes no pointer.</summary>
public sealed class FadeGroup : Component, IFadeable
{
    const float BarelyVisible = 0.05f;

    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool Interactable { get; set; } = true;

    internal bool TakesPointer => Interactable && Alpha > BarelyVisible;
    internal Color Tint => Color.White.WithAlpha(Alpha);
}
