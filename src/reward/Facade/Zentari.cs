using Corvane.Core;

namespace ZentariSDK;

/// <summary>
/// Starts the application, and is the one door through which a game reaches adverts, quests, Pellums and the reward
/// windows.
/// </summary>
public static partial class Zentari
{
    public const string NOT_INITIALIZED_ERROR =
        "Zentari is not initialized. Call Zentari.Init() and wait for promise resolve!";

    const int FrameRate = 90;

    static StatefulEvent<bool> connected = new(false);
    static bool initializing;

    public static event Action OnInitialize = static () => { };
    public static event Action OnAchievementOrQuestUpdated = static () => { };

    public static bool Initialized { get; private set; }

    /// <summary>Whether the backend can be reached.</summary>
    public static IStatefulEvent<bool> Connected => connected;

    /// <summary>Whether the backend reports this build as the published one.</summary>
    public static IStatefulEvent<bool> IsLive => Main?.Progress?.IsAppLive ?? new StatefulEvent<bool>(false);

    // A game may ask before anything has booted, and a module that failed is skipped; neither may stop the game.
    static ZentariApp? Main => App.Core as ZentariApp;

    /// <summary>Boots the application, unless that is done or under way. Only the caller that boots it hears of a failure.</summary>
    public static void Init(Action? successCallback = null, Action<Exception>? errorCallback = null)
    {
        if (Initialized)
            successCallback?.Invoke();
        else if (initializing)
            OnInitialize += successCallback;
        else
            Boot(successCallback, errorCallback);
    }

    public static void Reconnect()
    {
        if (!Initialized)
            throw new InvalidOperationException("Cannot reconnect. Zentari is not initialized");
        Main?.Auth?.LoginWithDeviceId().Done(result => connected.SetValue(result == CloudActionResult.Success));
    }

    static void Boot(Action? successCallback, Action<Exception>? errorCallback)
    {
        Device.NeverSleep = true;
        Device.TargetFrameRate = FrameRate;
        initializing = true;
        AppBoot
            .BootUp<ZentariAppBoot>()
            .Then(
                () =>
                {
                    FinishStartUp();
                    successCallback?.Invoke();
                },
                error =>
                {
                    connected.SetValue(false);
                    initializing = false;
                    errorCallback?.Invoke(error);
                }
            );
    }

    static void FinishStartUp()
    {
        if (ZentariApp.Main.Progress is { } progress)
        {
            progress.OnAchievementUpdated += static _ => OnAchievementOrQuestUpdated();
            progress.OnQuestUpdated += static _ => OnAchievementOrQuestUpdated();
        }

        EngineConsole.Guard(OnInitialize);
        (Initialized, initializing) = (true, false);

        if (ZentariApp.Main.Auth is { } auth)
        {
            auth.Connected.OnValueChanged += Connected_OnValueChanged;
            connected.SetValue(auth.Connected.Value);
        }
    }

    static void Connected_OnValueChanged(bool value) => connected.SetValue(value);

    [StartHook]
    static void Reset()
    {
        (Initialized, initializing, connected, config) = (false, false, new(false), null);
        interstitialAfterRewardWatchedCounter = interstitialAfterRewardRefusedCounter = 0;
        OnInitialize = OnAchievementOrQuestUpdated = static () => { };
    }
}
