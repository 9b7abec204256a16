/*
 * Shows interstitials and keeps the next one loading. A show stores its promise, and the network's
 * callbacks settle it later: hidden resolves it, failure to display rejects it. Nearly every step
 * ends by asking for another load, and LoadInterstitialAd alone decides whether that happens now
 * or after the minimum pause.
 */
using Corvane.Core;

namespace Corvane.Ads;

public sealed partial class AppLovinMaxManager
{
    /// <summary>
    /// Null when no show is pending.
    /// </summary>
    Promise? interstitialPromise;
    double lastInterstitialLoadAttempt;

    public bool IsInterstitialReady() => sdk.IsInterstitialReady(config.interstitialId);

    /// <summary>While one show is pending, another is rejected.</summary>
    public IPromise ShowInterstitial(string placementId)
    {
        if (interstitialPromise is not null)
            return Promise.Rejected(new Exception("Interstitial already showing"));

        var show = Promise.Create();
        if (IsInterstitialReady())
        {
            // Stored before the network is called, so that a callback arriving during the call
            // finds it.
            interstitialPromise = show;
            sdk.ShowInterstitial(config.interstitialId);
        }
        else
            show.Reject(new Exception("Interstitial not loaded"));
        LoadInterstitialAd();
        return show;
    }

    void InitializeInterstitialAds()
    {
        sdk.OnInterstitialAdFailedToDisplayEvent += MaxSdkCallbacks_OnInterstitialAdFailedToDisplayEvent;
        sdk.OnInterstitialDisplayedEvent += MaxSdkCallbacks_OnInterstitialDisplayedEvent;
        sdk.OnInterstitialLoadedEvent += MaxSdkCallbacks_OnInterstitialLoadedEvent;
        sdk.OnInterstitialLoadFailedEvent += MaxSdkCallbacks_OnInterstitialLoadFailedEvent;
        sdk.OnInterstitialHiddenEvent += MaxSdkCallbacks_OnInterstitialHiddenEvent;
        LoadInterstitialAd();
    }

    void LoadInterstitialAd()
    {
        // With a pause of 3 seconds and the last load 1 second ago, 2 remain, and the method calls
        // itself again after that time. At 0 or less the load starts now.
        if (PauseLeftAfter(lastInterstitialLoadAttempt) is > 0 and var remaining)
        {
            Say($"Trying to load interstitial too soon. Will try again in {remaining}");
            App.Timer.WaitFor(remaining).Done(LoadInterstitialAd);
            return;
        }

        lastInterstitialLoadAttempt = Time.RealTime;
        Say("Trying to load interstitial");
        sdk.LoadInterstitial(config.interstitialId);
    }

    /// <summary>
    /// Empties the field before the caller settles the promise. A promise is thus settled once, and
    /// whoever hears the result may start another show straight away.
    /// </summary>
    Promise? TakeInterstitialPromise()
    {
        var show = interstitialPromise;
        interstitialPromise = null;
        return show;
    }

    void MaxSdkCallbacks_OnInterstitialAdFailedToDisplayEvent(string unitId, int errorCode)
    {
        Say("Interstitial failed to display");
        TakeInterstitialPromise()?.Reject(new Exception($"Interstitial failed to display: {errorCode}"));
        LoadInterstitialAd();
    }

    void MaxSdkCallbacks_OnInterstitialDisplayedEvent(string unitId)
    {
        Say("Interstitial displayed");
        LoadInterstitialAd();
    }

    static void MaxSdkCallbacks_OnInterstitialLoadedEvent(string unitId) => Say("Interstitial ad loaded");

    /// <summary>
    /// Waits out the full pause first, so a network that keeps failing is not asked again without a
    /// break.
    /// </summary>
    void MaxSdkCallbacks_OnInterstitialLoadFailedEvent(string unitId, int errorCode) =>
        App.Timer.WaitFor(config.minTimeBetweenLoadingAttempts).Done(LoadInterstitialAd);

    void MaxSdkCallbacks_OnInterstitialHiddenEvent(string unitId)
    {
        // The caller's promise settles before the event reaches its listeners.
        TakeInterstitialPromise()?.Resolve();
        RaiseInterstitialWatched();
        LoadInterstitialAd();
    }
}
