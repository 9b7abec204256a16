/*
 * Contract for reporting player events: free-form ones through LogEvent, and purchases, adverts
 * and levels through methods with fixed arguments.
 */
namespace Corvane.Core;

public interface IAnalyticsManager : IModule
{
    void LogEvent(string eventName, params (string key, object? value)[] parameters);
    void LogPurchase(string productId, string currencyCode, decimal price, string transactionId);
    void LogFirstPurchase(string productId);
    /// <summary>
    /// The placement may be null here, as it may be in RewardedAdErrorArgs.
    /// </summary>
    void LogRewardedVideoStarted(string? placementId);
    void LogFirstAdWatched(string? placementId);
    void LogRewardedVideoSuccess(string? placementId);
    void LogRewardedVideoAttemptToShow(string? placementId);
    void LogInterstitialWatched();
    void LogRewardedVideoError(string? placementId, string? errorType, string? errorCode);
    void LogLevelUp(int level);
}
