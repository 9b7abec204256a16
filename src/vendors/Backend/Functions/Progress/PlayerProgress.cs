using System.Security.Cryptography;
using System.Text;

namespace Wobby.Vendors;

/// <summary>The backend's copy of a player's quests and achievements, in the order in which they are published.</summary>
sealed class PlayerProgress : IPlayerState
{
    const int PointsPerQuest = 10;

    public List<AchievementRecord> achievements = [];
    public List<QuestRecord> quests = [];

    /// <summary>
    /// Of the records of published items only, as the game reckons its own: a record that only one copy holds of an item
    /// that is not published would keep the two apart for ever, since an upload passes it over.
    /// </summary>
    public string Checksum(ProgressRules rules)
    {
        var published = new PlayerProgress
        {
            achievements = [.. achievements.Where(one => rules.FindAchievement(one.id) is not null)],
            quests = [.. quests.Where(quest => rules.FindQuest(quest.id) is not null)],
        };
        return Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(Json.Write(published))));
    }

    /// <inheritdoc cref="Checksum"/>
    public int Total(ProgressRules rules)
    {
        var climbed = achievements
            .Where(one => rules.FindAchievement(one.id) is not null)
            .SelectMany(one => one.steps)
            .Sum(step => step.progress + (step.rewardClaimed ? 2L : 1));
        var quested = quests.Sum(quest =>
            rules.FindQuest(quest.id) is { } rule
                ? quest.progress + (long)quest.completedTimesAmount * rule.targetAmount + PointsPerQuest
                : 0
        );
        return int.CreateSaturating(climbed + quested);
    }

    public QuestRecord Quest(string id, ProgressRules rules)
    {
        if (!quests.Exists(known => known.id == id))
            quests =
            [
                .. quests.Append(new() { id = id }).OrderBy(one => rules.quests.FindIndex(rule => rule.id == one.id)),
            ];
        return quests.First(known => known.id == id);
    }

    public AchievementRecord Achievement(string id, ProgressRules rules)
    {
        if (!achievements.Exists(known => known.id == id))
            achievements =
            [
                .. achievements
                    .Append(new() { id = id })
                    .OrderBy(one => rules.achievements.FindIndex(rule => rule.id == one.id)),
            ];
        return achievements.First(known => known.id == id);
    }
}
