using Corvane.Core;
using Corvane.ProgressTracker.UI;
using Corvane.Windows;
using ZentariSDK.FortuneWheel;

namespace ZentariSDK;

public static partial class Zentari
{
    /// <summary>Whether a window other than a toast lies over the game's screens. The top one has the back key.</summary>
    public static bool IsWindowOpen =>
        Main?.WindowsManager?.GetWindowStack().Any(static window => window is not Window { IsToast: true }) == true;

    /// <summary>Opens the window of achievements, quests and offers.</summary>
    public static void OpenInterface()
    {
        if (Main is { Progress: { } progress } app)
            app.WindowsManager.Show<ProgressTrackerWindow, IProgressTracker>(progress);
    }

    /// <summary>Opens the reward web site for this player.</summary>
    public static void OpenWebsite() => Main?.Auth?.OpenWebInterface();

    public static void ShowFortuneWheel() => Main?.WindowsManager?.Show<FortuneWheelWindow>();

    public static void ShowRateUsWindow() => Main?.RateUs?.TryToRateUs();

    /// <summary>Shows a text in the standard pop-up. The promise resolves when that hides.</summary>
    public static IPromise ShowMessage(string localizationKey) =>
        Main?.WindowsManager?.Show<PopUpWindow, string>(localizationKey)?.HidePromise ?? GetNotInitializedReject();

    public static void SetLanguage(SystemLanguage language) => Main?.Local?.SetLanguage(language);

    public static IEnumerable<SystemLanguage> GetAvailableLanguages() => Main?.Local?.GetAvailableLanguages() ?? [];

    /// <param name="notificationLink">A <see cref="NotificationLink"/>.</param>
    public static void ScheduleNotification(ILink notificationLink, long delayInSeconds) =>
        Main?.Notifications?.Schedule((NotificationLink)notificationLink, delayInSeconds);

    public static void ScheduleNotification(string titleKey, string descKey, long delayInSeconds) =>
        Main?.Notifications?.ScheduleDefault(titleKey, descKey, delayInSeconds);
}
