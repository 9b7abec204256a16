using Corvane.Core;
using Corvane.Privacy;
using Wobby.Vendors;

namespace Corvane.Ads;

/// <summary>
/// Keeps a rewarded advert and an interstitial loading in the background, and turns the advert network's callbacks
/// into promises and events. It is initialised at once, before the network is ready.
/// </summary>
[Configurable(typeof(AppLovinMaxConfig))]
public sealed partial class AppLovinMaxManager(ModuleConfigLink configLink) : AdsModule(configLink), IAdsManager
{
    readonly IAdvertNetwork sdk = LocalAdvertNetwork.Shared;
    AppLovinMaxConfig config = new();

    public bool IsBannerEnabled => config.useBanner;

    public void SetBannerShown(bool shown)
    {
        bannerShown.SetValue(shown);
        if (shown)
            sdk.ShowBanner(config.bannerId);
        else
            sdk.HideBanner(config.bannerId);
    }

    protected override IPromise GetInitPromise()
    {
        config = GetModuleConfig<AppLovinMaxConfig>() ?? config;
        sdk.SetSdkKey(config.key);
        sdk.InitializeSdk();
        App.Boot.OnFocused += Boot_OnFocused;
        sdk.OnSdkInitializedEvent += OnSdkInitialized;
        return Promise.Resolved();
    }

    static void Say(string line) => EngineConsole.Log($"MAX SDK: {line}");

    void Boot_OnFocused(bool focused)
    {
        if (focused)
            TryLoadRewardedAd();
    }

    void OnSdkInitialized(AdvertNetworkInfo network)
    {
        if (config.showMediationDebugger)
            sdk.ShowMediationDebugger();
        Consent.PassTo(sdk.SetHasUserConsent, App);
        InitializeRewardedAds();
        InitializeInterstitialAds();
        if (config.useBanner)
        {
            sdk.CreateBanner(config.bannerId, BannerPosition.BottomCenter);
            sdk.OnBannerAdLoadedEvent += MaxSdkCallbacks_OnBannerAdLoadedEvent;
        }
        Log("Applovin Max module initialized");
    }

    void MaxSdkCallbacks_OnBannerAdLoadedEvent(string unitId) => SetBannerShown(true);

    /// <summary>Real seconds until a load may follow the one at that time; 0 or less when it may already.</summary>
    float PauseLeftAfter(double lastAttempt) =>
        (float)(config.minTimeBetweenLoadingAttempts - (Time.RealTime - lastAttempt));
}
