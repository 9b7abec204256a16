using Corvane.Core;
using Corvane.SharedData;

namespace Corvane.ProgressTracker;

public sealed class ProgressTrackerConfig : ModuleConfig
{
    public List<AchievementConfig> achievements = [];
    public List<QuestConfig> quests = [];
    public string questNotificationMessageKey = "daily_quest_notification_msg";
    public string questNotificationDescKey = "daily_quest_notification_desc";

    /// <summary>Seconds. Only a cooldown longer than this ends with a notification.</summary>
    public int minDelayToShowQuestNotification = 300;

    /// <summary>0 or less switches the periodic synchronisation off.</summary>
    public int configSyncFrequencySeconds = 300;

    public bool checkLiveVersion = true;
}
