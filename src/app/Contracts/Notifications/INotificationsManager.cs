namespace Corvane.Core;

/// <summary>Local notifications. One replaces an earlier one of the same link, or the same keys, and extra id.</summary>
public interface INotificationsManager : IModule
{
    /// <summary>Switching off schedules nothing new, and leaves what is scheduled.</summary>
    bool Enabled { get; set; }

    void Schedule(NotificationLink notificationLink, long secondsDelay, string? extraId = null);

    /// <summary>Schedules a notification made of two localization keys and the default icons.</summary>
    void ScheduleDefault(string titleKey, string messageKey, long secondsDelay, string? extraId = null);

    void Cancel(NotificationLink notificationLink, string? extraId = null);
}
