/*
 * Gives each analytics call an empty virtual body, so a concrete sink overrides just those its
 * service should receive. AppMetricaManager, for one, overrides two and ignores the rest. A call
 * added to IAnalyticsManager without a default body needs an empty one here too, or the sinks stop
 * compiling.
 */
using Corvane.Core;

namespace Corvane.Analytics;

/// <summary>A sink of the <see cref="AnalyticsHub"/>. It ignores every call that it does not override.</summary>
public abstract class AnalyticsSink : BehaviourModule, IAnalyticsManager
{
    /// <summary>
    /// Shared here so that sinks for different services can report the same event names.
    /// </summary>
    protected const string REWARDED_AD_SUCCESS = "rewarded_ad_success";
    protected const string INTERSTITIAL_WATCHED = "interstitial_watched";

    public virtual void LogEvent(string eventName, params (string key, object? value)[] parameters) { }

    public virtual void LogPurchase(string productId, string currencyCode, decimal price, string transactionId) { }

    public virtual void LogFirstPurchase(string productId) { }

    public virtual void LogRewardedVideoStarted(string? placementId) { }

    public virtual void LogFirstAdWatched(string? placementId) { }

    public virtual void LogRewardedVideoSuccess(string? placementId) { }

    public virtual void LogRewardedVideoAttemptToShow(string? placementId) { }

    public virtual void LogInterstitialWatched() { }

    public virtual void LogRewardedVideoError(string? placementId, string? errorType, string? errorCode) { }

    public virtual void LogLevelUp(int level) { }
}
