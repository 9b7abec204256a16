/*
 * Schedules local notifications and remembers which system id each one got. Schedule and
 * ScheduleDefault both end in Send, which keeps one pending notification per identifier by
 * cancelling the id stored in the cache before it sends the next. Initialisation registers the
 * channel, clears what is pending and subscribes to the events; from then on each pause of the app
 * runs ScheduleComeBack. The cache, which also holds the Enabled switch, is loaded on first use
 * and saved after each change.
 */
namespace Corvane.Notifications;

/// <summary>Every start cancels all notifications, and every pause schedules the come-back ones afresh.</summary>
[Configurable(typeof(NotificationsConfig))]
[DependsOnModules(typeof(ILocalizationManager), typeof(ISerializator))]
public sealed class AndroidNotificationsManager(ModuleConfigLink configLink) : Module(configLink), INotificationsManager
{
    const long SecondsPerHour = 3600;

    NotificationsConfig? config;
    NotificationsCache? notificationsCache;

    public bool Enabled
    {
        get => Cache.enabled;
        set
        {
            if (Cache.enabled == value)
                return;
            Cache.enabled = value;
            App.Serializator.Serialize(Cache, overwrite: true);
        }
    }

    NotificationsConfig Config => config ??= GetModuleConfig<NotificationsConfig>() ?? new();
    NotificationsCache Cache => notificationsCache ??= App.Serializator.Deserialize<NotificationsCache>() ?? new();

    /// <summary>
    /// The identifier is the link's id plus extraId, and Cancel must get the same extraId to find
    /// it. A missing notification is reported only while notifications are enabled.
    /// </summary>
    public void Schedule(NotificationLink notificationLink, long secondsDelay, string? extraId = null)
    {
        if (notificationLink.Value is { } notification)
            Send(notificationLink.Id + extraId, notificationLink.ToString(), notification, secondsDelay);
        else if (Enabled)
            EngineConsole.Error($"Cannot schedule the notification {notificationLink.Id}: it is missing.");
    }

    /// <summary>
    /// With no link to take an id from, the two keys joined with extraId form the identifier, so
    /// calls with the same three replace one another.
    /// </summary>
    public void ScheduleDefault(string titleKey, string messageKey, long secondsDelay, string? extraId = null)
    {
        var notification = new Notification
        {
            titleKey = titleKey,
            textKey = messageKey,
            smallIconId = Config.DefaultSmallIcon,
            largeIconId = Config.DefaultLargeIcon,
        };
        Send(titleKey + messageKey + extraId, titleKey, notification, secondsDelay);
    }

    public void Cancel(NotificationLink notificationLink, string? extraId = null) =>
        CancelSent(notificationLink.Id + extraId);

    public override void Unload()
    {
        LocalNotifications.OnReceived -= Dismiss;
        App.Boot.OnPaused -= ScheduleComeBack;
        base.Unload();
    }

    protected override IPromise GetInitPromise()
    {
        // MainChannel throws when the channel asset is missing, so initialisation stops here,
        // before anything is cancelled or subscribed.
        var channel = Config.MainChannel;
        LocalNotifications.RegisterChannel(
            new(
                channel.id,
                App.Local.GetText(channel.nameKey),
                channel.SystemImportance,
                App.Local.GetText(channel.description)
            )
        );
        LocalNotifications.CancelAll();
        LocalNotifications.OnReceived += Dismiss;
        if (LocalNotifications.OpenedBy is { } opener)
            EngineConsole.Log(
                $"app opened from notification: id {opener.Id} from channel {opener.Channel}, intent data is: {opener.Notification.IntentData}"
            );
        LocalNotifications.OnReceived += LogReceived;
        App.Boot.OnPaused += ScheduleComeBack;
        return Promise.Resolved();
    }

    static void Dismiss(SentNotification received) => LocalNotifications.Cancel(received.Id);

    static void LogReceived(SentNotification received) =>
        EngineConsole.Log(
            $"Notification received : {received.Id}\n\n Notification received: \n .Title: {received.Notification.Title}"
                + $"\n .Body: {received.Notification.Text}\n .Channel: {received.Channel}"
        );

    void ScheduleComeBack()
    {
        // The hours go into the identifier, so one notification used for both 24 and 72 hours
        // keeps two entries. 24 hours become a delay of 86400 seconds.
        foreach (var comeBack in Config.GetComeBackNotifications())
            Schedule(comeBack.notification, comeBack.hours * SecondsPerHour, comeBack.hours.ToString());
    }

    void Send(string identifier, string type, Notification notification, long secondsDelay)
    {
        if (!Enabled)
            return;

        // Max also covers a zero or negative delay, such as a come-back entry of 0 hours, which
        // then fires after the configured minimum.
        var second =
            Time.Clock.GetUtcNow().ToUnixTimeSeconds()
            + Math.Max(secondsDelay, Config.MinSecondsUntilFirstNotification);
        var fireTime = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(second), Time.Clock.LocalTimeZone);
        var message = new SystemNotification(
            App.Local.GetText(notification.titleKey),
            App.Local.GetText(notification.textKey),
            fireTime,
            notification.smallIconId,
            notification.largeIconId,
            $"type:{type} time:{fireTime.DateTime}"
        );

        // The old id must be cancelled before SetId drops it, or the earlier notification could no
        // longer be found.
        CancelSent(identifier);
        Cache.SetId(identifier, LocalNotifications.Send(message, Config.MainChannel.id));
        EngineConsole.Log($"Notification scheduled: {identifier}, time: {fireTime.DateTime}");
        App.Serializator.Serialize(Cache, overwrite: true);
    }

    void CancelSent(string identifier)
    {
        if (Cache.TryGetId(identifier, out var id))
            LocalNotifications.Cancel(id);
    }
}
