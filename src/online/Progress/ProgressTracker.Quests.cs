using System.Diagnostics.CodeAnalysis;
using Corvane.Core;
using Corvane.SharedData;
using QuestRow = (
    Corvane.SharedData.QuestConfig Config,
    Corvane.SharedData.QuestData Data,
    System.Func<Corvane.Core.IPromise> Claim
);

namespace Corvane.ProgressTracker;

public sealed partial class ProgressTracker
{
    public IPromise<IEnumerable<QuestRow>> GetQuests() => Promise<IEnumerable<QuestRow>>.Resolved(Quests());

    public QuestData? FindQuestData(string id) => localData.quests.Find(quest => quest.id == id);

    public QuestConfig? GetQuestConfig(string? id) => id is null ? null : questConfigs.GetValueOrDefault(id);

    public bool TryGetQuest(
        string id,
        [NotNullWhen(true)] out QuestData? data,
        [NotNullWhen(true)] out QuestConfig? quest
    ) => HasBoth("Quest", id, quest = GetQuestConfig(id), data = FindQuestData(id));

    public ProgressItemStatus GetQuestStatus(string id) =>
        TryGetQuest(id, out var data, out var quest) ? data.GetStatus(quest) : ProgressItemStatus.Obsolete;

    public (int Progress, int Target) GetQuestProgress(string id) =>
        TryGetQuest(id, out var data, out var quest) ? data.GetProgress(quest) : (-1, -1);

    public TimeSpan GetQuestCooldown(string id) =>
        TimeSpan.FromSeconds(
            TryGetQuest(id, out var data, out _) ? App.ServerTime.GetSecondsLeft(data.unlockTimestamp) : 0
        );

    /// <summary>By the device's own clock.</summary>
    public TimeSpan GetQuestCooldown(QuestData quest)
    {
        var left = TimeSpan.FromSeconds(quest.unlockTimestamp) - (Time.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public IPromise IncrementQuest(string id, int amount)
    {
        if (FindQuestData(id) is null)
            return NoRecordOf(id);
        IncrementLocalQuest(id, amount);
        SyncData();
        return Promise.Resolved();
    }

    public void UpdateQuest(string id, QuestData record)
    {
        if (localData.quests.FindIndex(quest => quest.id == id) is >= 0 and var index)
            Publish(localData.quests[index] = record);
    }

    IEnumerable<QuestRow> Quests()
    {
        foreach (var data in localData.quests)
        {
            if (GetQuestConfig(data.id) is { } quest)
                yield return (quest, data, () => ClaimQuestReward(data.id));
        }
    }

    void IncrementLocalQuest(string id, int amount)
    {
        if (amount <= 0)
            return;

        if (GetQuestConfig(id) is not { } quest || FindQuestData(id) is not { } data)
            LogError($"Cannot increment quest with id '{id}'! Doesn't exist");
        else if (data.GetStatus(quest) is not ProgressItemStatus.Active and var status)
            LogError($"Cannot increment quest with id '{id}'! Current status is {status}");
        else
        {
            data.progress = (int)Math.Min((long)data.progress + amount, quest.targetAmount);
            Publish(data);
        }
    }

    void Publish(QuestData changed)
    {
        SaveProgress();
        OnQuestUpdated(changed);
    }

    void ScheduleQuestNotifications(INotificationsManager notifications)
    {
        foreach (var (quest, data, _) in Quests())
        {
            var delay = data.unlockTimestamp - App.ServerTime.Now.Value;
            if (
                data.GetStatus(quest) == ProgressItemStatus.OnCooldown
                && delay > config.minDelayToShowQuestNotification
            )
                notifications.ScheduleDefault(
                    config.questNotificationMessageKey,
                    config.questNotificationDescKey,
                    delay
                );
        }
    }
}
