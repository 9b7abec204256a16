using Corvane.Core;
using Corvane.SharedData;
using Wobby.Vendors;

namespace Corvane.ProgressTracker;

public sealed class ProgressTrackerConfig : ModuleConfig
{
    /// <summary>Read as the backend reads them, an entry at a time.</summary>
    public EntryList<AchievementEntry> achievements = [];

    /// <inheritdoc cref="achievements"/>
    public EntryList<QuestEntry> quests = [];
    public string questNotificationMessageKey = "daily_quest_notification_msg";
    public string questNotificationDescKey = "daily_quest_notification_desc";

    /// <summary>Seconds. Only a cooldown longer than this ends with a notification.</summary>
    public int minDelayToShowQuestNotification = 300;

    /// <summary>0 or less switches the periodic synchronisation off.</summary>
    public int configSyncFrequencySeconds = 300;

    public bool checkLiveVersion = true;
}
