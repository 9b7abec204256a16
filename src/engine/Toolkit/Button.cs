namespace Wobby.Engine;

/// <summary>Makes its rectangle clickable. It darkens while it is pressed, and greys while it is not interactable.</summary>
public sealed class Button : Component, IClickHandler, IPressHandler
{
    static readonly Color PressedTint = new(0.9f, 0.9f, 0.9f);
    static readonly Color DisabledTint = new(0.85f, 0.85f, 0.85f, 0.55f);

    /// <summary>What the template binds to the click. Code that listens at run time uses <see cref="OnClick"/>.</summary>
    public Action? Command { get; set; }

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    public event Action? OnClick;

    internal Color Tint =>
        !Interactable ? DisabledTint
        : IsPressed ? PressedTint
        : Color.White;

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
