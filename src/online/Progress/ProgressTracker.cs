/*
 * Keeps the player's quest and achievement records in localData and ties them to the
 * configuration, the backend and the wallet. Start-up runs in a fixed order: the required modules
 * are fetched, the configuration is copied and synchronised, the stored progress is loaded or
 * created, and the data and version are synchronised. Only then does AutoSync start and the init
 * promise resolve. A pause writes the records back to the device, which isLoaded forbids until
 * there is something loaded to write.
 */
using Corvane.Core;
using Corvane.SharedData;

namespace Corvane.ProgressTracker;

/// <summary>Counts the player's quests and achievements on the device, and has the backend pay for them.</summary>
[Configurable(typeof(ProgressTrackerConfig))]
[DependsOnModules(typeof(ICloudScriptManager), typeof(ICloudConfigManager), typeof(IWalletManager))]
public sealed partial class ProgressTracker : BehaviourModule, IProgressTracker
{
    const string Prefix = "PROGRESS TRACKER: ";

    readonly OrderedDictionary<string, AchievementConfig> achievementConfigs = [];
    readonly OrderedDictionary<string, QuestConfig> questConfigs = [];
    readonly StatefulEvent<bool> isLive = new(false);
    ICloudScriptManager cloudScriptManager = null!;
    ICloudConfigManager cloudConfigManager = null!;
    IWalletManager walletManager = null!;
    ProgressTrackerConfig config = new();
    ProgressData localData = new();
    bool isLoaded;

    public event Action<Exception> OnClaimError = delegate { };
    public event Action<AchievementData> OnAchievementUpdated = delegate { };
    public event Action<QuestData> OnQuestUpdated = delegate { };

    public IStatefulEvent<bool> IsAppLive => isLive;

    public void RefreshCredits() => walletManager.Refresh();

    public bool IsAnyRewardAvailable(out bool isQuest)
    {
        // Quests win when both kinds have a reward waiting, and achievements are then not
        // examined. A true result with isQuest false therefore means an achievement.
        isQuest = Quests().Any(quest => quest.Data.GetStatus(quest.Config) == ProgressItemStatus.Completed);
        return isQuest || Achievements().Any(one => one.Data.GetStatus(one.Config) == ProgressItemStatus.Completed);
    }

    public override void Unload()
    {
        // Detached first, so that a pause during or after unloading no longer saves.
        App.Boot.OnPaused -= Boot_OnPaused;
        base.Unload();
    }

    protected override IPromise GetInitPromise()
    {
        var initialized = Promise.Create();
        cloudScriptManager = App.RequireModule<ICloudScriptManager>();
        cloudConfigManager = App.RequireModule<ICloudConfigManager>();
        walletManager = App.RequireModule<IWalletManager>();

        // A copy, since remote configuration overwrites it.
        if (GetModuleConfig<ProgressTrackerConfig>() is { } asset)
            Json.Overwrite(Json.Write(asset), config);
        // A pause can arrive from here on, before any progress is loaded, which is why the handler
        // checks isLoaded.
        App.Boot.OnPaused += Boot_OnPaused;
        isLive.SetValue(!config.checkLiveVersion);

        // LoadProgress builds a new player's records out of achievementConfigs and questConfigs,
        // so it has to wait for the configuration.
        SyncConfig()
            .Done(() =>
            {
                LoadProgress();
                SyncDataAndVersion(() =>
                {
                    AutoSync();
                    initialized.Resolve();
                });
            });
        return initialized;
    }

    void LoadProgress()
    {
        var stored = App.Serializator.Deserialize<ProgressData>();
        localData =
            stored
            ?? new(
                achievementConfigs.Values.Select(achievement => achievement.CreateAchievement()),
                questConfigs.Values.Select(quest => quest.CreateQuest())
            );
        isLoaded = true;
        // Nothing stored means a first start on this device. The restore waits for App.Ready, and
        // the lambda reads localData at that moment rather than now.
        if (stored is null)
            App.Ready.Done(() => RestoreData(localData));
    }

    void RestoreData(ProgressData fresh)
    {
        if (SceneObject.Get<IProgressRestoreHandler>() is { } handler)
        {
            foreach (var achievement in fresh.achievements)
            {
                var current = GetAchievementProgress(achievement.id).Progress;
                // The handler is told the progress already held and answers with the amount to add
                // on top, not with a new total.
                handler.RestoreAchievements(achievement.id, current, out var pending);
                IncrementLocalAchievement(achievement.id, pending);
            }
            foreach (var quest in fresh.quests)
            {
                handler.RestoreQuests(quest.id, quest.progress, out var pending);
                IncrementLocalQuest(quest.id, pending);
            }
        }
        // Reached with or without a handler, so fresh records are synchronised even when there was
        // nothing to restore.
        lastSyncTime = 0;
        SyncData();
    }

    void Boot_OnPaused()
    {
        // Saving now would overwrite the stored progress with the empty ProgressData that the
        // field starts with.
        if (!isLoaded)
            return;
        if (App.GetModule<INotificationsManager>() is { } notifications)
            ScheduleQuestNotifications(notifications);
        SaveCache();
    }

    void SaveCache()
    {
        // The checksum is a record of its own, taken from the same localData that is written right
        // after it, so that the two agree.
        App.Serializator.Serialize(new ProgressChecksum { md5 = localData.CalculateChecksum() }, overwrite: true);
        SaveProgress();
    }

    // After every change too, since a process that is killed never pauses.
    void SaveProgress() => App.Serializator.Serialize(localData, overwrite: true);

    void Log(string message)
    {
        if (config.enableDebugLog)
            EngineConsole.Log(Prefix + message);
    }

    void LogError(string message)
    {
        if (config.enableDebugLog)
            EngineConsole.Error(Prefix + message);
    }

    bool HasBoth(string kind, string id, ProgressItemConfig? item, IProgressData? data)
    {
        // When both are missing, only the config is named in the message.
        if (item is null || data is null)
            LogError($"Cannot find {kind} {(item is null ? "config" : "data")} with id '{id}'!");
        return item is not null && data is not null;
    }

    /// <summary>
    /// Reports an unknown id through the promise, so that callers meet it as a rejection and not as
    /// a thrown exception.
    /// </summary>
    static IPromise NoRecordOf(string id) => Promise.Rejected(new KeyNotFoundException(id));
}
