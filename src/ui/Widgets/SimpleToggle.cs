/*
 * Keeps one flag and activates whichever object matches it. Clicks go through Toggle, which tells
 * the listeners; code that only needs to set the state uses SetValue.
 */
namespace Corvane.Windows;

/// <summary>A switch that shows one of two objects.</summary>
public sealed class SimpleToggle : Element, IClickHandler
{
    public bool isOn;
    public ToggleEvent onValueChanged = new();
    public SceneObject enabledStateObject = null!;
    public SceneObject disabledStateObject = null!;

    public bool IsOn => isOn;
    public ToggleEvent OnValueChanged => onValueChanged;

    /// <summary>Raises no event.</summary>
    public void SetValue(bool isOn)
    {
        this.isOn = isOn;
        UpdateLooks();
    }

    public void Toggle()
    {
        isOn = !isOn;
        // Runs before the redraw, so if a listener calls SetValue, UpdateLooks still draws the
        // final isOn.
        onValueChanged.Invoke(isOn);
        UpdateLooks();
    }

    public void HandleClick(PointerEvent pointer) => Toggle();

    protected override void OnWake() => UpdateLooks();

    void UpdateLooks()
    {
        enabledStateObject.Active = isOn;
        disabledStateObject.Active = !isOn;
    }
}
