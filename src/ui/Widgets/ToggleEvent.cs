namespace Corvane.Windows;

/// <summary>Unlike a plain event, it keeps the listeners that a template gave it when the template is copied.</summary>
[CopiedWithOwner]
public sealed class ToggleEvent
{
    Action<bool>? listeners;

    public void AddListener(Action<bool> listener) => listeners += listener;

    public void RemoveListener(Action<bool> listener) => listeners -= listener;

    public void Invoke(bool value) => listeners?.Invoke(value);
}
