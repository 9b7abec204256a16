/*
 * Reports rewarded ads to the campaign service once a remote configuration allows it.
 * Initialisation switches the local config off and resolves at once, so start-up does not wait for
 * the remote answer. When all modules are up, LoadConfig fetches the configuration and Apply
 * stores it and connects.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Analytics;

/// <summary>The sink for the campaign service. It stays off until the remote configuration switches it on.</summary>
public sealed class TenjinManager : AnalyticsSink
{
    public string apiKey = "";
    public bool logCustomEvents;
    public TenjinConfig config = new();

    ICloudConfigManager? cloudConfig;

    ICampaignService Sdk => LocalCampaignService.GetInstance(apiKey);

    public override void LogRewardedVideoSuccess(string? placementId)
    {
        if (config is { enabled: true, logRewardedAds: true })
            Sdk.SendEvent(REWARDED_AD_SUCCESS);
    }

    protected override IPromise GetInitPromise()
    {
        // TenjinConfig starts with enabled true, so false is written here; otherwise a rewarded ad
        // could send an event before Connect.
        config = new() { logRewardedAds = config.logRewardedAds, enabled = false };
        Core.App.WaitForState(AppState.ModulesInitialized, LoadConfig);
        return Promise.Resolved();
    }

    void LoadConfig()
    {
        cloudConfig = App.GetModule<ICloudConfigManager>();
        cloudConfig?.LoadConfig<TenjinConfig>().Done(Apply);
    }

    void Apply(TenjinConfig? remote)
    {
        if (remote is null)
            return;

        EngineConsole.Log($"Tenjin config loaded: enabled: {remote.enabled}. Log custom events: {logCustomEvents}");
        // Replaces the local settings whole, logRewardedAds included.
        config = remote;
        if (!config.enabled)
            return;
        Sdk.Connect();
        EngineConsole.Log("Connected to Tenjin");
    }

    public sealed class TenjinConfig
    {
        public bool logRewardedAds;
        public bool enabled = true;
    }
}
