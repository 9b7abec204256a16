namespace Wobby.Engine;

/// <param name="Importance">0 for none, 2 for low, 3 for the default, 4 for high.</param>
public sealed record SystemChannel(string Id, string Name, int Importance, string Description);

public sealed record SystemNotification(
    string Title,
    string Text,
    DateTimeOffset FireTime,
    string SmallIcon,
    string LargeIcon,
    string IntentData
);

public sealed record SentNotification(int Id, string Channel, SystemNotification Notification);

/// <summary>
/// The device's notification centre. A desktop has none that outlives the process, so notifications are kept, and
/// arrive, only while the run lasts.
/// </summary>
public static class LocalNotifications
{
    static readonly List<SystemChannel> channels = [];
    static readonly List<SentNotification> scheduled = [];
    static readonly List<SentNotification> displayed = [];

    public static IReadOnlyList<SystemChannel> Channels => channels;
    public static IReadOnlyList<SentNotification> Scheduled => scheduled;
    public static IReadOnlyList<SentNotification> Displayed => displayed;

    /// <summary>The notification that opened the application, if one did.</summary>
    public static SentNotification? OpenedBy { get; set; }

    public static event Action<SentNotification>? OnReceived;

    public static void RegisterChannel(SystemChannel channel)
    {
        channels.RemoveAll(known => known.Id == channel.Id);
        channels.Add(channel);
    }

    /// <returns>The id to cancel it by.</returns>
    public static int Send(SystemNotification notification, string channel)
    {
        // Callers remember ids from run to run, so counting from 1 would make an old id cancel a new notification.
        var id = Guid.NewGuid().GetHashCode() & int.MaxValue;
        scheduled.Add(new(id, channel, notification));
        return id;
    }

    public static void Cancel(int id)
    {
        scheduled.RemoveAll(sent => sent.Id == id);
        displayed.RemoveAll(sent => sent.Id == id);
    }

    /// <summary>Cancels both the scheduled and the displayed ones.</summary>
    public static void CancelAll()
    {
        scheduled.Clear();
        displayed.Clear();
    }

    internal static void Deliver()
    {
        while (scheduled.Find(static sent => sent.Notification.FireTime <= Time.Clock.GetUtcNow()) is { } due)
        {
            scheduled.Remove(due);
            displayed.Add(due);
            EngineConsole.Guard(due, static sent => OnReceived?.Invoke(sent));
        }
    }

    internal static void Reset()
    {
        CancelAll();
        channels.Clear();
        OpenedBy = null;
        OnReceived = null;
    }
}
