using Wobby.Vendors;

namespace Corvane.Analytics;

/// <summary>The sink for the metrics service. It needs a <see cref="MetricsPlugIn"/> on its object.</summary>
public sealed class AppMetricaManager : AnalyticsSink
{
    public SceneObject? appMetrica;

    static IMetricsService Sdk => LocalMetricsService.Shared;

    /// <summary>For whoever authors the object: checks that the plug-in is there, and links it.</summary>
    public void OnValidate() => appMetrica = SceneObject.Require<MetricsPlugIn>().SceneObject;

    public override void LogRewardedVideoSuccess(string? placementId) => Sdk.ReportEvent(REWARDED_AD_SUCCESS);

    public override void LogInterstitialWatched() => Sdk.ReportEvent(INTERSTITIAL_WATCHED);
}
