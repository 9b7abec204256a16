/*
 * Plays an advert network with timers in place of a server: Load and Show give their answers
 * through Later.Run. Load moves a unit id from loading to loaded, and Show takes it out again, so
 * each show needs a load of its own. Rewarded adverts and interstitials share these two methods
 * and the one Showing slot, and differ only in template and events; the banner uses Load alone.
 * Loads succeed only once the answer to InitializeSdk has set IsStarted.
 */
namespace Wobby.Vendors;

/// <summary>An advert network on this computer, which serves the house adverts of the resource store.</summary>
public sealed class LocalAdvertNetwork : IAdvertNetwork
{
    public const string RewardedTemplate = "Adverts/Rewarded";
    public const string InterstitialTemplate = "Adverts/Interstitial";
    public const string BannerTemplate = "Adverts/Banner";

    /// <summary>
    /// Units whose answer is still due. A repeated load of one of them is dropped, so both requests
    /// end in a single event.
    /// </summary>
    readonly HashSet<string> loading = [];
    /// <summary>
    /// Units with an advert in hand. Rewarded and interstitial ids share this set, so the two
    /// readiness checks do not tell the kinds apart.
    /// </summary>
    readonly HashSet<string> loaded = [];
    string key = "";
    SceneObject? banner;
    /// <summary>
    /// The latest wish of ShowBanner or HideBanner, kept because it may come before the banner
    /// exists; CreateBanner applies it once the load succeeds.
    /// </summary>
    bool bannerWanted;

    public static LocalAdvertNetwork Shared { get; private set; } = new();

    /// <summary>How long starting up and each load take, in real seconds.</summary>
    public float AnswerSeconds { get; set; } = 0.4f;

    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    public bool IsStarted { get; private set; }

    /// <summary>None until the network has been told.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>The advert that covers the window now, if any.</summary>
    public HouseAdvert? Showing { get; private set; }

    public bool IsBannerVisible => banner?.Active == true;

    public event Action<AdvertNetworkInfo>? OnSdkInitializedEvent;
    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string, int>? OnRewardedAdLoadFailedEvent;
    public event Action<string, int>? OnRewardedAdFailedToDisplayEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdHiddenEvent;
    public event Action<string, AdvertReward>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnInterstitialLoadedEvent;
    public event Action<string, int>? OnInterstitialLoadFailedEvent;
    public event Action<string, int>? OnInterstitialAdFailedToDisplayEvent;
    public event Action<string>? OnInterstitialDisplayedEvent;
    public event Action<string>? OnInterstitialHiddenEvent;
    public event Action<string>? OnBannerAdLoadedEvent;

    public void SetSdkKey(string key) => this.key = key;

    public void InitializeSdk() =>
        Later.Run(
            () =>
            {
                IsStarted = true;
                OnSdkInitializedEvent?.Invoke(new AdvertNetworkInfo("House adverts"));
            },
            AnswerSeconds
        );

    public void ShowMediationDebugger() =>
        EngineConsole.Log(
            $"Advert network: key {(key == "" ? "missing" : "set")}, "
                + $"loading [{string.Join(", ", loading)}], loaded [{string.Join(", ", loaded)}]"
        );

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void LoadRewardedAd(string unitId) =>
        Load(
            unitId,
            () => OnRewardedAdLoadedEvent?.Invoke(unitId),
            error => OnRewardedAdLoadFailedEvent?.Invoke(unitId, error)
        );

    public bool IsRewardedAdReady(string unitId) => loaded.Contains(unitId);

    public void ShowRewardedAd(string unitId) =>
        Show(
            unitId,
            RewardedTemplate,
            displayed: advert =>
            {
                advert.artwork.OnClick += () => OnRewardedAdClickedEvent?.Invoke(unitId);
                // The reward hangs on OnFinished alone; hiding the advert raises its own event and
                // pays nothing by itself.
                advert.OnFinished += () => OnRewardedAdReceivedRewardEvent?.Invoke(unitId, new("reward", 1));
                OnRewardedAdDisplayedEvent?.Invoke(unitId);
            },
            hidden: () => OnRewardedAdHiddenEvent?.Invoke(unitId),
            failed: error => OnRewardedAdFailedToDisplayEvent?.Invoke(unitId, error)
        );

    public void LoadInterstitial(string unitId) =>
        Load(
            unitId,
            () => OnInterstitialLoadedEvent?.Invoke(unitId),
            error => OnInterstitialLoadFailedEvent?.Invoke(unitId, error)
        );

    public bool IsInterstitialReady(string unitId) => loaded.Contains(unitId);

    public void ShowInterstitial(string unitId) =>
        Show(
            unitId,
            InterstitialTemplate,
            displayed: _ => OnInterstitialDisplayedEvent?.Invoke(unitId),
            hidden: () => OnInterstitialHiddenEvent?.Invoke(unitId),
            failed: error => OnInterstitialAdFailedToDisplayEvent?.Invoke(unitId, error)
        );

    /// <summary>
    /// A failed load raises no event but asks again, so while the network is not started or
    /// FailsToLoad is set, this repeats every AnswerSeconds until a load succeeds.
    /// </summary>
    public void CreateBanner(string unitId, BannerPosition position) =>
        Load(
            unitId,
            () =>
            {
                // The copy is made once and reused by later calls, whatever their unit id, so a
                // network has one banner at most.
                banner ??= ResourceStore.Load<SceneObject>(BannerTemplate)?.Copy();
                banner?.SurvivesSceneLoads = true;
                banner?.Active = bannerWanted;
                OnBannerAdLoadedEvent?.Invoke(unitId);
            },
            _ => CreateBanner(unitId, position)
        );

    public void ShowBanner(string unitId) => SetBannerWanted(true);

    public void HideBanner(string unitId) => SetBannerWanted(false);

    /// <summary>
    /// The new instance has empty sets and no subscribers, so handlers added to the earlier one
    /// hear nothing from it.
    /// </summary>
    [StartHook]
    static void Reset() => Shared = new();

    void SetBannerWanted(bool wanted)
    {
        bannerWanted = wanted;
        banner?.Active = wanted;
    }

    void Load(string unitId, Action succeeded, Action<int> failed)
    {
        if (loading.Add(unitId))
            Later.Run(Answer, AnswerSeconds);

        void Answer()
        {
            // Must come before the callbacks, as they may load the same unit again. The banner's
            // failure does just that, and would otherwise be dropped as a repeat.
            loading.Remove(unitId);
            // Judged when the answer falls due, not when the load was asked for. A load sent right
            // after InitializeSdk can therefore succeed, provided the start-up answers first.
            if (!IsStarted || FailsToLoad)
            {
                failed(IsStarted ? AdvertError.NoAdvert : AdvertError.NotStarted);
                return;
            }
            loaded.Add(unitId);
            succeeded();
        }
    }

    void Show(string unitId, string template, Action<HouseAdvert> displayed, Action hidden, Action<int> failed)
    {
        // The load is spent at the call, before the delayed part runs. A second show of the unit
        // in between fails with NotLoaded, and a show that fails for another reason uses up its
        // load as well.
        var wasLoaded = loaded.Remove(unitId);
        Later.Run(() =>
        {
            if (!wasLoaded)
                failed(AdvertError.NotLoaded);
            else if (Showing is not null)
                failed(AdvertError.AlreadyShowing);
            else if (FailsToDisplay || Takeover.Make<HouseAdvert>(template) is not { } advert)
                failed(AdvertError.CannotDisplay);
            else
            {
                Showing = advert;
                advert.Open(() =>
                {
                    // Cleared before the hidden event, so that its handlers already find no advert
                    // covering the window.
                    Showing = null;
                    hidden();
                });
                displayed(advert);
            }
        });
    }
}
