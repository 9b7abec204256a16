/*
 * Declares the advert events and the banner state once, for AdsMediator and the network managers
 * alike. C# lets only the declaring class invoke an event, so derived classes go through the
 * protected Raise methods. AdsMediator also subscribes those methods directly to other managers'
 * events, which is how an event travels from a network to the mediator's listeners.
 */
using Corvane.Core;

namespace Corvane.Ads;

/// <summary>The events and the banner state that every <see cref="IAdsManager"/> has.</summary>
public abstract class AdsModule(ModuleConfigLink? configLink) : Module(configLink)
{
    /// <summary>
    /// Derived classes set the value; others see it through BannerShown.
    /// </summary>
    protected readonly StatefulEvent<bool> bannerShown = new(false);

    public IStatefulEvent<bool> BannerShown => bannerShown;

    /// <summary>
    /// Each event starts with an empty handler, so raising it needs no null check even when nobody
    /// has subscribed.
    /// </summary>
    public event Action<string> OnRewardedShowStarted = delegate { };
    public event Action OnRewardedAdLoaded = delegate { };
    public event Action<string> OnRewardedSuccessfully = delegate { };
    public event Action<string> OnRewardedClosed = delegate { };
    public event Action<string> OnRewardedAttemptToShow = delegate { };
    public event Action OnRewardedAdRequested = delegate { };
    public event Action OnRewardedAdLoadingFailed = delegate { };
    public event Action<RewardedAdErrorArgs> OnRewardedError = delegate { };
    public event Action OnInterstitialWatched = delegate { };

    protected void RaiseRewardedShowStarted(string placementId) => OnRewardedShowStarted(placementId);

    protected void RaiseRewardedAdLoaded() => OnRewardedAdLoaded();

    protected void RaiseRewardedSuccessfully(string id) => OnRewardedSuccessfully(id);

    protected void RaiseRewardedClosed(string id) => OnRewardedClosed(id);

    protected void RaiseRewardedAttemptToShow(string placementId) => OnRewardedAttemptToShow(placementId);

    protected void RaiseRewardedAdRequested() => OnRewardedAdRequested();

    protected void RaiseRewardedAdLoadingFailed() => OnRewardedAdLoadingFailed();

    protected void RaiseRewardedError(RewardedAdErrorArgs error) => OnRewardedError(error);

    protected void RaiseInterstitialWatched() => OnInterstitialWatched();
}
