/*
 * Creates the configured advert modules one after another and stands in for them as a single
 * IAdsManager. Initialisation ends only when the last link has been tried. Each adopted module has
 * its events passed on through this class's own, so a listener subscribes here once. Show requests
 * go down the list in the configured order and stop at the first module that is ready.
 */
using Corvane.Core;

namespace Corvane.Ads;

/// <summary>
/// Sends each request to the first advert network that has an advert ready, and relays the events of them all. In the
/// editor every advert counts as watched.
/// </summary>
[Configurable(typeof(AdsMediatorConfig))]
public sealed class AdsMediator(ModuleConfigLink configLink) : AdsModule(configLink), IAdsManager
{
    readonly List<IAdsManager> managers = [];
    AdsMediatorConfig config = new();

    public bool IsBannerEnabled => managers.Exists(manager => manager.IsBannerEnabled);

    /// <summary>
    /// Null when no module was adopted, so callers need an answer of their own for that case.
    /// </summary>
    IAdsManager? Preferred => managers.FirstOrDefault();
    IAdsManager? WithRewarded => managers.Find(manager => manager.IsRewardedReady());
    IAdsManager? WithInterstitial => managers.Find(manager => manager.IsInterstitialReady());

    public bool IsRewardedReady() => Device.IsEditor || WithRewarded is not null;

    public bool IsInterstitialReady() => Device.IsEditor || WithInterstitial is not null;

    /// <summary>
    /// Only the first module is told.
    /// </summary>
    public void SetBannerShown(bool shown) => Preferred?.SetBannerShown(shown);

    public IPromise<RewardedShowResult> ShowRewarded(string placementId)
    {
        if (Device.IsEditor)
            return Promise<RewardedShowResult>.Resolved(RewardedShowResult.Success);
        return WithRewarded?.ShowRewarded(placementId)
            ?? Promise<RewardedShowResult>.Resolved(RewardedShowResult.NotReady);
    }

    public IPromise<bool> ShowRewardedWithLoadingWindow(string placementId)
    {
        if (Device.IsEditor)
            return Promise<bool>.Resolved(true);
        // With nothing ready the first module is still asked, since its loading window can deal
        // with an advert that is not there yet. The answer is false at once only when there are no
        // modules.
        return (WithRewarded ?? Preferred)?.ShowRewardedWithLoadingWindow(placementId) ?? Promise<bool>.Resolved(false);
    }

    public IPromise ShowInterstitial(string placementId)
    {
        if (Device.IsEditor)
            return Promise.Resolved();
        // Having no advert ready counts as a failure here, whereas ShowRewarded reports it as a
        // normal result.
        return WithInterstitial?.ShowInterstitial(placementId) ?? Promise.Rejected(new Exception());
    }

    protected override IPromise GetInitPromise()
    {
        var allCreated = Promise.Create();
        config = GetModuleConfig<AdsMediatorConfig>() ?? config;
        CreateNextManager(0, allCreated);
        return allCreated;
    }

    /// <summary>
    /// Calls itself with the next index once a module has been dealt with, which keeps the list in
    /// configured order. With two links it runs for 0, 1 and 2, and the third call resolves the
    /// promise; an empty list resolves it at once.
    /// </summary>
    void CreateNextManager(int index, Promise allCreated)
    {
        if (index >= config.adManagers.Count)
        {
            allCreated.Resolve();
            return;
        }

        App.CreateModule(config.adManagers[index])
            .Always(module =>
            {
                // Anything that is not an advert manager is left out, and the chain still moves
                // on.
                if (module is IAdsManager manager)
                    Adopt(manager);
                CreateNextManager(index + 1, allCreated);
            });
    }

    void Adopt(IAdsManager manager)
    {
        // The shared state holds whatever value a module reported last.
        manager.BannerShown.OnValueChanged += bannerShown.SetValue;
        manager.OnRewardedAdLoaded += RaiseRewardedAdLoaded;
        manager.OnRewardedAttemptToShow += RaiseRewardedAttemptToShow;
        manager.OnRewardedClosed += RaiseRewardedClosed;
        manager.OnRewardedError += RaiseRewardedError;
        manager.OnRewardedShowStarted += RaiseRewardedShowStarted;
        manager.OnRewardedSuccessfully += RaiseRewardedSuccessfully;
        manager.OnInterstitialWatched += RaiseInterstitialWatched;
        manager.OnRewardedAdRequested += RaiseRewardedAdRequested;
        manager.OnRewardedAdLoadingFailed += RaiseRewardedAdLoadingFailed;
        managers.Add(manager);
    }
}
