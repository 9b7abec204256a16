using Corvane.SharedData;
using Wobby.Vendors;

namespace Corvane.ProgressTracker;

// A download must not take back what the device is ahead in, item by item. The backend's upload keeps the further
// value of each item in the same way, so the two copies agree once the merged one has gone up.
public sealed partial class ProgressTracker
{
    /// <summary>
    /// The backend's records in its order, each as far as the further of the two copies has got, and after them the
    /// records that only the device holds; if one of those is of a published item, all in published order, as the
    /// backend files them when the upload adds it. The records of <paramref name="cloud"/> are changed.
    /// </summary>
    ProgressData Merge(ProgressData cloud, ProgressData local) =>
        new(
            MergeItems(cloud.achievements, local.achievements, one => one.id, Further, achievementConfigs.IndexOf),
            MergeItems(cloud.quests, local.quests, quest => quest.id, Further, questConfigs.IndexOf)
        );

    /// <param name="rankOf">Where the item is published, or -1.</param>
    static List<T> MergeItems<T>(
        List<T> cloud,
        List<T> local,
        Func<T, string> idOf,
        Func<T, T, T> further,
        Func<string, int> rankOf
    )
        where T : class
    {
        // Each of the backend's records pairs with the device's first record of its id.
        Dictionary<string, T> mineById = [];
        foreach (var mine in local)
            mineById.TryAdd(idOf(mine), mine);
        var theirs = cloud.Select(idOf).ToHashSet();

        List<T> merged =
        [
            .. cloud.Select(record =>
                mineById.TryGetValue(idOf(record), out var mine) ? further(record, mine) : record
            ),
        ];
        List<T> onlyMine = [.. local.Where(mine => !theirs.Contains(idOf(mine)))];
        merged.AddRange(onlyMine);

        return onlyMine.Exists(mine => rankOf(idOf(mine)) >= 0)
            ? ProgressEntries.InPublishedOrder(merged, record => rankOf(idOf(record)))
            : merged;
    }

    /// <summary>
    /// A claim of a repeatable quest starts a new round, so the copy that has completed it more often is taken whole:
    /// its progress counts in another round. Within one round, only the backend sets the cooldown.
    /// </summary>
    static QuestData Further(QuestData cloud, QuestData local)
    {
        if (local.completedTimesAmount != cloud.completedTimesAmount)
            return local.completedTimesAmount > cloud.completedTimesAmount ? local : cloud;
        cloud.progress = Math.Max(cloud.progress, local.progress);
        cloud.rewardClaimed |= local.rewardClaimed;
        return cloud;
    }

    /// <summary>The further step, and in each step the higher progress and either claim.</summary>
    static AchievementData Further(AchievementData cloud, AchievementData local)
    {
        var steps = new AchievementData.Step[Math.Max(cloud.steps.Length, local.steps.Length)];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = (cloud.steps.ElementAtOrDefault(i), local.steps.ElementAtOrDefault(i)) switch
            {
                ({ } theirs, { } mine) => new()
                {
                    rewardClaimed = theirs.rewardClaimed || mine.rewardClaimed,
                    progress = Math.Max(theirs.progress, mine.progress),
                },
                (var theirs, var mine) => theirs ?? mine!,
            };
        }
        cloud.steps = steps;
        cloud.currentStep = Math.Max(cloud.currentStep, local.currentStep);
        return cloud;
    }
}
