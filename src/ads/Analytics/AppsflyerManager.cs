/*
 * Turns the game's analytics calls into events of the attribution service. The fixed-name events
 * for purchases, ads and levels go straight to Send, while LogEvent passes the caller's own event
 * on only if trackCustomEvents is set. Send builds the text dictionary that the SDK takes.
 * GetInitPromise initialises the SDK and then starts it.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Analytics;

/// <summary>The sink for the attribution service.</summary>
public sealed class AppsflyerManager : AnalyticsSink
{
    const string AD_CURRENCY = "USD";
    const string REWARDED_REVENUE = "0.01";
    const string INTERSTITIAL_REVENUE = "0.006";

    /// <summary>
    /// Read once, in GetInitPromise, so it must be set before the module is initialised.
    /// </summary>
    public string devKey = "";
    public string iOSAppId = "";
    public bool trackCustomEvents = true;

    static IAttributionService Sdk => LocalAttributionService.Shared;

    public override void LogEvent(string eventName, params (string key, object? value)[] parameters)
    {
        if (trackCustomEvents)
            Send(eventName, parameters);
    }

    public override void LogPurchase(string productId, string currencyCode, decimal price, string transactionId) =>
        Send(
            "af_purchase",
            ("af_content_id", productId),
            ("af_price", price),
            ("af_currency", currencyCode),
            ("af_revenue", price)
        );

    public override void LogRewardedVideoSuccess(string? placementId) =>
        Send(
            "af_ad_view",
            ("af_adrev_ad_type", placementId),
            ("af_currency", AD_CURRENCY),
            ("af_revenue", REWARDED_REVENUE)
        );

    public override void LogInterstitialWatched() =>
        Send(INTERSTITIAL_WATCHED, ("af_currency", AD_CURRENCY), ("af_revenue", INTERSTITIAL_REVENUE));

    public override void LogLevelUp(int level) => Send("af_level_achieved", ("af_level", level));

    protected override IPromise GetInitPromise()
    {
        Sdk.InitSDK(devKey, appId: null);
        Sdk.StartSDK();
        EngineConsole.Log("Appsflyer initialized");
        return Promise.Resolved();
    }

    /// <summary>
    /// Values become text through ToString, and a null value stays in the dictionary as null. With
    /// a repeated key the first value wins, because TryAdd ignores later ones instead of throwing.
    /// </summary>
    static void Send(string eventName, params ReadOnlySpan<(string key, object? value)> parameters)
    {
        Dictionary<string, string?> values = [];
        foreach (var (key, value) in parameters)
            values.TryAdd(key, value?.ToString());
        Sdk.SendEvent(eventName, values);
    }
}
