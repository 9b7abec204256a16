namespace Wobby.Vendors;

static class ProgressFunctions
{
    [BackendFunction]
    static object GetProgressSummary(FunctionCall call)
    {
        var rules = ProgressRules.Of(call);
        var progress = ProgressOf(call, rules);
        return new { totalProgress = progress.Total(rules), md5 = progress.Checksum(rules) };
    }

    [BackendFunction]
    static object GetProgress(FunctionCall call)
    {
        var rules = ProgressRules.Of(call);
        var progress = ProgressOf(call, rules);
        return new
        {
            progress.achievements,
            progress.quests,
            totalProgress = progress.Total(rules),
            md5 = progress.Checksum(rules),
        };
    }

    /// <summary>
    /// Records that are no longer published are passed over, so that they cannot hold up the others. The answer has the
    /// wallet, since a step that the player has climbed past is paid here.
    /// </summary>
    [BackendFunction]
    static object UploadProgress(FunctionCall call)
    {
        if (call.Arguments<Upload>() is not { achievements: { } achievements, quests: { } quests })
            throw new Refusal(AnswerCode.Malformed, "A list is missing");

        var rules = ProgressRules.Of(call);
        var progress = ProgressOf(call, rules);
        var climbed = Published(achievements, one => rules.FindAchievement(one.id));
        var climbers = progress.Achievements(climbed.Select(one => one.Rule.id), rules);
        foreach (var ((reported, rule), record) in climbed.Zip(climbers))
            record.CatchUp(reported, rule, call);

        var counted = Published(quests, one => rules.FindQuest(one.id));
        var counters = progress.Quests(counted.Select(one => one.Rule.id), rules);
        foreach (var ((reported, rule), record) in counted.Zip(counters))
            record.CatchUp(reported, rule);
        OfferFunctions.Review(call);
        return new { code = AnswerCode.Ok, wallet = call.WalletAnswer };
    }

    [BackendFunction]
    static object ClaimQuestReward(FunctionCall call)
    {
        var (reported, rules) = (Claimed<QuestRecord>(call), ProgressRules.Of(call));
        var rule = rules.FindQuest(reported.id) ?? throw Unknown(reported.id);
        var quest = ProgressOf(call, rules).Quest(rule.id, rules);
        quest.Claim(reported, rule, call);
        return new
        {
            code = AnswerCode.Ok,
            quest,
            wallet = call.WalletAnswer,
        };
    }

    [BackendFunction]
    static object ClaimAchievementReward(FunctionCall call)
    {
        var (reported, rules) = (Claimed<AchievementRecord>(call), ProgressRules.Of(call));
        var rule = rules.FindAchievement(reported.id) ?? throw Unknown(reported.id);
        var achievement = ProgressOf(call, rules).Achievement(rule.id, rules);
        achievement.Claim(reported, rule, call);
        OfferFunctions.Review(call);
        return new
        {
            code = AnswerCode.Ok,
            achievement,
            wallet = call.WalletAnswer,
        };
    }

    /// <param name="rules">Read once for the whole call: a long list takes a while to read.</param>
    static PlayerProgress ProgressOf(FunctionCall call, ProgressRules rules)
    {
        var progress = call.State<PlayerProgress>();
        foreach (var quest in progress.quests)
        {
            if (rules.FindQuest(quest.id) is { } rule)
                quest.Follow(rule, call.Now);
        }
        return progress;
    }

    /// <summary>The reported records of published entries, each with its rule.</summary>
    static List<(T Reported, R Rule)> Published<T, R>(List<T> reported, Func<T, R?> ruleOf)
        where R : class
    {
        List<(T, R)> published = [];
        foreach (var record in reported)
        {
            if (ruleOf(record) is { } rule)
                published.Add((record, rule));
        }
        return published;
    }

    static T Claimed<T>(FunctionCall call)
        where T : class =>
        call.Arguments<Claim<T>>().data ?? throw new Refusal(AnswerCode.Malformed, "The record is missing");

    static Refusal Unknown(string id) => new(AnswerCode.NotFound, $"There is no \"{id}\" to claim");

    sealed class Upload
    {
        public List<AchievementRecord>? achievements = null;
        public List<QuestRecord>? quests = null;
    }

    sealed class Claim<T>
        where T : class
    {
        public T? data = null;
    }
}
