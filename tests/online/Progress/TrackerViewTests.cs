using Corvane.Core;
using Corvane.ProgressTracker.UI;

namespace Wobby.Testing;

public sealed class TrackerViewTests
{
    [Fact]
    public void Without_a_tracker_the_button_and_the_badge_hide_themselves()
    {
        using var app = OnlineApp.Start([OnlineApp.Windows]).Initialized();

        var button = new SceneObject("Button", new OpenProgressTrackerButton()).Spawn();
        var badge = new SceneObject("Badge", new ProgressNotificator()).Spawn();
        app.Frames();

        Assert.False(button.Active || badge.Active);
    }

    [Fact]
    public void The_window_hides_offers_that_no_module_serves_and_a_resume_turns_it_to_a_waiting_reward()
    {
        using var app = TrackerRun.Start();
        app.Wait(3);
        var refreshes = Backend.Line.Record("GetWallet");
        var window = app.ShowWindow<ProgressTrackerWindow, IProgressTracker>(app.Tracker);
        app.Tap("Quests");
        Assert.Null(app.FindControl("Offers") ?? app.FindControl("More offers"));

        app.Tap("Close");
        app.ShowWindow<ProgressTrackerWindow, IProgressTracker>(app.Tracker);
        Assert.True(app.Shows("0/3"));
        Assert.Single(refreshes);

        app.Tracker.IncrementAchievement("levels", 5);
        Runtime.Pause();
        Runtime.Resume();
        app.Wait(0.5f);
        Assert.True(app.Shows("5/5") && !app.Shows("0/3"));
        Assert.Equal(0, window.loadingIcon.Alpha, 0.01f);
    }
}
