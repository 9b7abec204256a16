using Corvane.SharedData;

namespace Corvane.Core;

/// <summary>The player's quests and achievements.</summary>
public interface IProgressTracker : IModule
{
    event Action<Exception> OnClaimError;
    event Action<AchievementData> OnAchievementUpdated;
    event Action<QuestData> OnQuestUpdated;

    IPromise<IEnumerable<(AchievementConfig Config, AchievementData Data, Func<IPromise> Claim)>> GetAchievements();
    IPromise<IEnumerable<(QuestConfig Config, QuestData Data, Func<IPromise> Claim)>> GetQuests();

    /// <summary>Rejected for an id that the player has no record of.</summary>
    IPromise IncrementAchievement(string id, int amount);

    /// <inheritdoc cref="IncrementAchievement"/>
    IPromise IncrementQuest(string id, int amount);

    IPromise ClaimAchievementReward(string id);
    IPromise ClaimQuestReward(string id);
    ProgressItemStatus GetQuestStatus(string id);
    QuestConfig? GetQuestConfig(string? id);
    AchievementConfig? GetAchievementConfig(string? id);
    TimeSpan GetQuestCooldown(string id);
    ProgressItemStatus GetAchievementStatus(string id);
    void RefreshCredits();

    /// <summary>All -1 for an unknown id.</summary>
    (int Progress, int Target) GetQuestProgress(string id);

    /// <inheritdoc cref="GetQuestProgress"/>
    (int Progress, int Target, int CurrentStep) GetAchievementProgress(string id);

    bool IsAnyRewardAvailable(out bool isQuest);

    /// <summary>Whether the backend reports this build as the published one.</summary>
    IStatefulEvent<bool> IsAppLive { get; }

    QuestData? FindQuestData(string id);
}
