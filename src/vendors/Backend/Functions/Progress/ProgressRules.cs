namespace Wobby.Vendors;

/// <summary>What the backend reads of the published quests and achievements.</summary>
sealed class ProgressRules
{
    const string Key = "ProgressTrackerConfig";

    public List<AchievementEntry> achievements = [];
    public List<QuestEntry> quests = [];

    /// <summary>
    /// The published rules, less the entries that cannot be read and those that would pay for what cannot be meant,
    /// and of several with one id the first sound one, as the game reads them.
    /// </summary>
    public static ProgressRules Of(FunctionCall call)
    {
        var published = call.Title<Published>(Key);
        return new()
        {
            achievements = ProgressEntries.Counted(
                published.achievements,
                Unreadable,
                (one, fault) => call.Refuses(Key, $"the achievement \"{one.id}\"", fault),
                repeated: _ => { }
            ),
            quests = ProgressEntries.Counted(
                published.quests,
                Unreadable,
                (one, fault) => call.Refuses(Key, $"the quest \"{one.id}\"", fault),
                repeated: _ => { }
            ),
        };

        void Unreadable(string reason) => call.Refuses(Key, "an entry", reason);
    }

    public AchievementEntry? FindAchievement(string id) =>
        AchievementIndexes.TryGetValue(id, out var index) ? achievements[index] : null;

    public QuestEntry? FindQuest(string id) => QuestIndexes.TryGetValue(id, out var index) ? quests[index] : null;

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

    /// <summary>The published lists as they are read, an entry at a time.</summary>
    sealed class Published
    {
        public EntryList<AchievementEntry> achievements = [];
        public EntryList<QuestEntry> quests = [];
    }
}
