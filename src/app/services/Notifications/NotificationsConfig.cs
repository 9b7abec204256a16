/*
 * Holds the settings that AndroidNotificationsManager reads: the come-back notifications, the
 * channel, the shortest delay and the default icons.
 */
namespace Corvane.Notifications;

public sealed class NotificationsConfig : ModuleConfig
{
    public ComeBackNotification[] comeBackNotifications = [];
    public NotificationChannelLink defaultChannel = new();
    /// <summary>
    /// A lower bound for each delay, not an addition: a delay of 100 seconds becomes 300.
    /// </summary>
    public int minSecondsUntilFirstNotification = 300;
    public string defaultSmallIcon = "icon_small";
    public string defaultLargeIcon = "icon_large";

    public string DefaultSmallIcon => defaultSmallIcon;
    public string DefaultLargeIcon => defaultLargeIcon;
    public int MinSecondsUntilFirstNotification => minSecondsUntilFirstNotification;
    /// <summary>
    /// Throws rather than returning null, so registering and sending never go on without a channel.
    /// </summary>
    public NotificationChannel MainChannel =>
        defaultChannel.Value ?? throw new AssetException(defaultChannel.Path, "this notification channel is missing");

    public ComeBackNotification[] GetComeBackNotifications() => comeBackNotifications;

    /// <summary>A notification for a player who has stayed away for so many hours.</summary>
    public sealed class ComeBackNotification
    {
        public int hours;
        public NotificationLink notification = new();
    }
}
