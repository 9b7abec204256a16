/*
 * Checks that a published rule which makes no sense is skipped without harming the sound rule
 * beside it. The list name selects a Kind, which holds the title-data key, a sound entry, the
 * calls that try the entry "bad" and the call that uses "good". Publishing writes both entries and
 * logs in; the test then tries the faulty one three times, reads the wallet and the log, and uses
 * the sound one. A killed restart repeats the refusals against the balance paid before it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wobby.Testing;

/// <summary>Published entries that cannot be meant, beside a sound one of each kind.</summary>
public sealed class PublishedRulesTests
{
    /// <summary>
    /// Every faulty entry has the id "bad", which the calls and the log check rely on. The faults
    /// are amounts of zero or below, steps without a target, a step whose start equals its target
    /// (3 and 3), a prize range that reaches the largest int, and a negative cooldown.
    /// </summary>
    [Theory]
    [InlineData("quests", """{"id":"bad","targetAmount":0,"repeatable":true,"reward":40}""")]
    [InlineData("quests", """{"id":"bad","targetAmount":-3,"reward":40}""")]
    [InlineData("quests", """{"id":"bad","targetAmount":1,"reward":-40}""")]
    [InlineData("achievements", """{"id":"bad","steps":[{"reward":25},{"reward":50},{"reward":100}]}""")]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"targetAmount":3},{"reward":50,"startAmount":3,"targetAmount":3}]}"""
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"targetAmount":1},{"reward":-5,"targetAmount":3}]}"""
    )]
    [InlineData(
        "achievements",
        """{"id":"bad","steps":[{"reward":25,"startAmount":-5,"targetAmount":3},{"reward":50,"startAmount":3,"targetAmount":6}]}"""
    )]
    [InlineData(
        "instantLotteries",
        """{"id":"bad","maximumAttempts":3,"giveConsolatoryPrize":true,"minConsolatoryPrize":4,"maxConsolatoryPrize":2147483647}"""
    )]
    [InlineData(
        "instantLotteries",
        """{"id":"bad","maximumAttempts":3,"giveConsolatoryPrize":true,"minConsolatoryPrize":-5,"maxConsolatoryPrize":-1}"""
    )]
    [InlineData(
        "instantLotteries",
        """{"id":"bad","maximumAttempts":3,"possibleRewards":[{"amount":-10,"chance":100}]}"""
    )]
    [InlineData(
        "instantLotteries",
        """{"id":"bad","maximumAttempts":1,"cooldownMinutes":-5,"possibleRewards":[{"amount":10,"chance":100}]}"""
    )]
    public void An_entry_that_cannot_be_meant_is_passed_over_with_one_warning_and_pays_nothing(
        string list,
        string entry
    )
    {
        using var run = new BackendRun();
        Kind kind = list switch
        {
            "quests" => new(
                "ProgressTrackerConfig",
                """{"id":"good","targetAmount":1,"reward":5}""",
                [() => Claim(run, "ClaimQuestReward", """{"id":"bad","progress":1}""")],
                () => Claim(run, "ClaimQuestReward", """{"id":"good","progress":1}""")
            ),
            // Reported as finished three steps up: the most that the faulty ladders can pay at once.
            "achievements" => new(
                "ProgressTrackerConfig",
                """{"id":"good","steps":[{"reward":5,"targetAmount":1}]}""",
                [
                    () => Code(run, "UploadProgress", $$"""{"quests":[],"achievements":[{{Climbed}}]}"""),
                    () => Claim(run, "ClaimAchievementReward", Climbed),
                ],
                () => Claim(run, "ClaimAchievementReward", """{"id":"good","steps":[{"progress":1}]}""")
            ),
            _ => new(
                "LotteryConfig",
                """{"id":"good","maximumAttempts":1,"possibleRewards":[{"amount":5,"chance":100}]}""",
                [() => Code(run, "EnrollInstantLottery", "\"bad\"")],
                () => Code(run, "EnrollInstantLottery", "\"good\"")
            ),
        };
        var (key, sound, play, playSound) = kind;
        // Where there are several calls, the first one, the upload, is expected to answer 200.
        // Achievements therefore expect [200, 404], while quests and lotteries, with a single
        // call, expect [404].
        var refused = play.Select(call => call == play[0] && play.Length > 1 ? 200 : 404).ToList();
        Publish();

        // An upload passes over what it has no rule for; a claim or a draw of it is refused.
        for (var time = 0; time < 3; time++)
            Assert.Equal(refused, play.Select(call => call()));
        Assert.Equal(0, Balance(run));
        // The log spans all three rounds, so a warning for each attempt would show up here as more
        // than one line.
        Assert.Single(run.Log, line => line.StartsWith("The backend passes over") && line.Contains("\"bad\""));
        Assert.Equal(200, playSound());
        Assert.Equal(5, Balance(run));

        run.Restart(killed: true);
        Publish();
        Assert.Equal(refused, play.Select(call => call()));
        // The 5 paid before the kill must have been saved, and the faulty entry must have added
        // nothing to it.
        Assert.Equal(5, Balance(run));

        // Captures key and sound, so it can be called only once the Kind has been taken apart. The
        // faulty entry is put first, so a reader that stopped at it would lose the sound one as
        // well.
        void Publish()
        {
            Backend.Server.TitleData.Set(key, $$"""{"{{list}}":[{{entry}},{{sound}}]}""");
            run.LogIn();
        }
    }

    sealed record Kind(string Key, string Sound, Func<int>[] Play, Func<int> PlaySound);

    const string Climbed = """{"id":"bad","currentStep":2,"steps":[{"progress":3},{"progress":3},{"progress":3}]}""";

    static int Claim(BackendRun run, string function, string record) =>
        Code(run, function, $$"""{"data":{{record}}}""");

    /// <summary>
    /// The arguments must be JSON text, which is why a lottery id is passed with quotes of its own.
    /// An answer without a code makes the cast throw and so fails the test.
    /// </summary>
    static int Code(BackendRun run, string function, string arguments) =>
        (int)JsonNode.Parse(run.Call(function, Json.Read<JsonElement>(arguments)))!["code"]!;

    static int Balance(BackendRun run) => (int)JsonNode.Parse(run.Call("GetWallet"))!["rubyCredits"]!;
}
