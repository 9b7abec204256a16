namespace Wobby.Vendors;

/// <summary>What the backend reads of the published quests and achievements.</summary>
sealed class ProgressRules
{
    const string Key = "ProgressTrackerConfig";

    public List<Achievement> achievements = [];
    public List<Quest> quests = [];

    /// <summary>The published rules, less the entries that would pay for what cannot be meant.</summary>
    public static ProgressRules Of(FunctionCall call)
    {
        var rules = call.Title<ProgressRules>(Key);
        rules.achievements.RemoveAll(one => call.Refuses(Key, $"the achievement \"{one.id}\"", one.Fault));
        rules.quests.RemoveAll(one => call.Refuses(Key, $"the quest \"{one.id}\"", one.Fault));
        return rules;
    }

    public Achievement? FindAchievement(string id) =>
        AchievementsWithSteps.TryGetValue(id, out var index) ? achievements[index] : null;

    public Quest? FindQuest(string id) => QuestIndexes.TryGetValue(id, out var index) ? quests[index] : null;

    /// <summary>Where the quest is published first, or -1.</summary>
    public int QuestRank(string id) => QuestIndexes.GetValueOrDefault(id, -1);

    /// <inheritdoc cref="QuestRank"/>
    public int AchievementRank(string id) => AchievementIndexes.GetValueOrDefault(id, -1);

    // Built at the first look-up, when the faulty entries are gone, since a player's every record is looked up.
    Dictionary<string, int> QuestIndexes => field ??= FirstIndexes(quests, one => one.id);

    Dictionary<string, int> AchievementIndexes => field ??= FirstIndexes(achievements, one => one.id);

    Dictionary<string, int> AchievementsWithSteps =>
        field ??= FirstIndexes(achievements, one => one.steps is not [] ? one.id : null);

    static Dictionary<string, int> FirstIndexes<T>(List<T> entries, Func<T, string?> keyOf)
    {
        Dictionary<string, int> indexes = [];
        foreach (var (index, entry) in entries.Index())
        {
            if (keyOf(entry) is { } key)
                indexes.TryAdd(key, index);
        }
        return indexes;
    }

    public sealed class Quest
    {
        public string id = "";
        public int targetAmount = 0;
        public bool repeatable = false;
        public int cooldownHours = 0;
        public int reward = 0;

        /// <summary>A target that is reached without play would pay at once, and a repeatable quest without end.</summary>
        public string? Fault =>
            targetAmount <= 0 ? $"its target is {targetAmount}"
            : reward < 0 ? $"its reward is {reward}"
            : null;
    }

    public sealed class Achievement
    {
        public string id = "";
        public List<Step> steps = [];

        public string? Fault =>
            steps
                .Select((step, index) => step.Fault is { } fault ? $"step {index} {fault}" : null)
                .FirstOrDefault(fault => fault is not null);
    }

    public sealed class Step
    {
        public int reward = 0;
        public int startAmount = 0;
        public int targetAmount = 0;

        /// <summary>A step that is finished where it starts would be paid as soon as it is reached.</summary>
        public string? Fault =>
            targetAmount <= Math.Max(0, startAmount) ? $"ends at {targetAmount} and starts at {startAmount}"
            : reward < 0 ? $"pays {reward}"
            : null;
    }
}
