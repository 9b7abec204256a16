namespace Wobby.Engine;

/// <summary>A switch that a click flips. How it looks is up to whatever reads <see cref="IsOn"/>.</summary>
public sealed class Toggle : Component, IClickHandler
{
    /// <summary>Runs whenever the value changes, by a click or by code.</summary>
    public Action? Command { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Command?.Invoke();
        }
    }

    public void HandleClick(PointerEvent pointer) => IsOn = !IsOn;
}
