/*
 * Wires buttons to Zentari calls and switches between a loading object, a main screen and an error
 * text. OnSceneStart hooks up the buttons, shows the loading object and starts Init, whose outcome
 * arrives in OnZentariInitialized or OnZentariFailed. After success the label for Pellums follows
 * the client's value.
 */
using Corvane.Core;
using ZentariSDK;

/// <summary>Shows how a game starts the reward client and calls its main operations.</summary>
public sealed class ExampleGame : Component
{
    const long NotificationDelay = 600;

    /// <summary>
    /// Nothing here assigns these fields; they must be set before OnSceneStart, which uses them at
    /// once.
    /// </summary>
    public SceneObject loadingObject = null!;
    public SceneObject mainScreen = null!;
    public Label pellumsAmountText = null!;
    public Label errorText = null!;
    public Button incrementQuestButton = null!;
    public Button incrementAchievementButton = null!;
    public Button showProgressButton = null!;
    public Button watchRewardedAdButton = null!;
    public Button watchInterstitialAdButton = null!;
    public Button toggleBanner = null!;

    public void OnZentariFailed(Exception error)
    {
        loadingObject.Active = false;
        errorText.SceneObject.Active = true;
        errorText.Text = error.Message;
        EngineConsole.Error($"ZENTARI: Intialization failed: {error.Message}");
    }

    protected override void OnSceneStart()
    {
        incrementQuestButton.OnClick += IncrementTestQuests;
        incrementAchievementButton.OnClick += IncrementTestAchievement;
        showProgressButton.OnClick += Zentari.OpenInterface;
        watchRewardedAdButton.OnClick += () => Zentari.ShowRewardedAd(showInterstitialAfter: true);
        watchInterstitialAdButton.OnClick += () => Zentari.ShowInterstitial();
        toggleBanner.OnClick += ToggleBanner;

        // The loading state is set before Init, so that a callback, however soon it comes, has the
        // last word on what is shown.
        mainScreen.Active = errorText.SceneObject.Active = false;
        loadingObject.Active = true;
        Zentari.Init(OnZentariInitialized, OnZentariFailed);
        Zentari.ScheduleNotification("test_key", "test_key", NotificationDelay);
    }

    void OnZentariInitialized()
    {
        (loadingObject.Active, mainScreen.Active) = (false, true);
        Zentari.IsLive.OnValueChanged += IsLive_OnValueChanged;
        // The present value is shown by hand, as the handler added next is for later changes.
        ShowPellums(Zentari.Pellums.Value);
        Zentari.Pellums.OnValueChanged += ShowPellums;
        EngineConsole.Log("ZENTARI: Initialized successfully!");
    }

    void ShowPellums(int amount) => pellumsAmountText.Text = $"{amount}";

    void IncrementTestQuests() =>
        Increment(incrementQuestButton, () => Zentari.IncrementQuest("test_quest", 1), "Quest incremented!");

    void IncrementTestAchievement() =>
        Increment(
            incrementAchievementButton,
            () => Zentari.IncrementAchievement("test_achievement", 1),
            "Achievement incremented!"
        );

    /// <summary>
    /// Keeps the button disabled until the promise settles, so that a second click cannot start the
    /// same call meanwhile. Success is logged and a failure goes to EngineConsole.Exception; either
    /// way Always enables the button again.
    /// </summary>
    static void Increment(Button button, Func<IPromise> increment, string success)
    {
        button.Interactable = false;
        increment()
            .Then(() => EngineConsole.Log(success), EngineConsole.Exception)
            .Always(() => button.Interactable = true);
    }

    static void ToggleBanner() => Zentari.SetBannerShown(!Zentari.IsBannerShown.Value);

    static void IsLive_OnValueChanged(bool value) => EngineConsole.Log($"Is live: {value}");
}
