namespace Wobby.Vendors;

/// <summary>The backend's copy of a player's quests and achievements, in the order in which they are published.</summary>
sealed class PlayerProgress : IPlayerState
{
    public List<AchievementRecord> achievements = [];
    public List<QuestRecord> quests = [];

    /// <summary>
    /// Of the records of published items only, as the game reckons its own: a record that only one copy holds of an item
    /// that is not published would keep the two apart for ever, since an upload passes it over.
    /// </summary>
    public string Checksum(ProgressRules rules) =>
        ProgressEntries.Checksum(
            new PlayerProgress
            {
                achievements = [.. achievements.Where(one => rules.FindAchievement(one.id) is not null)],
                quests = [.. quests.Where(quest => rules.FindQuest(quest.id) is not null)],
            }
        );

    /// <inheritdoc cref="Checksum"/>
    public int Total(ProgressRules rules) =>
        ProgressEntries.Total(
            achievements
                .Where(one => rules.FindAchievement(one.id) is not null)
                .SelectMany(one => one.steps)
                .Select(step => (step.progress, step.rewardClaimed)),
            quests
                .Select(quest => (Record: quest, Rule: rules.FindQuest(quest.id)))
                .Where(one => one.Rule is not null)
                .Select(one => (one.Record.progress, one.Record.completedTimesAmount, one.Rule!.targetAmount))
        );

    public QuestRecord Quest(string id, ProgressRules rules) => Quests([id], rules)[0];

    /// <summary>The record of each id, in the order of the ids. Those that are new are made at their published place.</summary>
    public List<QuestRecord> Quests(IEnumerable<string> ids, ProgressRules rules) =>
        Records(ref quests, ids, one => one.id, id => new() { id = id }, rules.QuestRank);

    public AchievementRecord Achievement(string id, ProgressRules rules) => Achievements([id], rules)[0];

    /// <inheritdoc cref="Quests"/>
    public List<AchievementRecord> Achievements(IEnumerable<string> ids, ProgressRules rules) =>
        Records(ref achievements, ids, one => one.id, id => new() { id = id }, rules.AchievementRank);

    // The records are put in order only when one is added, and then all of them, once for all the ids: a record of an
    // entry that is no longer published goes to the front, and the rest keep their order among equals.
    static List<T> Records<T>(
        ref List<T> records,
        IEnumerable<string> ids,
        Func<T, string> idOf,
        Func<string, T> make,
        Func<string, int> rankOf
    )
    {
        Dictionary<string, T> byId = [];
        foreach (var record in records)
            byId.TryAdd(idOf(record), record);

        List<T> found = [];
        var count = records.Count;
        foreach (var id in ids)
        {
            if (!byId.TryGetValue(id, out var record))
                records.Add(byId[id] = record = make(id));
            found.Add(record);
        }
        if (records.Count > count)
            records = ProgressEntries.InPublishedOrder(records, record => rankOf(idOf(record)));
        return found;
    }
}
