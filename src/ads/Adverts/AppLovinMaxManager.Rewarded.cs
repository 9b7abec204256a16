/*
 * Runs a rewarded advert from load to result. ShowRewarded stores a promise and starts the advert;
 * the reward callback only notes that the reward was earned, and the dismissal turns that note
 * into Success or Canceled. Resolve is the one place where the promise is settled, and it then
 * asks for the next load. TryLoadRewardedAd may be called at any time, since it ignores or
 * postpones requests that come too early.
 */
using Corvane.Core;
using Corvane.Windows;
using Wobby.Vendors;

namespace Corvane.Ads;

public sealed partial class AppLovinMaxManager
{
    /// <summary>
    /// Set from the start of a show until its result, which makes it the test for whether an advert
    /// is showing.
    /// </summary>
    Promise<RewardedShowResult>? rewardedPromise;
    bool awaitingLoadingWindow;
    /// <summary>
    /// Belongs to the current show: cleared when it starts, set by the reward callback and read on
    /// dismissal.
    /// </summary>
    bool rewarded;
    double adCloseTime;
    double lastRewardedLoadAttempt;

    public bool IsRewardedReady() => sdk.IsRewardedAdReady(config.rewardedId);

    public bool IsShowingRewardedAd() => rewardedPromise is not null;

    /// <summary>
    /// Before any advert has closed, this counts from time zero of the clock.
    /// </summary>
    public float GetTimeSinceAdClosed() => (float)(Time.RealTime - adCloseTime);

    /// <summary>
    /// The network's later callbacks for this show then find no promise, and Resolve only logs
    /// them.
    /// </summary>
    public void CancelRewardedShow() => Resolve(RewardedShowResult.Canceled);

    /// <summary>While one show is pending, another is refused with <see cref="RewardedShowResult.Error"/>.</summary>
    public IPromise<RewardedShowResult> ShowRewarded(string placementId)
    {
        if (IsShowingRewardedAd())
            return Promise<RewardedShowResult>.Resolved(RewardedShowResult.Error);
        if (!IsRewardedReady())
        {
            // Nothing is shown this time, but a load is asked for so that a later try can succeed.
            TryLoadRewardedAd();
            return Promise<RewardedShowResult>.Resolved(RewardedShowResult.NotReady);
        }

        // Promise and flag are both set before the network is called, because its callbacks read
        // them.
        var show = rewardedPromise = Promise<RewardedShowResult>.Create();
        rewarded = false;
        RaiseRewardedShowStarted(placementId);
        App.Boot.IgnoreNextPauseEvent();
        sdk.ShowRewardedAd(config.rewardedId);
        return show;
    }

    public IPromise<bool> ShowRewardedWithLoadingWindow(string placementId)
    {
        // Showing the window again would replace its result, and leave the first caller waiting for ever.
        if (awaitingLoadingWindow || IsShowingRewardedAd())
            return Promise<bool>.Resolved(false);

        var args = new AdLoadingWindow.Args { placementId = placementId, adsManager = this };
        var earned = App.WindowsManager.Show<AdLoadingWindow, AdLoadingWindow.Args, bool>(args);
        // Set before the handler below is attached. If the result were already there and the
        // handler ran at once, the opposite order would leave the flag set and refuse each later
        // call.
        awaitingLoadingWindow = true;
        earned.Always(_ => awaitingLoadingWindow = false);
        return earned;
    }

    void InitializeRewardedAds()
    {
        sdk.OnRewardedAdLoadedEvent += OnRewardedAdLoadedEvent;
        sdk.OnRewardedAdLoadFailedEvent += OnRewardedAdFailedEvent;
        sdk.OnRewardedAdFailedToDisplayEvent += OnRewardedAdFailedToDisplayEvent;
        sdk.OnRewardedAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        sdk.OnRewardedAdClickedEvent += OnRewardedAdClickedEvent;
        sdk.OnRewardedAdHiddenEvent += OnRewardedAdDismissedEvent;
        sdk.OnRewardedAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        TryLoadRewardedAd();
    }

    void TryLoadRewardedAd()
    {
        Say("trying to load rewarded ad.");
        // An advert that is ready ends the matter. Otherwise, with a pause of 3 seconds and a load
        // 1 second ago, a timer calls this method again in 2 seconds.
        if (IsRewardedReady())
            Say("ad already loaded. Ignoring...");
        else if (PauseLeftAfter(lastRewardedLoadAttempt) is > 0 and var remaining)
        {
            Say($"Asked to load rewarded too soon. Will try again in {remaining} seconds.");
            App.Timer.WaitFor(remaining).Done(TryLoadRewardedAd);
        }
        else
        {
            Say("Started loading rewarded ad.");
            lastRewardedLoadAttempt = Time.RealTime;
            sdk.LoadRewardedAd(config.rewardedId);
            // Raised only when a load really starts, so AdsLogger does not count requests that
            // were ignored or postponed.
            RaiseRewardedAdRequested();
        }
    }

    /// <summary>
    /// The first result wins; a later one for the same show is logged and dropped.
    /// </summary>
    void Resolve(RewardedShowResult result)
    {
        if (rewardedPromise is not { } show)
        {
            Say("Trying to resolved already resolved reward!");
            return;
        }

        // Cleared first, so that whoever hears the result may ask for the next advert.
        rewardedPromise = null;
        show.Resolve(result);
        TryLoadRewardedAd();
    }

    void OnRewardedAdLoadedEvent(string unitId)
    {
        Say("Rewarded ad loaded");
        RaiseRewardedAdLoaded();
    }

    void OnRewardedAdFailedEvent(string unitId, int errorCode)
    {
        Say($"Rewarded ad loading failed: {errorCode}");
        // Only the error code is filled in here; the other fields keep their defaults.
        RaiseRewardedError(new() { errorMessage = errorCode.ToString() });
        App.Timer.WaitForUnscaled(config.minTimeBetweenLoadingAttempts).Done(TryLoadRewardedAd);
        RaiseRewardedAdLoadingFailed();
    }

    void OnRewardedAdFailedToDisplayEvent(string unitId, int errorCode)
    {
        Say($"Rewarded ad failed to display: {errorCode}");
        RaiseRewardedError(new() { errorMessage = errorCode.ToString() });
        Resolve(RewardedShowResult.Error);
        // Resolve has already asked for a load; this asks again after the pause, which does
        // nothing if an advert is ready by then.
        App.Timer.WaitFor(config.minTimeBetweenLoadingAttempts).Done(TryLoadRewardedAd);
    }

    void OnRewardedAdDisplayedEvent(string unitId)
    {
        Say("Rewarded ad displayed");
        RaiseRewardedClosed(unitId);
        TryLoadRewardedAd();
    }

    static void OnRewardedAdClickedEvent(string unitId) => Say("Rewarded ad clicked");

    void OnRewardedAdDismissedEvent(string unitId)
    {
        Say($"Rewarded ad dismissed. Reward earned: {rewarded}");
        // Stamped before anyone is told, so that a listener asking GetTimeSinceAdClosed gets the
        // time since this advert.
        adCloseTime = Time.RealTime;
        // The success event goes out before the promise settles, so its listeners run ahead of the
        // code that awaits the show.
        if (rewarded)
            RaiseRewardedSuccessfully(unitId);
        Resolve(rewarded ? RewardedShowResult.Success : RewardedShowResult.Canceled);
    }

    /// <summary>
    /// The show stays pending until the advert is dismissed, so the caller is not told of the
    /// reward while the advert is still up.
    /// </summary>
    void OnRewardedAdReceivedRewardEvent(string unitId, AdvertReward reward)
    {
        Say("Rewarded received");
        rewarded = true;
    }
}
