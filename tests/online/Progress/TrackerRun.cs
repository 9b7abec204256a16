/*
 * Builds the application that the progress tracker tests run against: one achievement with two
 * steps, one repeatable quest, and the wallet, config and notification modules around them. Start
 * gives the same config to the module and to the backend, then lets the throttle time pass before
 * it returns. After that the extension members read progress and credits from the running
 * application, and Sync forces one synchronisation.
 */
using Corvane.Core;
using Corvane.Notifications;
using Corvane.Playfab;
using Corvane.ProgressTracker;
using Corvane.Wallets;

namespace Wobby.Testing;

/// <summary>Applications with a tracker that logs, and small quests that the backend publishes too.</summary>
static class TrackerRun
{
    public const string Prefix = "PROGRESS TRACKER: ";

    /// <summary>Long enough for the next synchronisation not to be skipped.</summary>
    public const float Throttle = 3.1f;

    /// <summary>
    /// The steps join at 5: the first runs to 5 and pays 1, the second runs from 5 to 10 and pays
    /// 2, so both claims together leave 3 credits.
    /// </summary>
    public static ProgressTrackerConfig Config(bool overshoot = false) =>
        new()
        {
            enableDebugLog = true,
            configSyncFrequencySeconds = 0,
            achievements =
            [
                new()
                {
                    id = "levels",
                    allowOvershoot = overshoot,
                    steps =
                    [
                        new() { reward = 1, targetAmount = 5 },
                        new()
                        {
                            reward = 2,
                            startAmount = 5,
                            targetAmount = 10,
                        },
                    ],
                },
            ],
            quests =
            [
                new()
                {
                    id = "multiply",
                    targetAmount = 3,
                    reward = 30,
                    repeatable = true,
                    cooldownHours = 1,
                },
            ],
        };

    /// <summary>Returns with the application started, and the first seconds, in which nothing is synchronised, over.</summary>
    public static AppRun Start(ProgressTrackerConfig? config = null, string? template = null, Action? prepare = null)
    {
        config ??= Config();
        // Publish comes first in the combined delegate, so prepare can still change what the
        // backend holds or take the line down. A null prepare leaves Publish alone.
        var app = OnlineApp.Start(
            [
                TestModule.Of<IProgressTracker, ProgressTracker>(config, template),
                TestModule.Of<ICloudConfigManager, PlayfabConfigManager>("Configs/PlayfabConfigManagerConfig"),
                TestModule.Of<IWalletManager, WalletManager>(),
                OnlineApp.Windows,
                TestModule.Of<INotificationsManager, AndroidNotificationsManager>("Configs/NotificationsConfig"),
            ],
            (() => Publish(config)) + prepare
        );
        app.Initialized().Wait(Throttle);
        return app;
    }

    public static void Publish(ProgressTrackerConfig config) =>
        Backend.Server.TitleData.Set(nameof(ProgressTrackerConfig), Json.Write(config));

    extension(AppRun app)
    {
        public ProgressTracker Tracker => app.Module<ProgressTracker>();
        public int Levels => app.Tracker.GetAchievementProgress("levels").Progress;
        public int Pellums => app.Module<IWalletManager>().Credits.Value;

        public void Sync()
        {
            // Without this wait a call soon after the last synchronisation could be skipped.
            app.Wait(Throttle);
            app.Finish(app.Tracker.SyncData());
        }
    }
}
