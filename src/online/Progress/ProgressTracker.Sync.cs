using System.Globalization;
using Corvane.Core;
using Corvane.SharedData;

namespace Corvane.ProgressTracker;

// Every promise here resolves, whatever the backend answers.
public sealed partial class ProgressTracker
{
    const float SecondsBetweenSyncs = 3;

    /// <summary>By how much the local total must lead the backend's for the local progress to be uploaded at once.</summary>
    const int UploadLead = 2;

    const int PointsPerQuest = 10;

    double lastSyncTime;

    /// <summary>The ids of the achievements that the config last read gave without steps.</summary>
    HashSet<string> steplessAchievements = [];

    static int BuildNumber => BootConfig.Main.buildNumber;

    public IPromise SyncConfig()
    {
        var synced = Promise.Create();
        cloudConfigManager
            .LoadConfig(config)
            .Always(() =>
            {
                Index(config.quests, questConfigs, "Multiple quests with same id: ");
                HashSet<string> stepless = [];
                Index(
                    config.achievements.Where(achievement => HasSteps(achievement, stepless)),
                    achievementConfigs,
                    "Multiple achievement with same id: "
                );
                steplessAchievements = stepless;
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
    public int CalculateTotalProgress(ProgressData progress)
    {
        var total = 0;
        foreach (var step in progress.achievements.SelectMany(achievement => achievement.steps))
            total += step.progress + (step.rewardClaimed ? 1 : 0) + 1;
        foreach (var data in progress.quests)
        {
            if (GetQuestConfig(data.id) is { } quest)
                total += data.progress + data.completedTimesAmount * quest.targetAmount + PointsPerQuest;
        }
        return total;
    }

    void SyncDataAndVersion(Action then) => SyncData().Done(() => CheckVersion().Always(then));

    void Index<T>(IEnumerable<T> items, OrderedDictionary<string, T> byId, string duplicateMessage)
        where T : ProgressItemConfig
    {
        byId.Clear();
        foreach (var item in items)
        {
            if (!byId.TryAdd(item.id, item))
                LogError(duplicateMessage + item.id);
        }
    }

    // A record starts at the first step, so an achievement without one cannot be tracked. Each pass of the loop reads
    // the config anew, and the line is written once for as long as the achievement stays without steps.
    bool HasSteps(AchievementConfig achievement, HashSet<string> stepless)
    {
        if (achievement.steps is not [])
            return true;
        if (stepless.Add(achievement.id) && !steplessAchievements.Contains(achievement.id))
            LogError("Achievement without steps: " + achievement.id);
        return false;
    }

    void AddMissingRecords()
    {
        var quested = localData.quests.Select(quest => quest.id).ToHashSet();
        foreach (var quest in questConfigs.Values.Where(quest => quest.autoStart && !quested.Contains(quest.id)))
            localData.quests.Add(quest.CreateQuest());
        var climbed = localData.achievements.Select(achievement => achievement.id).ToHashSet();
        foreach (var achievement in achievementConfigs.Values.Where(one => !climbed.Contains(one.id)))
            localData.achievements.Add(achievement.CreateAchievement());
    }

    IPromise Reconcile((GetSummaryResponse?, CloudScriptResponseCode) answer)
    {
        if (answer is not ({ } cloud, CloudScriptResponseCode.OK) || cloud.md5 == localData.CalculateChecksum())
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
        var cloudChecksum = downloaded.CalculateChecksum();
        Log("Downloaded progress from cloud");
        localData = Merge(downloaded, localData);
        SaveProgress();
        return localData.CalculateChecksum() == cloudChecksum ? Promise.Resolved() : Upload();
    }

    IPromise Upload()
    {
        var progress = new GetProgressDataResponse
        {
            achievements = [.. localData.achievements],
            quests = [.. localData.quests],
            totalProgress = CalculateTotalProgress(localData),
            md5 = localData.CalculateChecksum(),
            bundle = Device.BundleId,
            version = BuildNumber,
        };
        return cloudScriptManager
            .ExecuteCloudScript<UploadProgressResponse>("UploadProgress", progress)
            .Then(answer =>
                Log(
                    answer switch
                    {
                        ({ code: CloudScriptResponse.Success }, CloudScriptResponseCode.OK) =>
                            "Uploaded local progress to cloud",
                        ({ } refusal, CloudScriptResponseCode.OK) => Failed(refusal.code),
                        _ => Failed(answer.Code),
                    }
                )
            );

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
