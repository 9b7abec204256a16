/*
 * Checks that the device's progress records and the backend's copy come to agree after lost
 * answers, killed processes, older copies and changed configurations. A test starts an app, plays
 * or spoils one side, synchronises, and compares what both sides hold or how many calls were made.
 * Backend.Line counts, alters, delays or loses calls; it is set up after the start, or in prepare
 * where the start itself must meet the change. The plain configuration has one quest, "multiply",
 * and one achievement, "levels"; untouched they total 11, and one finished level makes it 12.
 * SixPasses returning (0, 0) is the sign that nothing is left to move.
 */
using System.Text.Json.Nodes;
using Corvane.Core;
using Corvane.ProgressTracker;
using Corvane.SharedData;

namespace Wobby.Testing;

public sealed class SynchronisationTests
{
    [Fact]
    public void A_clock_that_was_set_back_locks_a_quest_for_no_longer_than_its_cooldown()
    {
        using var app = TrackerRun.Start();
        app.Tracker.IncrementQuest("multiply", 3);
        app.Tracker.ClaimQuestReward("multiply");
        // The claim is not awaited, so this wait also gives its answer time to arrive before the
        // clock is moved.
        app.Wait(TrackerRun.Throttle);

        // The cooldown is an hour. Once the clock stands a year back, the stored unlock time lies
        // 365 days and an hour ahead; the synchronisation has to bring that down to the cooldown
        // itself, which leaves between 59 and 60 minutes a moment later.
        app.Host.Clock.Advance(TimeSpan.FromDays(-365));
        app.Tracker.SyncData();
        app.Wait(1);

        Assert.InRange(app.Tracker.GetQuestCooldown(app.Tracker.FindQuestData("multiply")!).TotalMinutes, 59, 60);
    }

    [Fact]
    public void Both_sides_reckon_the_same_checksum_so_that_one_call_ends_a_synchronisation()
    {
        using var app = TrackerRun.Start();
        var (summaries, uploads, downloads) = (
            Backend.Line.Record("GetProgressSummary"),
            Backend.Line.Record("UploadProgress"),
            Backend.Line.Record("GetProgress")
        );
        app.Sync();
        app.Tracker.IncrementQuest("multiply", 3);
        app.Tracker.IncrementAchievement("levels", 5);
        // Both claims are finished before the last synchronisation, so that each side has applied
        // them by itself. Only if the two then reckon the same checksum does the summary suffice.
        app.Finish(app.Tracker.ClaimQuestReward("multiply"));
        app.Finish(app.Tracker.ClaimAchievementReward("levels"));
        app.Sync();

        // Two passes ask for two summaries. The first pass uploads the fresh records; the second
        // finds both sides alike and moves nothing.
        Assert.Equal((2, 1, 0), (summaries.Count, uploads.Count, downloads.Count));
        // Compared as text, so the order of the fields counts as well as their values. It is the
        // first upload, made before anything was played, hence the zeros and the total of 11.
        Assert.Contains(
            """{"achievements":[{"steps":[{"rewardClaimed":false,"progress":0}],"currentStep":0,"id":"levels"}],"quests":[{"unlockTimestamp":0,"id":"multiply","rewardClaimed":false,"progress":0,"completedTimesAmount":0}],"totalProgress":11,""",
            uploads[0]
        );
    }

    [Fact]
    public void Both_sides_reckon_one_total_that_stops_at_the_largest_int()
    {
        using var app = TrackerRun.Start();
        // 1,073,741,823 completions fit an int, but the total reckoned from them does not. A sum
        // that wrapped round would turn up here as some other number, perhaps a negative one.
        app.Tracker.UpdateQuest("multiply", new() { id = "multiply", completedTimesAmount = int.MaxValue / 2 });
        app.Sync();

        var (summary, _) = app.ResultOf(
            app.Module<ICloudScriptManager>()
                .ExecuteCloudScript<ProgressTracker.GetSummaryResponse>("GetProgressSummary", null)
        );
        // The device's total is reckoned anew from the records as stored, while the backend's
        // comes from its own answer, so the cap is checked in both reckonings.
        var stored = App.Core.Serializator.Deserialize<ProgressTracker.ProgressData>()!;
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            (summary!.totalProgress, app.Tracker.CalculateTotalProgress(stored))
        );
    }

    /// <summary>
    /// The local total is 11. Against 9 it leads by two and is uploaded straight away; against 10
    /// it leads by one only, and the backend's copy is fetched first, as it is when the totals are
    /// level or the backend is ahead. The checksum "other" keeps the two sides from passing as
    /// equal, even at 11.
    /// </summary>
    [Theory]
    [InlineData(0, "UploadProgress")]
    [InlineData(9, "UploadProgress")]
    [InlineData(10, "GetProgress")]
    [InlineData(11, "GetProgress")]
    [InlineData(50, "GetProgress")]
    public void A_local_total_of_eleven_is_uploaded_at_once_only_when_it_leads_by_two(int backendTotal, string function)
    {
        using var app = TrackerRun.Start();
        Backend.Line.Answer("GetProgressSummary", $$"""{"totalProgress":{{backendTotal}},"md5":"other"}""");
        var calls = Backend.Line.Record(function);

        app.Sync();

        Assert.Single(calls);
        Assert.NotNull(app.Tracker.FindQuestData("multiply"));
    }

    [Fact]
    public void A_first_finished_level_is_kept_over_the_backend_copy_and_then_uploaded()
    {
        using var app = TrackerRun.Start();
        var uploads = Backend.Line.Record("UploadProgress");
        app.Sync();
        // Listening starts after the first synchronisation, so its summary and upload are not in
        // the list.
        List<string> served = [];
        Backend.Line.OnServed += (name, _, answer) =>
        {
            if (name.Contains("Progress"))
                served.Add($"{name} {answer}");
        };

        // One level makes the device's total 12 against the backend's 11. A lead of one leads to a
        // download, and the level has to survive the merge.
        app.Tracker.IncrementAchievement("levels", 1);
        app.Sync();
        app.Sync();

        Assert.Equal(1, app.Levels);
        Assert.Contains("\"totalProgress\":11,", uploads[0]);
        // The first three calls belong to one synchronisation: summary, download, then the upload
        // of the merged records. The second synchronisation asks for the summary alone, which now
        // says 12. The space in "GetProgress " tells that call from GetProgressSummary.
        Assert.Collection(
            served,
            summary => Assert.Contains("\"totalProgress\":11,", summary),
            download => Assert.StartsWith("GetProgress ", download),
            upload => Assert.StartsWith("UploadProgress ", upload),
            summary => Assert.Contains("\"totalProgress\":12,", summary)
        );
        Assert.Contains("\"totalProgress\":12,", uploads[1]);
    }

    /// <summary>
    /// The backend holds 2 levels and the device none when the download sets out. The outcome is
    /// the higher of the two, not their sum: with nothing played it is 2, with 3 played meanwhile
    /// it is 3, not 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 3)]
    public void A_download_never_wipes_what_was_played_while_it_was_under_way(int playedMeanwhile, int expected)
    {
        using var app = TrackerRun.Start();
        app.Tracker.IncrementAchievement("levels", 2);
        app.Wait(1);
        // Puts a fresh record in place of the played one, which leaves the device behind the
        // backend and so makes the next synchronisation download.
        app.Tracker.UpdateAchievement("levels", app.Tracker.GetAchievementConfig("levels")!.CreateAchievement());
        var downloads = Backend.Line.Record("GetProgress");
        app.Wait(TrackerRun.Throttle);

        Backend.Line.Delay = 1;
        var sync = app.Tracker.SyncData();
        // With a delay of one second the call is already recorded while its answer is still on the
        // way; the levels are played in that gap.
        app.WaitUntil(() => downloads.Count > 0);
        app.Tracker.IncrementAchievement("levels", playedMeanwhile);
        app.Finish(sync);

        Assert.Equal(expected, app.Levels);
    }

    public static TheoryData<bool, string?> KillsDuringAMerge
    {
        get
        {
            // Two starting positions by four moments make eight cases. A null moment means that
            // the synchronisation finishes before the process is killed.
            var cases = new TheoryData<bool, string?>();
            foreach (var claimLost in (bool[])[true, false])
            foreach (var awaited in (string?[])["GetProgressSummary", "GetProgress", "UploadProgress", null])
                cases.Add(claimLost, awaited);
            return cases;
        }
    }

    /// <param name="claimLost">
    /// The backend is ahead in the achievement, whose claim it paid without the answer arriving, and the device in a
    /// quest step played since. Otherwise the totals are level: the backend has a quest step and the device a level.
    /// </param>
    /// <param name="killedAwaiting">The call of the synchronisation whose answer the process does not live to hear.</param>
    [Theory]
    [MemberData(nameof(KillsDuringAMerge))]
    public void A_download_takes_back_nothing_that_the_device_is_ahead_in_even_when_the_process_is_killed(
        bool claimLost,
        string? killedAwaiting
    )
    {
        using var app = TrackerRun.Start();
        if (claimLost)
        {
            // Five levels complete the first step. The backend carries out the claim and goes on
            // to the second step, whose target is 10, while the device hears of a failure and
            // stays on the first. The quest step played afterwards exists on the device only.
            app.Tracker.IncrementAchievement("levels", 5);
            app.Sync();
            Backend.Line.LosesAnswers = true;
            app.FailureOf(app.Tracker.ClaimAchievementReward("levels"));
            Backend.Line.LosesAnswers = false;
            app.Tracker.IncrementQuest("multiply", 1);
        }
        else
        {
            app.Tracker.IncrementQuest("multiply", 1);
            app.Sync();
            // The quest step is on the backend by now, so taking it off the device and adding a
            // level leaves each side with a total of 12 made of different things. Only the
            // checksum can tell them apart.
            app.Tracker.UpdateQuest("multiply", app.Tracker.GetQuestConfig("multiply")!.CreateQuest());
            app.Tracker.IncrementAchievement("levels", 1);
        }

        // The synchronisation is started by hand below so that it can be interrupted; this wait
        // lets the throttle run out first.
        app.Wait(TrackerRun.Throttle);
        Backend.Line.Delay = 1;
        var awaited = Backend.Line.Record(killedAwaiting ?? "");
        var sync = app.Tracker.SyncData();
        if (killedAwaiting is null)
            app.Finish(sync);
        else
            app.WaitUntil(() => awaited.Count > 0);
        app.Restart(killed: true);
        app.Initialized();
        app.Sync();
        // The synchronisation after the restart may still move records to mend what the kill cut
        // short. Recording starts only after it, so that the last one must find nothing left to
        // do.
        var (downloads, uploads) = (Backend.Line.Record("GetProgress"), Backend.Line.Record("UploadProgress"));
        app.Sync();

        // Each side's lead has to survive: (5, 10, 1) is 5 levels of 10 in the second step, which
        // the paid claim opened; (1, 5, 0) is one level of 5 in the first. The quest step is kept
        // in both cases.
        Assert.Equal(
            (claimLost ? (5, 10, 1) : (1, 5, 0), 1),
            (app.Tracker.GetAchievementProgress("levels"), app.Tracker.GetQuestProgress("multiply").Progress)
        );
        Assert.Empty(downloads.Concat(uploads));
    }

    /// <param name="uploaded">Whether the backend took the record before the item was withdrawn, or the uploads failed.</param>
    [Theory]
    [InlineData("quests", false)]
    [InlineData("quests", true)]
    [InlineData("achievements", false)]
    [InlineData("achievements", true)]
    public void A_record_of_an_item_that_is_no_longer_published_is_kept_and_the_synchronisations_settle(
        string list,
        bool uploaded
    )
    {
        var published = WithSpring();
        // The lambda reads the variable and not the value it had at the start, so whenever it runs
        // it publishes the latest configuration. That is why each later Publish also assigns to
        // it.
        using var app = TrackerRun.Start(published, prepare: () => TrackerRun.Publish(published));
        if (!uploaded)
            Backend.Line.Fail("UploadProgress", BackendErrorCode.ServiceUnavailable);
        app.Finish(
            list == "quests" ? app.Tracker.IncrementQuest("spring", 2) : app.Tracker.IncrementAchievement("spring", 2)
        );
        app.Sync();
        // Lifted before the item is withdrawn, so that a backend that missed the record can still
        // receive it in a later synchronisation.
        Backend.Line.Restore("UploadProgress");
        TrackerRun.Publish(published = TrackerRun.Config());
        app.Finish(app.Tracker.SyncConfig());
        app.Sync();

        for (var run = 0; run < 2; run++)
        {
            // The passes run first, as tuple elements are evaluated from left to right, so the
            // record is read after any chance to drop it. The second round, after a kill, shows
            // that the record is kept on disk too.
            Assert.Equal(((0, 0), 2), (SixPasses(app), Spring(DeviceRecords())));
            app.Restart(killed: true);
            app.Initialized();
        }

        // Published again, it is where it was, on both sides.
        TrackerRun.Publish(published = WithSpring());
        app.Finish(app.Tracker.SyncConfig());
        app.Sync();
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(app.Host.DataFolder, "backend.json")))!;
        Assert.Equal((2, 2), (Spring(DeviceRecords()), Spring(save["accounts"]![0]!["state"]!["PlayerProgress"]!)));

        // As stored.
        static JsonNode DeviceRecords() =>
            JsonNode.Parse(Json.Write(App.Core.Serializator.Deserialize<ProgressTracker.ProgressData>()))!;

        int Spring(JsonNode progress)
        {
            // Single also fails if the record is missing or filed twice. An achievement keeps its
            // progress in its first step, a quest in the record itself, hence the fallback.
            var record = progress[list]!.AsArray().Single(record => (string?)record!["id"] == "spring")!;
            return (int)(record["steps"]?[0] ?? record)["progress"]!;
        }

        static ProgressTrackerConfig WithSpring()
        {
            var config = TrackerRun.Config();
            config.quests.Add(
                new()
                {
                    id = "spring",
                    targetAmount = 4,
                    reward = 5,
                }
            );
            config.achievements.Add(new() { id = "spring", steps = [new() { reward = 5, targetAmount = 4 }] });
            return config;
        }
    }

    [Fact]
    public void A_backend_copy_that_lost_a_completion_takes_it_back_with_its_cooldown_and_pays_nothing_twice()
    {
        using var app = TrackerRun.Start();
        app.Tracker.IncrementQuest("multiply", 3);
        app.Sync();
        // This claim pays 30 pellums and starts the cooldown. The record put back below knows of
        // neither: it shows 3 of 3, unclaimed, with no completions, as if the reward were still to
        // be had.
        app.Finish(app.Tracker.ClaimQuestReward("multiply"));
        app.Sync();

        // The backend's record of the quest comes back from a copy older than the claim.
        SetBackendRecordBack(
            app,
            "quests",
            """{"unlockTimestamp":0,"id":"multiply","rewardClaimed":false,"progress":3,"completedTimesAmount":0}"""
        );
        // Follows directly on the change to the saved file, so that the new run starts from the
        // older record.
        app.Restart(killed: true);
        app.Initialized();
        app.Sync();

        for (var run = 0; run < 2; run++)
        {
            var moved = SixPasses(app);
            app.Tracker.RefreshCredits();
            app.Wait(1);

            // Read after a refresh of the balance: 30 and not 60 means that the completion came
            // back without a second payment. The next claim is turned down with 429 because the
            // cooldown holds again. A second round repeats it all after a kill.
            Assert.Equal((0, 0), moved);
            Assert.Equal((ProgressItemStatus.OnCooldown, 30), (app.Tracker.GetQuestStatus("multiply"), app.Pellums));
            Assert.Equal("429", app.FailureOf(app.Tracker.ClaimQuestReward("multiply")));
            app.Restart(killed: true);
            app.Initialized();
        }
    }

    /// <param name="target">The one-off's target; it is published again with a target of 2.</param>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_one_off_quest_published_again_as_repeatable_counts_its_claim_as_a_round_and_settles(int target)
    {
        // With a target of 5, the claimed record holds more progress than the new target of 2 asks
        // for; with a target of 2 the two agree. Both have to end as one completed round.
        var published = WithOnce(repeatable: false, target);
        using var app = TrackerRun.Start(published, prepare: () => TrackerRun.Publish(published));
        app.Tracker.IncrementQuest("once", target);
        app.Finish(app.Tracker.ClaimQuestReward("once"));
        TrackerRun.Publish(published = WithOnce(repeatable: true, target: 2));
        app.Finish(app.Tracker.SyncConfig());
        app.Sync();

        for (var run = 0; run < 2; run++)
        {
            Assert.Equal((0, 0), SixPasses(app));
            // The claim was made while the quest had no rounds, yet it has to start the cooldown
            // of the repeatable one. Otherwise the same progress could be claimed again at once.
            Assert.Equal(ProgressItemStatus.OnCooldown, app.Tracker.GetQuestStatus("once"));
            Assert.Equal("429", app.FailureOf(app.Tracker.ClaimQuestReward("once")));
            app.Restart(killed: true);
            app.Initialized();
        }

        // Just past the cooldown of one hour, so that a second round can be played and claimed.
        app.Host.Clock.Advance(TimeSpan.FromHours(1.1));
        app.Tracker.IncrementQuest("once", 2);
        app.Finish(app.Tracker.ClaimQuestReward("once"));
        app.Restart(killed: true);
        app.Initialized();
        Assert.Equal((0, 0), SixPasses(app));
        app.Tracker.RefreshCredits();
        app.Wait(1);
        // Two completions at 5 pellums each make 10: the claim of the one-off counts as the first
        // round, and neither is paid again.
        Assert.Equal(
            (ProgressItemStatus.OnCooldown, 2, 10),
            (app.Tracker.GetQuestStatus("once"), app.Tracker.FindQuestData("once")!.completedTimesAmount, app.Pellums)
        );

        static ProgressTrackerConfig WithOnce(bool repeatable, int target)
        {
            var config = TrackerRun.Config();
            config.quests.Add(
                new()
                {
                    id = "once",
                    autoStart = true,
                    targetAmount = target,
                    reward = 5,
                    repeatable = repeatable,
                    cooldownHours = 1,
                }
            );
            return config;
        }
    }

    [Fact]
    public void A_step_climbed_past_is_paid_once_even_when_the_backend_copy_comes_back_from_before_it()
    {
        using var app = TrackerRun.Start(TrackerRun.Config(overshoot: true));
        // The first step ends at 5, so 7 levels lead past it into the second, whose target is 10.
        // The achievement is therefore active again and offers no reward to claim; the passed step
        // has to be paid by another way than a claim.
        app.Tracker.IncrementAchievement("levels", 7);
        var climbed = SixPasses(app);
        Assert.Equal(
            ((7, 10, 1), ProgressItemStatus.Active, false),
            (
                app.Tracker.GetAchievementProgress("levels"),
                app.Tracker.GetAchievementStatus("levels"),
                app.Tracker.IsAnyRewardAvailable(out _)
            )
        );

        // The backend's record of the achievement comes back from a copy older than the upload that paid the step.
        SetBackendRecordBack(
            app,
            "achievements",
            """{"steps":[{"rewardClaimed":false,"progress":0}],"currentStep":0,"id":"levels"}"""
        );
        // This first synchronisation mends the older record. Only what moves after it is counted
        // in settled, which therefore has to be (0, 0).
        app.Restart(killed: true);
        app.Initialized();
        app.Sync();
        var settled = SixPasses(app);
        app.Tracker.RefreshCredits();
        app.Wait(1);

        // The upload paid the step, and one download told the device.
        Assert.Equal(
            ((1, 1), (0, 0), (7, 10, 1), 1),
            (climbed, settled, app.Tracker.GetAchievementProgress("levels"), app.Pellums)
        );
    }

    [Fact]
    public void Pellums_that_an_upload_pays_for_a_step_climbed_past_are_shown_with_it()
    {
        using var app = TrackerRun.Start(TrackerRun.Config(overshoot: true));
        app.Tracker.IncrementAchievement("levels", 7);

        // No refresh of the balance follows, unlike in other tests: the synchronisation itself has
        // to bring the step's one pellum to the device, and the restart shows that it is still
        // there afterwards.
        app.Sync();

        Assert.Equal(1, app.Pellums);
        app.Restart(killed: true);
        app.Initialized();
        Assert.Equal(1, app.Pellums);
    }

    [Theory]
    [InlineData("""{"code":200}""", "")]
    [InlineData("""{"code":400}""", " failed: 400")]
    [InlineData(null, " failed: EmptyResponse")]
    public void Only_an_upload_that_was_accepted_is_logged_as_uploaded(string? answer, string ending)
    {
        using var app = TrackerRun.Start();
        // The answer is altered before the first synchronisation, whose upload then gets an
        // acceptance, a refusal with a code, or nothing at all.
        Backend.Line.Answer("UploadProgress", answer);

        app.Sync();

        // Single also fails if the upload is logged twice, and the whole line is compared, so a
        // success cannot carry a failure's ending.
        Assert.Equal(
            $"{TrackerRun.Prefix}Uploaded local progress to cloud{ending}",
            app.Log.Single(line => line.Contains("Uploaded"))
        );
    }

    [Fact]
    public void A_claim_whose_answer_was_lost_is_paid_once_and_put_right_by_the_next_synchronisation()
    {
        using var app = TrackerRun.Start();
        app.Tracker.IncrementQuest("multiply", 3);
        app.Wait(1);
        // The backend carries out the claim but its answer gets lost, so the device reports
        // NoInternet. The second attempt gets through and is refused with 409, since the reward is
        // already paid.
        Backend.Line.LosesAnswers = true;
        Assert.Equal("NoInternet", app.FailureOf(app.Tracker.ClaimQuestReward("multiply")));
        Backend.Line.LosesAnswers = false;
        Assert.Equal("409", app.FailureOf(app.Tracker.ClaimQuestReward("multiply")));

        // Something new is played on the device while the backend is ahead in the quest, so the
        // merge has to take the claim and keep the level.
        app.Tracker.IncrementAchievement("levels", 1);
        app.Sync();
        app.Sync();
        app.Tracker.RefreshCredits();
        app.Wait(1);

        // 30 pellums are one payment of the quest; a second one would make it 60.
        Assert.Equal(
            (ProgressItemStatus.OnCooldown, 1, 30),
            (app.Tracker.GetQuestStatus("multiply"), app.Levels, app.Pellums)
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void The_loop_brings_new_items_and_ends_when_it_is_switched_off_from_afar(int publishedFrequency)
    {
        var config = TrackerRun.Config();
        // The app starts with a loop of ten seconds. The configuration it then fetches says 0 or
        // -1, and either has to stop the loop.
        config.configSyncFrequencySeconds = 10;
        using var app = TrackerRun.Start(config);
        var published = TrackerRun.Config();
        published.configSyncFrequencySeconds = publishedFrequency;
        published.quests.AddRange([
            new()
            {
                id = "auto",
                autoStart = true,
                targetAmount = 1,
            },
            new() { id = "manual", targetAmount = 1 },
            new() { id = "auto", targetAmount = 1 },
        ]);
        published.achievements.AddRange([
            new() { id = "new", steps = [new() { targetAmount = 1 }] },
            new() { id = "stepless", steps = [] },
        ]);
        TrackerRun.Publish(published);
        var passes = Backend.Line.Record("GetVersion");

        // Room for about four passes at ten seconds each. Each pass asks for the version, so a
        // single recorded call means that the loop ended with the pass that brought the new
        // frequency.
        app.Wait(40);

        Assert.Single(passes);
        // "manual" is missing because it does not start by itself. Of the two entries called
        // "auto" the first one counts, as only that one starts by itself.
        Assert.Equal(["multiply", "auto"], app.ResultOf(app.Tracker.GetQuests()).Select(row => row.Data.id));
        Assert.Equal(["levels", "new"], app.ResultOf(app.Tracker.GetAchievements()).Select(row => row.Data.id));
        Assert.Equal(
            [
                $"{TrackerRun.Prefix}Multiple quests with same id: auto",
                $"{TrackerRun.Prefix}Achievement without steps: stepless",
            ],
            app.TakeErrors()
        );
        // The configuration object handed over at the start must not have taken in the quests that
        // were published later.
        Assert.Single(config.quests);
    }

    /// <param name="place">Where the new quest and achievement are published among those that the player has.</param>
    /// <param name="behind">Whether the device has lost its levels since, so that its new records meet the backend's in a download.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Items_published_among_the_others_are_filed_alike_on_both_sides_and_the_synchronisations_settle(
        int place,
        bool behind
    )
    {
        var published = TrackerRun.Config(overshoot: true);
        using var app = TrackerRun.Start(published, prepare: () => TrackerRun.Publish(published));
        app.Tracker.IncrementQuest("multiply", 1);
        app.Tracker.IncrementAchievement("levels", 10);
        // Ten levels go past the first step, which the upload pays and a later download reports to
        // the device. The extra synchronisation gets this out of the way before the new items are
        // published.
        app.Sync();
        app.Sync();
        published = TrackerRun.Config(overshoot: true);
        published.quests.Insert(
            place,
            new()
            {
                id = "new",
                autoStart = true,
                targetAmount = 2,
                reward = 3,
            }
        );
        published.achievements.Insert(place, new() { id = "new", steps = [new() { reward = 1, targetAmount = 2 }] });
        TrackerRun.Publish(published);
        app.Finish(app.Tracker.SyncConfig());
        // Sets the device back to no levels while the backend holds 10, so that the next
        // synchronisation has to download while the device also has new records of its own.
        if (behind)
            app.Tracker.UpdateAchievement("levels", app.Tracker.GetAchievementConfig("levels")!.CreateAchievement());

        for (var run = 0; run < 2; run++)
        {
            // The first round uploads the new records once, after a download if the device was
            // behind. The second round, after a kill, moves nothing. The passes run before the
            // progress and the levels are read, so those are the merged values.
            Assert.Equal(
                ((run == 0 ? 1 : 0, run == 0 && behind ? 1 : 0), 1, 10),
                (SixPasses(app), app.Tracker.GetQuestProgress("multiply").Progress, app.Levels)
            );
            // Read from the backend's file after the passes. The order is compared as well as the
            // ids: place 0 gives "new" before "multiply", place 1 the reverse, and both sides have
            // to list them alike.
            var held = JsonNode.Parse(File.ReadAllText(Path.Combine(app.Host.DataFolder, "backend.json")))!;
            var progress = held["accounts"]![0]!["state"]!["PlayerProgress"]!;
            Assert.Equal(
                (string[])(place == 0 ? ["new", "multiply"] : ["multiply", "new"]),
                app.ResultOf(app.Tracker.GetQuests()).Select(row => row.Data.id)
            );
            Assert.Equal(IdsOf(progress["quests"]!), app.ResultOf(app.Tracker.GetQuests()).Select(row => row.Data.id));
            Assert.Equal(
                IdsOf(progress["achievements"]!),
                app.ResultOf(app.Tracker.GetAchievements()).Select(row => row.Data.id)
            );
            app.Restart(killed: true);
            app.Initialized();
        }

        static IEnumerable<string> IdsOf(JsonNode records) =>
            records.AsArray().Select(record => (string)record!["id"]!);
    }

    [Fact]
    public void An_achievement_published_with_no_steps_or_null_ones_is_left_out_and_said_so_once()
    {
        var config = TrackerRun.Config();
        config.configSyncFrequencySeconds = 10;
        var published = TrackerRun.Config();
        published.configSyncFrequencySeconds = 10;
        published.achievements.AddRange([new() { id = "empty", steps = [] }, new() { id = "nulled", steps = null! }]);
        using var app = TrackerRun.Start(config, prepare: () => TrackerRun.Publish(published));
        var passes = Backend.Line.Record("GetVersion");

        // Passes fall at about 10 and 20 seconds, so the faulty entries are met repeatedly, yet
        // each is reported once.
        app.Wait(25);

        Assert.Equal(2, passes.Count);
        Assert.Equal(["levels"], app.ResultOf(app.Tracker.GetAchievements()).Select(row => row.Data.id));
        Assert.False(app.Tracker.IsAnyRewardAvailable(out _));
        Assert.Equal(
            [
                $"{TrackerRun.Prefix}Achievement without steps: empty",
                $"{TrackerRun.Prefix}Achievement without steps: nulled",
            ],
            app.TakeErrors()
        );
    }

    [Fact]
    public void A_list_published_again_with_an_entry_that_cannot_be_read_is_taken_without_it_and_settles()
    {
        var config = TrackerRun.Config();
        config.configSyncFrequencySeconds = 10;
        using var app = TrackerRun.Start(config);
        app.Tracker.IncrementQuest("multiply", 1);
        // Edited as JSON because the typed configuration could not hold a number as titleKey.
        // "multiply", already begun, is no longer in the list.
        var published = JsonNode.Parse(Json.Write(config))!;
        published["quests"] = JsonNode.Parse(
            """
            [
              { "id": "spare", "titleKey": 5, "targetAmount": 2, "reward": 5 },
              { "id": "fresh", "autoStart": true, "targetAmount": 2, "reward": 5 }
            ]
            """
        );
        Backend.Server.TitleData.Set("ProgressTrackerConfig", published.ToJsonString());

        // Two periods of the loop for the new list to arrive and be synchronised; the four after
        // it must move nothing.
        app.Wait(20);
        var (uploads, downloads) = (Backend.Line.Record("UploadProgress"), Backend.Line.Record("GetProgress"));
        app.Wait(40);

        Assert.Equal(["fresh"], app.ResultOf(app.Tracker.GetQuests()).Select(row => row.Data.id));
        Assert.Equal([TrackerRun.Prefix + "Quest passed over: $.quests[0].titleKey: 5 is no String"], app.TakeErrors());
        Assert.Equal((0, 0), (uploads.Count, downloads.Count));
        // The sound entry next to the unreadable one works in full: it can be completed, and the
        // backend pays its 5 pellums.
        app.Tracker.IncrementQuest("fresh", 2);
        app.Finish(app.Tracker.ClaimQuestReward("fresh"));
        Assert.Equal((ProgressItemStatus.Rewarded, 5), (app.Tracker.GetQuestStatus("fresh"), app.Pellums));
    }

    /// <summary>
    /// Each published before the sound entries: what the backend would not pay for, a second entry of an id, or an entry
    /// that cannot be read.
    /// </summary>
    [Theory]
    [InlineData(
        "quests",
        """{"id":"bad","targetAmount":0,"repeatable":true,"reward":40}""",
        "Quest passed over: bad (its target is 0)"
    )]
    [InlineData(
        "quests",
        """{"id":"bad","targetAmount":-3,"reward":40}""",
        "Quest passed over: bad (its target is -3)"
    )]
    [InlineData(
        "quests",
        """{"id":"bad","targetAmount":2,"reward":-40}""",
        "Quest passed over: bad (its reward is -40)"
    )]
    [InlineData(
        "quests",
        """{"id":"multiply","targetAmount":0,"reward":40}""",
        "Quest passed over: multiply (its target is 0)"
    )]
    [InlineData(
        "quests",
        """{"id":"multiply","targetAmount":3,"repeatable":true,"cooldownHours":1,"reward":30}""",
        "Multiple quests with same id: multiply"
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25},{"reward":50}]}""",
        "Achievement passed over: bad (step 0 ends at 0 and starts at 0)"
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"targetAmount":3},{"reward":50,"startAmount":3,"targetAmount":3}]}""",
        "Achievement passed over: bad (step 1 ends at 3 and starts at 3)"
    )]
    [InlineData(
        "achievements",
        """{"id":"levels","steps":[{"reward":25,"targetAmount":1},{"reward":-5,"startAmount":1,"targetAmount":3}]}""",
        "Achievement passed over: levels (step 1 pays -5)"
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"startAmount":-5,"targetAmount":3}]}""",
        "Achievement passed over: bad (step 0 starts at -5)"
    )]
    [InlineData("quests", "null", "Quest passed over: $.quests[0]: null is no QuestEntry")]
    [InlineData(
        "quests",
        """{"id":"multiply","titleKey":5,"targetAmount":3,"repeatable":true,"cooldownHours":1,"reward":30}""",
        "Quest passed over: $.quests[0].titleKey: 5 is no String"
    )]
    [InlineData("achievements", "null", "Achievement passed over: $.achievements[0]: null is no AchievementEntry")]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"targetAmount":3},null]}""",
        "Achievement passed over: $.achievements[0].steps[1]: null is no StepEntry"
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","descriptionKey":{"en":"Up"},"steps":[{"reward":25,"targetAmount":3}]}""",
        "Achievement passed over: $.achievements[0].descriptionKey: {\"en\":\"Up\"} is no String"
    )]
    public void The_device_leaves_out_what_the_backend_passes_over_says_so_once_and_settles(
        string list,
        string entry,
        string line
    )
    {
        var config = TrackerRun.Config();
        config.configSyncFrequencySeconds = 10;
        var published = JsonNode.Parse(Json.Write(config))!;
        // Put first, before the sound entries, so that a bad "multiply" or "levels" meets its
        // namesake later in the list. The sound one has to be used all the same. An entry is
        // judged before its id is compared: "multiply" with a target of 0 is reported as passed
        // over, not as a duplicate.
        published[list]!.AsArray().Insert(0, JsonNode.Parse(entry));
        using var app = TrackerRun.Start(
            config,
            prepare: () => Backend.Server.TitleData.Set("ProgressTrackerConfig", published.ToJsonString())
        );
        var uploads = Backend.Line.Record("UploadProgress");

        // Four passes of the loop read the same faulty list. The fault may be reported only once,
        // and only one upload may follow: a device that counted an entry which the backend leaves
        // out would go on differing from it.
        app.Wait(45);

        Assert.Equal(["multiply"], app.ResultOf(app.Tracker.GetQuests()).Select(row => row.Data.id));
        Assert.Equal(["levels"], app.ResultOf(app.Tracker.GetAchievements()).Select(row => row.Data.id));
        Assert.False(app.Tracker.IsAnyRewardAvailable(out _));
        Assert.Equal([TrackerRun.Prefix + line], app.TakeErrors());
        Assert.Single(uploads);

        app.Tracker.IncrementQuest("multiply", 3);
        app.Tracker.IncrementAchievement("levels", 5);
        app.Finish(app.Tracker.ClaimQuestReward("multiply"));
        app.Finish(app.Tracker.ClaimAchievementReward("levels"));
        app.Restart(killed: true);
        app.Initialized();
        app.Tracker.RefreshCredits();
        app.Wait(1);
        // 30 pellums for the quest and 1 for the first step make 31; the faulty entry's reward is
        // not among them. Its line is expected once more below because the restart begins a new
        // process.
        Assert.Equal(
            (ProgressItemStatus.OnCooldown, (5, 10, 1), 31),
            (app.Tracker.GetQuestStatus("multiply"), app.Tracker.GetAchievementProgress("levels"), app.Pellums)
        );
        Assert.Equal([TrackerRun.Prefix + line], app.TakeErrors());
    }

    /// <summary>
    /// 1.10 counts as no later than 1.9, as it does when both are read as decimal numbers (1.1 and
    /// 1.9) and not part by part. 2.0.0 is no such number and does not count as ahead. A refusal
    /// with 404 leaves the build live; no answer at all does not.
    /// </summary>
    [Theory]
    [InlineData("1.10", """{"code":200,"version":"1.9"}""", true)]
    [InlineData("2.0", """{"code":200,"version":"1.9"}""", false)]
    [InlineData("2.0.0", """{"code":200,"version":"1.9"}""", true)]
    [InlineData("2.0", """{"code":404,"version":"1.9"}""", true)]
    [InlineData("1.0", null, false)]
    public void A_build_is_live_unless_it_is_ahead_of_the_published_one_or_cannot_ask(
        string own,
        string? answer,
        bool live
    )
    {
        // The combined delegate runs its parts in order, and the answer is set there so that it is
        // in place before the start asks for the version.
        using var run = new HeadlessRun(
            Content.WobbyGame.Product with
            {
                Version = own,
                Prepare = AdvertVerbs.SkipPrivacyWindow + (() => Backend.Line.Answer("GetVersion", answer)),
            }
        );

        run.WaitUntil(() => ZentariSDK.Zentari.Initialized);
        run.Wait(1);

        // Being live is read from the screen: the Quests control is there only then.
        Assert.Equal(live, run.FindControl("Quests") is not null);
    }

    /// <summary>What six passes of the synchronisation move: the uploads and the downloads.</summary>
    static (int Uploads, int Downloads) SixPasses(AppRun app)
    {
        // Recorded afresh on each call, so earlier traffic is not counted. Several passes are
        // needed because two sides that keep undoing each other may only show it from one pass to
        // the next.
        var (uploads, downloads) = (Backend.Line.Record("UploadProgress"), Backend.Line.Record("GetProgress"));
        for (var pass = 0; pass < 6; pass++)
            app.Sync();
        return (uploads.Count, downloads.Count);
    }

    /// <summary>Puts an older copy in place of the first record of the list in the backend's saved file.</summary>
    static void SetBackendRecordBack(AppRun app, string list, string older)
    {
        var path = Path.Combine(app.Host.DataFolder, "backend.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        // Goes by position and not by id: the record meant has to be the first of its list, in the
        // first account. Callers restart the app afterwards so that the changed file is read.
        save["accounts"]![0]!["state"]!["PlayerProgress"]![list]![0] = JsonNode.Parse(older);
        File.WriteAllText(path, save.ToJsonString());
    }
}
