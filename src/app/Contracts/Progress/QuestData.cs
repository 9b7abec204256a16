using Corvane.Core;

namespace Corvane.SharedData;

/// <summary>The order of the fields is part of the progress checksum.</summary>
public sealed class QuestData : IProgressData, IReadCallback
{
    /// <summary>The last Unix second of the cooldown, or 0 for none. Only the backend sets it.</summary>
    public long unlockTimestamp;

    public string id = "";
    public bool rewardClaimed;
    public int progress;
    public int completedTimesAmount;

    public string GetId() => id;

    public (int Progress, int Target) GetProgress(ProgressItemConfig config) =>
        (progress, ((QuestConfig)config).targetAmount);

    public float GetProgressNormalized(ProgressItemConfig config) =>
        ((QuestConfig)config).targetAmount is not 0 and var target ? (float)progress / target : 1;

    /// <summary>
    /// A claim of a repeatable quest starts its next round, so only a one-off is ever rewarded; the backend counts the
    /// claim of a one-off that was published as repeatable since as its first round, and the device learns of it so.
    /// </summary>
    public ProgressItemStatus GetStatus(ProgressItemConfig config)
    {
        var quest = (QuestConfig)config;
        if (rewardClaimed)
            return ProgressItemStatus.Rewarded;
        if (unlockTimestamp != 0 && unlockTimestamp >= App.Core.ServerTime.Now.Value)
            return ProgressItemStatus.OnCooldown;
        return progress >= quest.targetAmount ? ProgressItemStatus.Completed : ProgressItemStatus.Active;
    }

    public int GetReward(ProgressItemConfig config) => ((QuestConfig)config).reward;

    // A time beyond the calendar could be neither shown nor scheduled.
    void IReadCallback.OnAfterRead() =>
        unlockTimestamp = Math.Clamp(unlockTimestamp, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds());
}
