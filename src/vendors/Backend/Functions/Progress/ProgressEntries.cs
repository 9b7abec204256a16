using System.Security.Cryptography;
using System.Text;

namespace Wobby.Vendors;

/// <summary>
/// Which of the published quests and achievements are meant. The backend pays by this rule and the game tracks by it,
/// so that neither offers what the other passes over.
/// </summary>
public static class ProgressEntries
{
    public const string NoSteps = "it has no steps";

    const int PointsPerQuest = 10;

    /// <summary>A target that is reached without play would pay at once, and a repeatable quest without end.</summary>
    public static string? QuestFault(int targetAmount, int reward) =>
        targetAmount <= 0 ? $"its target is {targetAmount}"
        : reward < 0 ? $"its reward is {reward}"
        : null;

    /// <summary>
    /// A step that is finished where it starts would be paid as soon as it is reached, and one that starts below 0 would
    /// give its record a count that no upload is taken with.
    /// </summary>
    public static string? StepFault(int startAmount, int targetAmount, int reward) =>
        startAmount < 0 ? $"starts at {startAmount}"
        : targetAmount <= startAmount ? $"ends at {targetAmount} and starts at {startAmount}"
        : reward < 0 ? $"pays {reward}"
        : null;

    /// <summary>The first fault of an achievement's steps, in their order. A record starts at the first step.</summary>
    public static string? AchievementFault(IEnumerable<string?> stepFaults)
    {
        var index = 0;
        foreach (var fault in stepFaults)
        {
            if (fault is not null)
                return $"step {index} {fault}";
            index++;
        }
        return index == 0 ? NoSteps : null;
    }

    /// <summary>
    /// A score that rises with all that the player does, by which two copies of the records of published entries are
    /// compared: a step counts its progress, 1, and 1 more once it is claimed; a quest its progress up to its target,
    /// its target for each round completed, and 10. It stops at the largest <see cref="int"/> rather than wrapping.
    /// </summary>
    /// <remarks>
    /// Progress past the target, as a record keeps when its quest is published again with a lower one, counts for
    /// nothing on the backend, and a device that counted it would upload again and again what the backend cannot take.
    /// </remarks>
    public static int Total(
        IEnumerable<(int Progress, bool Claimed)> steps,
        IEnumerable<(int Progress, int Rounds, int Target)> quests
    )
    {
        Int128 total = 0;
        foreach (var (progress, claimed) in steps)
            total += progress + (claimed ? 2 : 1);
        foreach (var (progress, rounds, target) in quests)
            total += Math.Min(progress, target) + (Int128)rounds * target + PointsPerQuest;
        return int.CreateSaturating(total);
    }

    /// <summary>Tells whether two copies of the records differ. It is no defence against tampering.</summary>
    public static string Checksum(object records) =>
        Convert.ToBase64String(MD5.HashData(Encoding.UTF8.GetBytes(Json.Write(records))));

    /// <summary>
    /// The records in the order in which their entries count, those of entries that do not count first, and records of
    /// one rank in the order they had. Both copies put a list in this order whenever a record is added to it, and only
    /// then, since the order is part of the checksum.
    /// </summary>
    /// <param name="rankOf">Where the record's entry counts, or -1.</param>
    public static List<T> InPublishedOrder<T>(IEnumerable<T> records, Func<T, int> rankOf) =>
        [.. records.OrderBy(rankOf)];

    /// <summary>
    /// The entries that count, in their order: for each id, the first entry that could be read and has no fault. Why
    /// each other entry could not be read goes to <paramref name="unreadable"/>, each entry with a fault to
    /// <paramref name="passedOver"/> with it, and each later sound entry of a counted id to <paramref name="repeated"/>.
    /// </summary>
    public static List<T> Counted<T>(
        EntryList<T> entries,
        Action<string> unreadable,
        Action<T, string> passedOver,
        Action<T> repeated
    )
        where T : ProgressEntry
    {
        entries.Unreadable.ForEach(unreadable);
        List<T> counted = [];
        HashSet<string> ids = [];
        foreach (var entry in entries)
        {
            if (entry.Fault is { } fault)
                passedOver(entry, fault);
            else if (ids.Add(entry.id))
                counted.Add(entry);
            else
                repeated(entry);
        }
        return counted;
    }
}
