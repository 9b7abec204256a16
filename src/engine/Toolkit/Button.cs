namespace Wobby.Engine;

/// <summary>Makes its rectangle clickable. It darkens while it is pressed, and greys while it is not interactable.</summary>
public sealed class Button : Component, IClickHandler, IPressHandler
{
    static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);
    static readonly Color DisabledShadow = new(0.3f, 0.31f, 0.45f);

    /// <summary>What the template binds to the click. Code that listens at run time uses <see cref="OnClick"/>.</summary>
    public Action? Command { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Greys it as though it were not interactable, while it still takes clicks.</summary>
    public bool LooksUnavailable { get; set; }
    public bool IsPressed { get; private set; }

    public event Action? OnClick;

    internal Color Tint => IsPressed ? PressedTint : Color.White;

    /// <summary>The colour without its hue. Fading would not do: the layers of a button would show through each other.</summary>
    internal static Color Greyed(Color color)
    {
        var brightness = 0.3f * color.R + 0.6f * color.G + 0.1f * color.B;
        return Color.Lerp(DisabledShadow, Color.White, brightness).WithAlpha(color.A);
    }

    public void HandleClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Command?.Invoke();
        OnClick?.Invoke();
    }

    public void HandlePointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void HandlePointerUp(PointerEvent pointer) => IsPressed = false;

    public void HandlePointerExit(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
