/*
 * Drives the tracker's window, button and badge as a player would, by taps, drags and pauses, and
 * judges them by the texts and controls in sight. The window tests start the application through
 * TrackerRun, set progress on the tracker directly and then open the window on it. Waits and
 * frames in between give the interface time to follow.
 */
using Corvane.Core;
using Corvane.ProgressTracker.UI;
using Corvane.SharedData;
using Wobby.Vendors;

namespace Wobby.Testing;

public sealed class TrackerViewTests
{
    [Fact]
    public void Without_a_tracker_the_button_and_the_badge_hide_themselves()
    {
        // Only the windows module is started, so the button and the badge find no tracker to
        // serve.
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
        // Recording starts after the wait, so wallet requests made while starting are not counted.
        // Opening the window twice must then cause a single one.
        var refreshes = Backend.Line.Record("GetWallet");
        var window = app.ShowWindow<ProgressTrackerWindow, IProgressTracker>(app.Tracker);
        app.Tap("Quests");
        Assert.Null(app.FindControl("Offers") ?? app.FindControl("More offers"));

        app.Tap("Close");
        app.ShowWindow<ProgressTrackerWindow, IProgressTracker>(app.Tracker);
        // The quest's 0/3 shows that the reopened window is still on the quests tab, which the
        // resume below has to leave.
        Assert.True(app.Shows("0/3"));
        Assert.Single(refreshes);

        // Completes the first step while the quests tab is open. After the resume 5/5 is in sight
        // and 0/3 is gone, so the window has switched to the tab with the reward.
        app.Tracker.IncrementAchievement("levels", 5);
        Runtime.Pause();
        Runtime.Resume();
        app.Wait(0.5f);
        Assert.True(app.Shows("5/5") && !app.Shows("0/3"));
        Assert.Equal(0, window.loadingIcon.Alpha, 0.01f);
    }

    [Fact]
    public void A_card_scrolled_into_sight_shows_its_own_achievement_and_claims_it()
    {
        const int Count = 12;
        const int Done = 9;

        // The list holds "levels" and then a0 to a11 with targets 10 to 21. Just a9 reaches its
        // target, 19 of 19, so there is one Claim button to find. No two cards share a text, which
        // lets a text identify its card.
        var config = TrackerRun.Config();
        config.achievements.AddRange(
            Enumerable
                .Range(0, Count)
                .Select(i => new AchievementEntry
                {
                    id = $"a{i}",
                    steps = [new() { reward = 1, targetAmount = 10 + i }],
                })
        );
        using var app = TrackerRun.Start(config);
        for (var i = 0; i < Count; i++)
            app.Tracker.IncrementAchievement($"a{i}", i == Done ? 10 + i : i);
        string[] inOrder = ["0/5", .. Enumerable.Range(0, Count).Select(i => i == Done ? "19/19" : $"{i}/{10 + i}")];
        var window = app.ShowWindow<ProgressTrackerWindow, IProgressTracker>(app.Tracker);
        Assert.Equal(inOrder[..2], CardsInSight());

        // After each drag the cards in sight must be an unbroken run of the expected order,
        // starting at whichever card is on top. The limit of 20 drags makes a list that does not
        // move fail instead of looping for ever.
        for (var drags = 0; app.FindControl("Claim") is null; drags++)
        {
            Assert.True(drags < 20, "No card with a reward came into sight.");
            app.Drag(new(0, 600));
            app.Wait(0.5f);
            var cards = CardsInSight();
            Assert.Equal(inOrder.Skip(Array.IndexOf(inOrder, cards[0])).Take(cards.Count), cards);
        }
        app.Tap("Claim");
        app.Wait(0.5f);

        // Looks through all achievements, so a card that claimed another one's reward would be
        // noticed.
        Assert.Equal(
            [$"a{Done}"],
            config
                .achievements.Where(one => app.Tracker.GetAchievementStatus(one.id) == ProgressItemStatus.Rewarded)
                .Select(one => one.id)
        );

        // Top to bottom, those whose card reaches into the list's viewport.
        List<string> CardsInSight()
        {
            // The screen's Y axis points up, so sorting by descending Y lists the cards from top
            // to bottom.
            var viewport = window.achievementsPanel.ElementSet.SceneObject.Parent!.Rect!.ScreenBounds;
            return
            [
                .. window
                    .achievementsPanel.SceneObject.GetAllInTree<AchievementView>()
                    .Where(card => !card.RectTransform.ScreenBounds.Intersect(viewport).IsEmpty)
                    .OrderByDescending(card => card.RectTransform.ScreenBounds.Center.Y)
                    .Select(card => card.progressText.Text),
            ];
        }
    }
}
