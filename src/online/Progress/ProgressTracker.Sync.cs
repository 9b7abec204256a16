using System.Globalization;
using Corvane.Core;
using Corvane.SharedData;
using Wobby.Vendors;

namespace Corvane.ProgressTracker;

// Every promise here resolves, whatever the backend answers.
public sealed partial class ProgressTracker
{
    const float SecondsBetweenSyncs = 3;

    /// <summary>By how much the local total must lead the backend's for the local progress to be uploaded at once.</summary>
    const int UploadLead = 2;

    double lastSyncTime;

    /// <summary>What the config last read gave to say: the entries left out of it and the ids published twice.</summary>
    HashSet<string> configNotes = [];

    static int BuildNumber => BootConfig.Main.buildNumber;

    public IPromise SyncConfig()
    {
        var synced = Promise.Create();
        cloudConfigManager
            .LoadConfig(config)
            .Always(() =>
            {
                List<string> notes = [];
                Index(
                    ProgressEntries.Counted(
                        config.quests,
                        reason => notes.Add("Quest passed over: " + reason),
                        (quest, fault) => notes.Add($"Quest passed over: {quest.id} ({fault})"),
                        quest => notes.Add("Multiple quests with same id: " + quest.id)
                    ),
                    ToConfig,
                    questConfigs
                );
                Index(
                    ProgressEntries.Counted(
                        config.achievements,
                        reason => notes.Add("Achievement passed over: " + reason),
                        (achievement, fault) =>
                            notes.Add(
                                fault == ProgressEntries.NoSteps
                                    ? "Achievement without steps: " + achievement.id
                                    : $"Achievement passed over: {achievement.id} ({fault})"
                            ),
                        achievement => notes.Add("Multiple achievement with same id: " + achievement.id)
                    ),
                    ToConfig,
                    achievementConfigs
                );
                // Each pass of the loop reads the config anew; a line is written once for as long as it holds.
                foreach (var note in notes.Except(configNotes))
                    LogError(note);
                configNotes = [.. notes];
                synced.Resolve();
            });
        return synced;
    }

    /// <summary>Uploads or downloads the progress if the two copies differ, at most once in a few seconds.</summary>
    public IPromise SyncData()
    {
        if (Time.RealTime - lastSyncTime < SecondsBetweenSyncs)
            return Promise.Resolved();
        lastSyncTime = Time.RealTime;
        AddMissingRecords();

        var synced = Promise.Create();
        cloudScriptManager
            .ExecuteCloudScript<GetSummaryResponse>("GetProgressSummary", null)
            .Then(answer => Reconcile(answer).Then(null, LogFailure).Always(synced.Resolve), LogFailure)
            .Catch(_ => synced.Resolve());
        return synced;

        void LogFailure(Exception error) => LogError($"SyncData error: {error.Message}");
    }

    public IPromise CheckVersion() =>
        config.checkLiveVersion
            ? cloudScriptManager
                .ExecuteCloudScript<GetVersionResponse>("GetVersion", new { bundleId = Device.BundleId })
                .Then(answer => isLive.SetValue(answer.Code == CloudScriptResponseCode.OK && !IsAheadOf(answer.Result)))
            : Promise.Resolved();

    public void AutoSync()
    {
        // The frequency comes from afar too, and a negative pause would make a pass of every other frame.
        if (config.configSyncFrequencySeconds <= 0 || IsDestroyed)
            return;
        SyncConfig()
            .Done(() =>
                SyncDataAndVersion(() =>
                {
                    Log("AutoSync completed");
                    App.Timer.WaitForUnscaled(config.configSyncFrequencySeconds).Done(AutoSync);
                })
            );
    }

    /// <summary>A score that rises with all that the player does, by which two copies of the progress are compared.</summary>
    public int CalculateTotalProgress(ProgressData progress) =>
        ProgressEntries.Total(
            Published(progress)
                .achievements.SelectMany(achievement => achievement.steps)
                .Select(step => (step.progress, step.rewardClaimed)),
            progress
                .quests.Select(quest => (Record: quest, Config: GetQuestConfig(quest.id)))
                .Where(one => one.Config is not null)
                .Select(one => (one.Record.progress, one.Record.completedTimesAmount, one.Config!.targetAmount))
        );

    /// <summary>
    /// The records of the items that the config publishes, by which the backend's copy is compared as it compares its
    /// own. A record of another item is kept for when it comes back, but an upload passes it over, so the two copies
    /// may differ in it for good.
    /// </summary>
    ProgressData Published(ProgressData progress) =>
        new(
            progress.achievements.Where(achievement => GetAchievementConfig(achievement.id) is not null),
            progress.quests.Where(quest => GetQuestConfig(quest.id) is not null)
        );

    void SyncDataAndVersion(Action then) => SyncData().Done(() => CheckVersion().Always(then));

    /// <param name="entries">Each id once.</param>
    static void Index<E, T>(IEnumerable<E> entries, Func<E, T> configOf, OrderedDictionary<string, T> byId)
        where E : ProgressEntry
    {
        byId.Clear();
        foreach (var entry in entries)
            byId.Add(entry.id, configOf(entry));
    }

    static QuestConfig ToConfig(QuestEntry quest) =>
        Showing(
            quest,
            new QuestConfig
            {
                targetAmount = quest.targetAmount,
                autoStart = quest.autoStart,
                questsToUnlock = [.. quest.questsToUnlock],
                repeatable = quest.repeatable,
                cooldownHours = quest.cooldownHours,
                reward = quest.reward,
            }
        );

    static AchievementConfig ToConfig(AchievementEntry achievement) =>
        Showing(
            achievement,
            new AchievementConfig
            {
                allowOvershoot = achievement.allowOvershoot,
                steps =
                [
                    .. achievement.steps.Select(step => new AchievementConfig.StepConfig
                    {
                        reward = step.reward,
                        startAmount = step.startAmount,
                        targetAmount = step.targetAmount,
                    }),
                ],
            }
        );

    /// <summary>The config with the id of the entry and what it shows.</summary>
    static T Showing<T>(ProgressEntry entry, T config)
        where T : ProgressItemConfig
    {
        (config.id, config.titleKey, config.descriptionKey) = (entry.id, entry.titleKey, entry.descriptionKey);
        config.icon = Link.Create<SpriteLink>(entry.icon.Path);
        return config;
    }

    /// <summary>Puts the records in published order when it adds one, as the backend does.</summary>
    void AddMissingRecords()
    {
        var (quested, count) = (localData.quests.Select(quest => quest.id).ToHashSet(), localData.quests.Count);
        foreach (var quest in questConfigs.Values.Where(quest => quest.autoStart && !quested.Contains(quest.id)))
            localData.quests.Add(quest.CreateQuest());
        if (localData.quests.Count > count)
            localData.quests = ProgressEntries.InPublishedOrder(localData.quests, one => questConfigs.IndexOf(one.id));

        var climbed = localData.achievements.Select(achievement => achievement.id).ToHashSet();
        count = localData.achievements.Count;
        foreach (var achievement in achievementConfigs.Values.Where(one => !climbed.Contains(one.id)))
            localData.achievements.Add(achievement.CreateAchievement());
        if (localData.achievements.Count > count)
            localData.achievements = ProgressEntries.InPublishedOrder(
                localData.achievements,
                one => achievementConfigs.IndexOf(one.id)
            );
    }

    IPromise Reconcile((GetSummaryResponse?, CloudScriptResponseCode) answer)
    {
        if (
            answer is not ({ } cloud, CloudScriptResponseCode.OK)
            || cloud.md5 == Published(localData).CalculateChecksum()
        )
            return Promise.Resolved();
        var lead = (long)CalculateTotalProgress(localData) - cloud.totalProgress;
        return cloud.totalProgress != 0 && lead < UploadLead ? Download() : Upload();
    }

    IPromise Download()
    {
        Log("Getting progress from cloud...");
        var settled = Promise.Create();
        cloudScriptManager
            .ExecuteCloudScript<GetProgressDataResponse>("GetProgress", null)
            .Then(answer => TakeOrUpload(answer).Then(settled.Resolve, Reject), Reject);
        return settled;

        void Reject(Exception error) => settled.Reject(error);
    }

    /// <summary>Takes the backend's copy, less what the local one is further in, which then goes up.</summary>
    IPromise TakeOrUpload((GetProgressDataResponse? Result, CloudScriptResponseCode Code) answer)
    {
        if (answer is not ({ achievements: { } achievements, quests: { } quests }, CloudScriptResponseCode.OK))
            return Promise.Resolved();

        // Against the local progress as it is by now: the player has played on meanwhile. What the device is ahead in
        // (a level, a quest step, or a lead too small for an upload of its own) would otherwise never reach the backend.
        var downloaded = new ProgressData(achievements, quests);
        var cloudChecksum = Published(downloaded).CalculateChecksum();
        Log("Downloaded progress from cloud");
        localData = Merge(downloaded, localData);
        SaveProgress();
        return Published(localData).CalculateChecksum() == cloudChecksum ? Promise.Resolved() : Upload();
    }

    IPromise Upload()
    {
        var progress = new GetProgressDataResponse
        {
            achievements = [.. localData.achievements],
            quests = [.. localData.quests],
            totalProgress = CalculateTotalProgress(localData),
            md5 = Published(localData).CalculateChecksum(),
            bundle = Device.BundleId,
            version = BuildNumber,
        };
        return cloudScriptManager
            .ExecuteCloudScript<UploadProgressResponse>("UploadProgress", progress)
            .Then(answer =>
            {
                if (answer is ({ code: CloudScriptResponse.Success } accepted, CloudScriptResponseCode.OK))
                    walletManager.ForceRefresh(accepted.wallet);
                Log(
                    answer switch
                    {
                        ({ code: CloudScriptResponse.Success }, CloudScriptResponseCode.OK) =>
                            "Uploaded local progress to cloud",
                        ({ } refusal, CloudScriptResponseCode.OK) => Failed(refusal.code),
                        _ => Failed(answer.Code),
                    }
                );
            });

        static string Failed(object reason) => $"Uploaded local progress to cloud failed: {reason}";
    }

    static bool IsAheadOf(GetVersionResponse? published)
    {
        if (
            published?.code != CloudScriptResponse.Success
            || !TryParse(published.version, out var live)
            || !TryParse(Device.Version, out var own)
        )
            return false;
        EngineConsole.Log(string.Create(CultureInfo.InvariantCulture, $"Live version: {live}, App version: {own}"));
        return own > live;

        static bool TryParse(string version, out float number) =>
            float.TryParse(version, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
    }
}
