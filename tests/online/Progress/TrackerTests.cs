/*
 * Checks the tracker's rules for counting, claiming, cooldown and storage through its public
 * calls, against the backend that TrackerRun sets up. Tests usually increment progress, finish or
 * fail a claim with a prepared answer, and compare status, progress and credits. Logged errors are
 * collected by the application and taken out by TakeErrors, so a test that expects none has to ask
 * for them. Tests about storage restart the application and read the same values again.
 */
using Corvane.Core;
using Corvane.ProgressTracker;
using Corvane.SharedData;

namespace Wobby.Testing;

public sealed class TrackerTests
{
    [Fact]
    public void A_quest_counts_up_to_its_target_and_no_further()
    {
        using var app = TrackerRun.Start();
        List<int> updates = [];
        app.Tracker.OnQuestUpdated += quest => updates.Add(quest.progress);

        // 0 and -1 raise no update, 1 gives 1, and int.MaxValue is cut to the target of 3 without
        // overflowing. The last 1 meets a completed quest, which logs the one expected error and
        // raises no update.
        foreach (var amount in (int[])[0, -1, 1, int.MaxValue, 1])
            app.Finish(app.Tracker.IncrementQuest("multiply", amount));

        Assert.Equal([1, 3], updates);
        Assert.EndsWith("quest with id 'multiply'! Current status is Completed", Assert.Single(app.TakeErrors()));
    }

    /// <summary>
    /// Every case starts from 4. With overshoot 4 + 3 = 7 moves on to step 1 with target 10;
    /// without it progress stops at 5. Reaching 5 exactly stays in step 0 even when overshoot is
    /// allowed, and int.MaxValue ends at the last target, 10, instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 7, 10, 1)]
    [InlineData(false, 3, 5, 5, 0)]
    [InlineData(true, 1, 5, 5, 0)]
    [InlineData(true, int.MaxValue, 10, 10, 1)]
    public void An_achievement_carries_an_overshoot_only_if_it_may(
        bool overshoot,
        int amount,
        int progress,
        int target,
        int step
    )
    {
        using var app = TrackerRun.Start(TrackerRun.Config(overshoot));

        app.Tracker.IncrementAchievement("levels", 4);
        app.Tracker.IncrementAchievement("levels", amount);

        Assert.Equal((progress, target, step), app.Tracker.GetAchievementProgress("levels"));
    }

    [Fact]
    public void An_unknown_id_is_rejected_or_obsolete_and_is_no_claim_error()
    {
        using var app = TrackerRun.Start();
        var tracker = app.Tracker;
        // The handler turns a claim error into a logged one, so the empty error list further down
        // also proves that the event was not raised.
        tracker.OnClaimError += error => EngineConsole.Error("claim error");

        IPromise[] asked =
        [
            tracker.IncrementQuest("nope", 1),
            tracker.IncrementAchievement("nope", 1),
            tracker.ClaimQuestReward("nope"),
            tracker.ClaimAchievementReward("nope"),
        ];

        // The rejection carries the unknown id itself as its message, for increments and claims
        // alike.
        Assert.All(asked, promise => Assert.Equal("nope", app.FailureOf(promise)));
        Assert.Empty(app.TakeErrors());
        // Unlike the rejected calls, these two queries return a marker value and log one line
        // each, in the order they are called.
        Assert.Equal(ProgressItemStatus.Obsolete, tracker.GetQuestStatus("nope"));
        Assert.Equal((-1, -1, -1), tracker.GetAchievementProgress("nope"));
        Assert.Collection(
            app.TakeErrors(),
            line => Assert.EndsWith("Cannot find Quest config with id 'nope'!", line),
            line => Assert.EndsWith("Cannot find Achievement config with id 'nope'!", line)
        );
    }

    /// <summary>
    /// A code in the answer becomes the reason, an answer without a code counts as 500, and no
    /// answer at all is reported as EmptyResponse.
    /// </summary>
    [Theory]
    [InlineData("""{"code":403}""", "403")]
    [InlineData("{}", "500")]
    [InlineData(null, "EmptyResponse")]
    public void A_failed_claim_is_reported_once_and_changes_nothing(string? answer, string reason)
    {
        using var app = TrackerRun.Start();
        List<string> errors = [];
        app.Tracker.OnClaimError += error => errors.Add(error.Message);
        app.Tracker.IncrementQuest("multiply", 3);
        Backend.Line.Answer("ClaimQuestReward", answer);

        Assert.Equal(reason, app.FailureOf(app.Tracker.ClaimQuestReward("multiply")));

        Assert.Equal([reason], errors);
        // The quest stays Completed rather than going on cooldown, so its reward can still be
        // claimed, and none of the 30 credits has been added.
        Assert.Equal((ProgressItemStatus.Completed, 0), (app.Tracker.GetQuestStatus("multiply"), app.Pellums));
    }

    [Theory]
    [InlineData("ClaimQuestReward", null)]
    [InlineData("ClaimQuestReward", "{}")]
    [InlineData("ClaimQuestReward", """{"country":"DE"}""")]
    [InlineData("ClaimQuestReward", """{"credits":77}""")]
    [InlineData("ClaimQuestReward", """{"rubyCredits":77}""")]
    [InlineData("ClaimAchievementReward", null)]
    [InlineData("ClaimAchievementReward", "{}")]
    [InlineData("ClaimAchievementReward", """{"country":"DE"}""")]
    [InlineData("ClaimAchievementReward", """{"credits":77}""")]
    [InlineData("ClaimAchievementReward", """{"rubyCredits":77}""")]
    public void A_claim_whose_answer_states_no_balance_keeps_the_balance_through_a_kill(string function, string? wallet)
    {
        // Each start refreshes the wallet from an answer of the same kind.
        using var app = TrackerRun.Start(prepare: () => Backend.Line.Answer("GetWallet", wallet ?? "null"));
        // Gives the wallet a known balance that differs from both 0 and 77, so a lost balance and
        // an overwritten one can be told apart.
        app.Module<IWalletManager>().ForceRefresh(40);
        app.Tracker.IncrementQuest("multiply", 3);
        app.Tracker.IncrementAchievement("levels", 5);
        // A null wallet leaves the property out altogether. The doubled dollar sign makes single
        // braces plain JSON text, and only the double ones insert a value.
        Backend.Line.Answer(function, wallet is null ? """{"code":200}""" : $$"""{"code":200,"wallet":{{wallet}}}""");

        app.Finish(
            function == "ClaimQuestReward"
                ? app.Tracker.ClaimQuestReward("multiply")
                : app.Tracker.ClaimAchievementReward("levels")
        );
        // Of the tried answers just rubyCredits states a balance, so {"credits":77} must leave 40
        // in place.
        var balance = wallet?.Contains("rubyCredits") == true ? 77 : 40;
        // Compares the balance in memory with the stored one, since the restart below can only
        // bring back what was already written.
        Assert.Equal((balance, balance), (app.Pellums, App.Core.Serializator.Deserialize<Wallet>().rubyCredits));

        app.Restart(killed: true);
        app.Initialized();
        Assert.Equal(balance, app.Pellums);
    }

    [Fact]
    public void An_achievement_is_claimed_step_by_step_and_keeps_what_was_played_during_a_claim()
    {
        using var app = TrackerRun.Start(TrackerRun.Config(overshoot: true));
        app.Tracker.IncrementAchievement("levels", 5);

        // The claim is left pending on purpose, so that the next increment falls between request
        // and answer. The answer must then pay 1 without resetting progress: 5 + 1 = 6.
        var claim = app.Tracker.ClaimAchievementReward("levels");
        app.Tracker.IncrementAchievement("levels", 1);
        app.Finish(claim);
        Assert.Equal((6, 1), (app.Levels, app.Pellums));

        // 6 + 4 = 10 completes the second step, whose claim adds 2 to the 1 already paid. The
        // increment after that changes nothing, and the step index 2 equals the number of steps,
        // which means all are rewarded.
        app.Tracker.IncrementAchievement("levels", 4);
        app.Finish(app.Tracker.ClaimAchievementReward("levels"));
        app.Tracker.IncrementAchievement("levels", 1);
        Assert.Equal(((10, 10, 2), 3), (app.Tracker.GetAchievementProgress("levels"), app.Pellums));
        Assert.Equal(ProgressItemStatus.Rewarded, app.Tracker.GetAchievementStatus("levels"));
    }

    [Fact]
    public void A_claimed_quest_rests_through_its_last_second_and_a_pause_announces_its_return()
    {
        using var app = TrackerRun.Start();
        app.Tracker.IncrementQuest("multiply", 3);
        app.Finish(app.Tracker.ClaimQuestReward("multiply"));
        var back = DateTimeOffset.FromUnixTimeSeconds(app.Tracker.FindQuestData("multiply")!.unlockTimestamp);

        // A return 300 seconds away is not announced, while one 3000 seconds away is, at the exact
        // unlock time. The order matters, because the second pause leaves its notification
        // scheduled.
        Assert.Empty(NotificationsOfAPauseAt(back.AddSeconds(-300)));
        Assert.Equal([back], NotificationsOfAPauseAt(back.AddSeconds(-3000)));
        // The clock still stands where the last pause put it, 3000 seconds before the unlock time.
        Assert.Equal(TimeSpan.FromSeconds(3000), app.Tracker.GetQuestCooldown("multiply"));
        app.Host.Clock.Now = back;
        // The unlock second itself still counts as cooldown; the quest is active from one second
        // later.
        Assert.Equal(ProgressItemStatus.OnCooldown, app.Tracker.GetQuestStatus("multiply"));
        app.Host.Clock.Now = back.AddSeconds(1);
        Assert.Equal(ProgressItemStatus.Active, app.Tracker.GetQuestStatus("multiply"));

        // Moves the clock and leaves it there, then pauses and resumes, and returns the fire times
        // of the quest notifications scheduled by then.
        List<DateTimeOffset> NotificationsOfAPauseAt(DateTimeOffset now)
        {
            app.Host.Clock.Now = now;
            Runtime.Pause();
            Runtime.Resume();
            return
            [
                .. LocalNotifications
                    .Scheduled.Select(sent => sent.Notification)
                    .Where(note => note.Title == "A quest is back")
                    .Select(note => note.FireTime),
            ];
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Progress_made_offline_in_the_last_frame_outlives_the_process(bool killed)
    {
        // With the line down from the start, the backend cannot supply the progress, so it has to
        // come back from local storage.
        using var app = TrackerRun.Start(prepare: () => Backend.Line.Offline = true);
        app.Tracker.IncrementAchievement("levels", 1);
        app.Tracker.IncrementQuest("multiply", 2);

        // No frame runs between the increments and this restart, so saving that waited for a later
        // frame would lose them.
        app.Restart(killed);
        app.Initialized();

        Assert.Equal((1, (2, 3)), (app.Levels, app.Tracker.GetQuestProgress("multiply")));
    }

    [Fact]
    public void A_restore_handler_carries_earlier_progress_into_the_first_start_only()
    {
        using var app = TrackerRun.Start(
            template: "Tracker",
            prepare: () =>
                ResourceStore.Add("Tracker", new SceneObject("Tracker", new ProgressTracker(), new Veteran()))
        );

        // The restore handler is present in the second start too. If it were applied again, the
        // values would be 4 and 2 instead of 2 and 1.
        app.Restart();
        app.Initialized();

        Assert.Equal((2, (1, 3)), (app.Levels, app.Tracker.GetQuestProgress("multiply")));
    }

    /// <summary>
    /// Answers the same for any id and ignores the current progress, so a repeated restore would
    /// show as a doubled count.
    /// </summary>
    sealed class Veteran : Component, IProgressRestoreHandler
    {
        public void RestoreAchievements(string id, int current, out int pendingIncrements) => pendingIncrements = 2;

        public void RestoreQuests(string id, int current, out int pendingIncrements) => pendingIncrements = 1;
    }
}
