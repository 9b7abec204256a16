/*
 * Takes analytics calls from the application and from the advert manager's events, writes a
 * console line for each and passes it to the submodules that are analytics managers. On
 * initialisation it subscribes its own Log methods to the adverts, so adverts and direct callers
 * share one path. The first purchase and the first watched advert bring an extra event, remembered
 * in the preference store across runs.
 */
using Corvane.Core;

namespace Corvane.Analytics;

/// <summary>Logs every analytics call and forwards it to the sinks on its object and its children.</summary>
public sealed class AnalyticsHub : CompositeModule, IAnalyticsManager
{
    /// <summary>
    /// These two are keys in the preference store. Renaming one would send its first-time event
    /// again to players who already have the flag.
    /// </summary>
    public const string WATCHED_AD = "WatchedAd";
    public const string MADE_PURCHASE = "MadePurchase";

    public void LogEvent(string eventName, params (string key, object? value)[] parameters)
    {
        Say($"EVENT: {eventName}");
        // The parameters go to the sinks only; the console line carries just the name.
        Forward(sink => sink.LogEvent(eventName, parameters));
    }

    public void LogPurchase(string productId, string currencyCode, decimal price, string transactionId)
    {
        Say($"PURCHASE EVENT: {productId}");
        // On the first purchase the sinks get LogFirstPurchase and then LogPurchase; on later ones
        // only LogPurchase.
        OnceEver(MADE_PURCHASE, () => LogFirstPurchase(productId));
        Forward(sink => sink.LogPurchase(productId, currencyCode, price, transactionId));
    }

    public void LogFirstPurchase(string productId)
    {
        Say($"FIRST PURCHASE EVENT: {productId}");
        Forward(sink => sink.LogFirstPurchase(productId));
    }

    public void LogRewardedVideoStarted(string? placementId)
    {
        Say($"REWARDED STARTED: {placementId}");
        Forward(sink => sink.LogRewardedVideoStarted(placementId));
    }

    public void LogFirstAdWatched(string? placementId)
    {
        Say($"FIRST REWARDED SUCCESS: {placementId}");
        Forward(sink => sink.LogFirstAdWatched(placementId));
    }

    public void LogRewardedVideoSuccess(string? placementId)
    {
        Say($"REWARDED SUCCESS: {placementId}");
        OnceEver(WATCHED_AD, () => LogFirstAdWatched(placementId));
        Forward(sink => sink.LogRewardedVideoSuccess(placementId));
    }

    public void LogRewardedVideoAttemptToShow(string? placementId)
    {
        Say($"REWARDED ATTEMPT: {placementId}");
        Forward(sink => sink.LogRewardedVideoAttemptToShow(placementId));
    }

    public void LogInterstitialWatched()
    {
        Say("INTERSTITIAL WATCHED");
        Forward(sink => sink.LogInterstitialWatched());
    }

    public void LogRewardedVideoError(string? placementId, string? errorType, string? errorCode)
    {
        Say($"REWARDED ERROR: {placementId}");
        Forward(sink => sink.LogRewardedVideoError(placementId, errorType, errorCode));
    }

    public void LogLevelUp(int level)
    {
        Say($"LEVEL UP: {level}");
        Forward(sink => sink.LogLevelUp(level));
    }

    protected override void OnInit()
    {
        base.OnInit();
        // Without an advert manager the hub still serves direct calls; only the advert events stay
        // silent.
        if (App.GetModule<IAdsManager>() is not { } ads)
            return;

        ads.OnRewardedShowStarted += LogRewardedVideoStarted;
        ads.OnRewardedSuccessfully += LogRewardedVideoSuccess;
        ads.OnRewardedAttemptToShow += LogRewardedVideoAttemptToShow;
        ads.OnInterstitialWatched += LogInterstitialWatched;
        // This event carries one object, which is unpacked here into the three arguments the sinks
        // expect.
        ads.OnRewardedError += error => LogRewardedVideoError(error.placementId, error.errorType, error.errorMessage);
    }

    static void Say(string line) => EngineConsole.Log($"ANALYTICS {line}");

    /// <summary>
    /// Only the presence of the flag counts, not its value. The first call finds none, runs the
    /// action and stores 1; the next returns at once.
    /// </summary>
    static void OnceEver(string flag, Action firstTime)
    {
        if (PreferenceStore.Has(flag))
            return;
        firstTime();
        // Written after the action, so if the action throws, the flag stays unset and the event
        // remains due.
        PreferenceStore.SetInt(flag, 1);
        PreferenceStore.Save();
    }

    // A sink that throws must not keep the player from the reward whose event it was given.
    void Forward(Action<IAnalyticsManager> call)
    {
        // Each sink is guarded by itself, so the loop goes on to the next after one has thrown.
        foreach (var sink in GetSubmodules<IAnalyticsManager>())
            EngineConsole.Guard(sink, call);
    }
}
