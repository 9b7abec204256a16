/*
 * Tests the functions for quests, achievements and offers by sending JSON that a caller could make
 * up. Each test logs a new player in with LoggedIn, reports levels with Upload or sends raw JSON
 * through CodeOf, and checks codes, balances and records. Everything joins wallet, progress and
 * offers into one text, so comparing it before and after shows whether a call changed them.
 * Cooldowns and offer limits follow the run's clock, which the tests move by hand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wobby.Testing;

/// <summary>The rules of the shipped quests, achievement and offers, against a caller who may say anything.</summary>
public sealed class ProgressFunctionTests
{
    const string FinishedQuest = """{"data":{"id":"multiply","progress":3}}""";
    const string FinishedStep = """{"data":{"id":"levels","steps":[{"progress":3}]}}""";
    const string Marathon = """{"offerId":"marathon","titleId":"TEST"}""";

    [Theory]
    [InlineData("ClaimQuestReward", """{"data":{"id":"nope","progress":3}}""", 404)]
    [InlineData("ClaimQuestReward", """{"data":{"id":"adverts","progress":1}}""", 409)]
    [InlineData("ClaimQuestReward", """{"data":{"id":"adverts","progress":-2}}""", 400)]
    [InlineData("ClaimQuestReward", FinishedQuest, 409)]
    [InlineData("ClaimQuestReward", """{"data":{"id":"multiply","progress":3,"completedTimesAmount":1}}""", 429)]
    [InlineData("ClaimQuestReward", "{}", 400)]
    [InlineData("ClaimAchievementReward", """{"data":{"id":"nope"}}""", 404)]
    [InlineData("ClaimAchievementReward", FinishedStep, 409)]
    [InlineData(
        "ClaimAchievementReward",
        """{"data":{"id":"levels","currentStep":1,"steps":[{},{"progress":9}]}}""",
        409
    )]
    [InlineData("ClaimAchievementReward", """{"data":[]}""", 400)]
    [InlineData("UploadProgress", """{"quests":[]}""", 400)]
    [InlineData("UploadProgress", """{"quests":[],"achievements":[{"id":"levels","steps":[{"progress":-1}]}]}""", 400)]
    [InlineData("AcceptOffer", Marathon, 409)]
    [InlineData("AcceptOffer", """{"offerId":"warm_up","titleId":"OTHER"}""", 404)]
    [InlineData("DeleteOffer", """{"offerId":"nope","titleId":"TEST"}""", 404)]
    [InlineData("ClaimOfferReward", Marathon, 409)]
    [InlineData("ClaimOfferReward", "{}", 400)]
    public void A_refused_call_has_a_code_and_changes_nothing(string function, string arguments, int code)
    {
        // The quest, the first step and the offer are taken up front, so several cases are second
        // attempts. Repeating the claimed round answers 409, while completedTimesAmount 1 asks for
        // the next round during the cooldown and answers 429. In the second step 9 is too few,
        // where 10 passes in other tests.
        using var run = LoggedIn();
        Assert.Equal(200, CodeOf(run, "ClaimQuestReward", FinishedQuest));
        Assert.Equal(200, CodeOf(run, "ClaimAchievementReward", FinishedStep));
        Assert.Equal(200, CodeOf(run, "AcceptOffer", Marathon));
        var before = Everything(run);

        Assert.Equal(code, CodeOf(run, function, arguments));

        Assert.Equal(before, Everything(run));
    }

    [Fact]
    public void An_old_upload_neither_undoes_a_claim_nor_is_a_passed_step_paid_twice()
    {
        using var run = LoggedIn();
        CodeOf(run, "ClaimQuestReward", FinishedQuest);
        Upload(run, 3, 10, 11);
        var before = Everything(run);

        // 4 in the second step is older than the 10 already held, and the quest record sent below
        // bears no trace of its claim.
        Upload(run, 3, 4);
        Upload(run, 3, 10, 11);
        CodeOf(run, "UploadProgress", """{"achievements":[],"quests":[{"id":"multiply","progress":3}]}""");

        Assert.Equal(before, Everything(run));
        // After the three repeated reports the balance is still 40 + 25 + 50 = 115, and the third
        // step, at 11, is not yet claimed.
        Assert.Contains($"\"rubyCredits\":{40 + 25 + 50},", before);
        Assert.Contains(
            """[{"rewardClaimed":true,"progress":3},{"rewardClaimed":true,"progress":10},{"rewardClaimed":false,"progress":11}]""",
            before
        );
    }

    /// <summary>
    /// The first round is claimed here, and an hour later comes a report of another copy, with a cooldown that ends so
    /// many seconds after that first claim.
    /// </summary>
    [Theory]
    [InlineData(2, 9 * 3600 - 60, 9 * 3600 - 60)]
    [InlineData(2, 3600, 8 * 3600)]
    [InlineData(2, 0, 8 * 3600)]
    [InlineData(1, 9 * 3600, 8 * 3600)]
    [InlineData(2, 900 * 3600, 9 * 3600)]
    public void An_upload_of_more_rounds_brings_its_cooldown_but_never_shortens_one(int rounds, long ends, long held)
    {
        using var run = LoggedIn();
        CodeOf(run, "ClaimQuestReward", FinishedQuest);
        // The cooldown lasts 8 hours, so taking them off the unlock time gives the moment of the
        // claim.
        var claimed = UnlockOf(run) - 8 * 3600;
        run.Host.Clock.Advance(TimeSpan.FromHours(1));

        var quest = new
        {
            unlockTimestamp = ends == 0 ? 0 : claimed + ends,
            id = "multiply",
            completedTimesAmount = rounds,
        };
        CodeOf(run, "UploadProgress", $$"""{"achievements":[],"quests":[{{Json.Write(quest)}}]}""");

        // The clock stands 1 hour after the claim, so a cooldown begun now would end at hour 9. An
        // end at 900 hours is cut to 9, one a minute short of 9 is taken as it is, and ends of 1
        // hour or 0 leave the held 8. With 1 round the report is no further than the record, so
        // its 9 is ignored.
        Assert.Equal(claimed + held, UnlockOf(run));
    }

    [Theory]
    [InlineData(11, 200)]
    [InlineData(12, 409)]
    public void An_offer_counts_from_its_acceptance_and_pays_once_if_it_was_finished_in_time(int hours, int code)
    {
        using var run = LoggedIn();
        Upload(run, 2);
        CodeOf(run, "AcceptOffer", Marathon);
        Upload(run, 3, 10, 11);
        // Accepted at 2 levels, the offer is still short at 11, which is 9 more; 12 makes the 10
        // that finish it.
        Assert.Equal(409, CodeOf(run, "ClaimOfferReward", Marathon));

        run.Host.Clock.Advance(TimeSpan.FromHours(hours));
        Upload(run, 3, 10, 12);
        // The claim comes three days later, yet the time of finishing decides: 11 hours pays and
        // 12 is too late.
        run.Host.Clock.Advance(TimeSpan.FromDays(3));

        Assert.Equal(code, CodeOf(run, "ClaimOfferReward", Marathon));
        Assert.Equal(409, CodeOf(run, "ClaimOfferReward", Marathon));
    }

    [Fact]
    public void A_player_past_the_last_step_can_still_finish_an_offer_that_counts_levels()
    {
        using var run = LoggedIn();
        Upload(run, 3, 10, 25, 50, 100);

        CodeOf(run, "AcceptOffer", Marathon);

        // No levels are reported after the acceptance, as the player has no further step to count
        // them in.
        Assert.Equal(200, CodeOf(run, "ClaimOfferReward", Marathon));
    }

    [Fact]
    public void Records_keep_the_published_order_however_they_are_reported()
    {
        using var run = LoggedIn();
        Publish("q1", "q2", "q3", "q4");
        Report(run, "q3", "q2");
        Assert.Equal(["q2", "q3"], Held(run, "quests"));

        // A record of an entry that is no longer published goes before the others.
        Publish("q1", "q3", "q4");
        // q4 is sent twice and held once, the unpublished id is dropped without failing the
        // upload, and q2, withdrawn since, keeps its record.
        Report(run, "q4", "q1", "q4", "gone");
        Assert.Equal(["q2", "q1", "q3", "q4"], Held(run, "quests"));
        Assert.Equal(["q2", "q1", "q3", "q4"], Held(run, "achievements"));

        static void Publish(params string[] ids) =>
            Backend.Server.TitleData.Set(
                "ProgressTrackerConfig",
                Json.Write(
                    new
                    {
                        quests = ids.Select(id => new { id, targetAmount = 3 }),
                        achievements = ids.Select(id => new { id, steps = new[] { new { targetAmount = 3 } } }),
                    }
                )
            );

        static void Report(BackendRun run, params string[] ids)
        {
            var records = ids.Select(id => new { id, progress = 1 });
            var upload = new { quests = records, achievements = ids.Select(id => new { id }) };
            Assert.Equal(200, CodeOf(run, "UploadProgress", Json.Write(upload)));
        }

        static IEnumerable<string> Held(BackendRun run, string kind) =>
            JsonNode.Parse(run.Call("GetProgress"))![kind]!.AsArray().Select(record => (string)record!["id"]!);
    }

    /// <summary>
    /// The caller owns the run and must dispose it.
    /// </summary>
    static BackendRun LoggedIn()
    {
        var run = new BackendRun();
        run.LogIn();
        return run;
    }

    static int CodeOf(BackendRun run, string function, string arguments) =>
        (int)JsonNode.Parse(run.Call(function, Json.Read<JsonElement>(arguments)))!["code"]!;

    /// <summary>
    /// The last number belongs to the current step: 3, 10, 11 sends currentStep 2 with three steps.
    /// At least one number is needed, as none would give currentStep -1.
    /// </summary>
    static void Upload(BackendRun run, params int[] levelsByStep)
    {
        var levels = new
        {
            id = "levels",
            currentStep = levelsByStep.Length - 1,
            steps = levelsByStep.Select(progress => new { progress }),
        };
        Assert.Equal(200, CodeOf(run, "UploadProgress", $$"""{"quests":[],"achievements":[{{Json.Write(levels)}}]}"""));
    }

    /// <summary>
    /// Single throws unless exactly one quest is held, so this suits tests that touch one quest.
    /// </summary>
    static long UnlockOf(BackendRun run) =>
        (long)JsonNode.Parse(run.Call("GetProgress"))!["quests"]!.AsArray().Single()!["unlockTimestamp"]!;

    static string Everything(BackendRun run) =>
        run.Call("GetWallet") + run.Call("GetProgress") + run.Call("GetOfferWalls");
}
