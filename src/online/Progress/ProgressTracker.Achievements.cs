using System.Diagnostics.CodeAnalysis;
using Corvane.Core;
using Corvane.SharedData;
using AchievementRow = (
    Corvane.SharedData.AchievementConfig Config,
    Corvane.SharedData.AchievementData Data,
    System.Func<Corvane.Core.IPromise> Claim
);

namespace Corvane.ProgressTracker;

public sealed partial class ProgressTracker
{
    /// <summary>The sum of each achievement's increments in this run.</summary>
    readonly Dictionary<string, long> incrementSums = [];

    public IPromise<IEnumerable<AchievementRow>> GetAchievements() =>
        Promise<IEnumerable<AchievementRow>>.Resolved(Achievements());

    public AchievementData? FindAchievementData(string id) => localData.achievements.Find(one => one.id == id);

    public AchievementConfig? GetAchievementConfig(string? id) =>
        id is null ? null : achievementConfigs.GetValueOrDefault(id);

    public bool TryGetAchievement(
        string id,
        [NotNullWhen(true)] out AchievementData? data,
        [NotNullWhen(true)] out AchievementConfig? achievement
    ) => HasBoth("Achievement", id, achievement = GetAchievementConfig(id), data = FindAchievementData(id));

    public ProgressItemStatus GetAchievementStatus(string id) =>
        TryGetAchievement(id, out var data, out var achievement)
            ? data.GetStatus(achievement)
            : ProgressItemStatus.Obsolete;

    public (int Progress, int Target, int CurrentStep) GetAchievementProgress(string id)
    {
        if (!TryGetAchievement(id, out var data, out var achievement))
            return (-1, -1, -1);
        var (progress, target) = data.GetProgress(achievement);
        return (progress, target, data.currentStep);
    }

    public IPromise IncrementAchievement(string id, int amount)
    {
        if (FindAchievementData(id) is null)
            return NoRecordOf(id);
        if (IncrementLocalAchievement(id, amount))
            incrementSums[id] = incrementSums.GetValueOrDefault(id) + amount;
        SyncData();
        return Promise.Resolved();
    }

    public void UpdateAchievement(string id, AchievementData record)
    {
        if (localData.achievements.FindIndex(one => one.id == id) is >= 0 and var index)
            Publish(localData.achievements[index] = record);
    }

    IEnumerable<AchievementRow> Achievements()
    {
        foreach (var data in localData.achievements)
        {
            if (GetAchievementConfig(data.id) is { } achievement)
                yield return (achievement, data, () => ClaimAchievementReward(data.id));
        }
    }

    bool IncrementLocalAchievement(string id, long amount)
    {
        if (amount <= 0 || !TryGetAchievement(id, out var data, out var achievement))
            return false;
        if (data.currentStep < achievement.steps.Count)
            Climb(data, achievement, amount);
        Publish(data);
        return true;
    }

    static void Climb(AchievementData data, AchievementConfig achievement, long amount)
    {
        for (; ; data.currentStep++)
        {
            var step = achievement.steps[data.currentStep];
            if (data.currentStep == data.steps.Length)
                data.steps = [.. data.steps, new() { progress = step.startAmount }];

            var reached = data.GetCurrentStep().progress + amount;
            data.GetCurrentStep().progress = (int)Math.Min(reached, step.targetAmount);
            amount = reached - step.targetAmount;
            if (amount < 1 || !achievement.allowOvershoot || data.currentStep == achievement.steps.Count - 1)
                return;
        }
    }

    void Publish(AchievementData changed)
    {
        SaveProgress();
        OnAchievementUpdated(changed);
    }
}
