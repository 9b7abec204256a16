/// <summary>A button that flips the settings store's vibration switch.</summary>
public sealed class VibrationToggleButton : Component
{
    const string Key = "vibration";

    public Image graphic = null!;
    public Color activeColor = Color.White;
    public Color disableColor = Color.White;
    public bool isActive = true;

    public void SwitchState()
    {
        Show(!isActive);
        // Show has already flipped isActive, so this saves the new state; saving first would store
        // the old one.
        SettingsStore.Set(Key, isActive);
    }

    /// <summary>
    /// The stored value replaces isActive's initial true; nothing is written back.
    /// </summary>
    protected override void OnSceneStart() => Show(SettingsStore.Get(Key));

    void Show(bool active)
    {
        isActive = active;
        graphic.Color = active ? activeColor : disableColor;
    }
}
