/*
 * Keeps one entry per identifier in a list: SetId drops the old one before adding, so the first
 * match in TryGetId is the latest.
 */
namespace Corvane.Notifications;

/// <summary>The stored switch, and which system notification was last sent for each identifier.</summary>
public sealed class NotificationsCache
{
    public bool enabled = true;
    public List<NotificationCache> notifications = [];

    public bool TryGetId(string notificationId, out int id)
    {
        var entry = notifications.Find(entry => entry.notificationId == notificationId);
        // Without an entry the id is -1, but it is the returned bool that callers go by.
        id = entry?.id ?? -1;
        return entry is not null;
    }

    public void SetId(string notificationId, int id)
    {
        notifications.RemoveAll(entry => entry.notificationId == notificationId);
        notifications.Add(new() { notificationId = notificationId, id = id });
    }

    public sealed class NotificationCache
    {
        public string notificationId = "";
        public int id;
    }
}
