/*
 * Checks when local notifications are put off, raised to a minimum delay, cancelled and dismissed,
 * against an app started afresh for each test. The tests pause the app or call the manager, then
 * read LocalNotifications for the outcome. Time moves only as they advance the host's clock, so
 * delays can be compared exactly.
 */
using Corvane.Notifications;

namespace Corvane.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly AppRun run = AppRun.Start(
        TestModule.Of<INotificationsManager, AndroidNotificationsManager>("Configs/NotificationsConfig")
    );

    INotificationsManager Notifications => run.Module<INotificationsManager>();

    /// <summary>
    /// Worked out anew at each read against the clock as it then stands, so advancing the clock
    /// shortens the delays.
    /// </summary>
    IEnumerable<TimeSpan> Delays =>
        LocalNotifications.Scheduled.Select(sent => sent.Notification.FireTime - run.Host.Clock.Now);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_pause_puts_the_come_back_notifications_off_again()
    {
        Runtime.Pause();
        Runtime.Resume();
        run.Wait(5);
        // Entries left from the first pause would show up as extra delays, five seconds short of
        // one and seven days.
        Runtime.Pause();

        Assert.Equal([TimeSpan.FromDays(1), TimeSpan.FromDays(7)], Delays);
        Assert.Equal("Your block misses you!", LocalNotifications.Scheduled[0].Notification.Title);
        Assert.Equal(
            ("Reminders", 4),
            (LocalNotifications.Channels[0].Name, LocalNotifications.Channels[0].Importance)
        );

        Notifications.Cancel(Link.Create<NotificationLink>("Configs/Notifications/ComeBackDay"), "24");
        Assert.Equal([TimeSpan.FromDays(7)], Delays);
    }

    [Fact]
    public void A_notification_waits_five_minutes_at_least_and_is_dismissed_while_the_game_is_open()
    {
        Notifications.ScheduleDefault("title", "text", 900);
        // The 10 is raised to the five-minute minimum, and the earlier request for 900 is no
        // longer scheduled.
        Notifications.ScheduleDefault("title", "text", 10);
        Assert.Equal([TimeSpan.FromMinutes(5)], Delays);

        run.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        run.Frames();

        Assert.Contains(run.Log, line => line.StartsWith("Notification received"));
        Assert.Empty(LocalNotifications.Displayed);
    }

    [Fact]
    public void Switching_off_lasts_past_a_restart()
    {
        Notifications.Enabled = false;
        run.Restart();

        Runtime.Pause();

        Assert.Empty(LocalNotifications.Scheduled);
    }

    [Fact]
    public void A_damaged_record_is_replaced()
    {
        // An unclosed brace fails to parse, which costs one logged error, yet the pause still
        // stores both notifications.
        PreferenceStore.SetString(nameof(NotificationsCache), "{");

        Runtime.Pause();

        Assert.Single(run.TakeErrors());
        Assert.Equal(2, App.Core.Serializator.Deserialize<NotificationsCache>()?.notifications.Count);
    }
}
