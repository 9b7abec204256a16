/*
 * Stores the time of each click in the preferences and judges its age once, at scene start.
 */
using System.Globalization;

namespace Corvane.Windows;

/// <summary>Puts a badge on a button that has not been clicked for a while.</summary>
public sealed class ClickReminder : Component
{
    public Button button = null!;
    public int durationHours = 24;
    public SceneObject reminderIcon = null!;

    /// <summary>
    /// Reminders with the same Name share one stored click.
    /// </summary>
    string Key => Name + "_reminder";

    protected override void OnSceneStart()
    {
        button.OnClick += OnClick;
        // A missing or unreadable time shows the badge. With 24 hours, a click 25 hours old shows
        // it, one exactly 24 hours old does not.
        reminderIcon.Active =
            !DateTimeOffset.TryParse(
                PreferenceStore.GetString(Key),
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var lastClick
            )
            || Time.Clock.GetUtcNow() - lastClick > TimeSpan.FromHours(durationHours);
    }

    void OnClick()
    {
        reminderIcon.Active = false;
        PreferenceStore.SetString(Key, Time.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
        PreferenceStore.Save();
    }
}
