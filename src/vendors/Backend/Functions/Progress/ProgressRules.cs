namespace Wobby.Vendors;

/// <summary>What the backend reads of the published quests and achievements.</summary>
sealed class ProgressRules
{
    const string Key = "ProgressTrackerConfig";

    public List<Achievement> achievements = [];
    public List<Quest> quests = [];

    /// <summary>
    /// The published rules, less the entries that would pay for what cannot be meant, and of several with one id the
    /// first sound one, as the game reads them.
    /// </summary>
    public static ProgressRules Of(FunctionCall call)
    {
        var rules = call.Title<ProgressRules>(Key);
        rules.achievements = ProgressEntries.Counted(
            rules.achievements,
            one => one.id,
            one => one.Fault,
            (one, fault) => call.Refuses(Key, $"the achievement \"{one.id}\"", fault),
            repeated: _ => { }
        );
        rules.quests = ProgressEntries.Counted(
            rules.quests,
            one => one.id,
            one => one.Fault,
            (one, fault) => call.Refuses(Key, $"the quest \"{one.id}\"", fault),
            repeated: _ => { }
        );
        return rules;
    }

    public Achievement? FindAchievement(string id) =>
        AchievementIndexes.TryGetValue(id, out var index) ? achievements[index] : null;

    public Quest? FindQuest(string id) => QuestIndexes.TryGetValue(id, out var index) ? quests[index] : null;

    /// <summary>Where the quest is published first, or -1.</summary>
    public int QuestRank(string id) => QuestIndexes.GetValueOrDefault(id, -1);

    /// <inheritdoc cref="QuestRank"/>
    public int AchievementRank(string id) => AchievementIndexes.GetValueOrDefault(id, -1);

    // Built at the first look-up, when the faulty entries are gone, since a player's every record is looked up.
    Dictionary<string, int> QuestIndexes => field ??= FirstIndexes(quests, one => one.id);

    Dictionary<string, int> AchievementIndexes => field ??= FirstIndexes(achievements, one => one.id);

    static Dictionary<string, int> FirstIndexes<T>(List<T> entries, Func<T, string> keyOf)
    {
        Dictionary<string, int> indexes = [];
        foreach (var (index, entry) in entries.Index())
            indexes.TryAdd(keyOf(entry), index);
        return indexes;
    }

    public sealed class Quest
    {
        public string id = "";
        public int targetAmount = 0;
        public bool repeatable = false;
        public int cooldownHours = 0;
        public int reward = 0;

        public string? Fault => ProgressEntries.QuestFault(targetAmount, reward);
    }

    public sealed class Achievement
    {
        public string id = "";
        public List<Step> steps = [];

        public string? Fault => ProgressEntries.AchievementFault(steps.Select(step => step.Fault));
    }

    public sealed class Step
    {
        public int reward = 0;
        public int startAmount = 0;
        public int targetAmount = 0;

        public string? Fault => ProgressEntries.StepFault(startAmount, targetAmount, reward);
    }
}
