/*
 * Builds the Analytics object: the hub sits on the root and each provider on a child of its own.
 * The metrics child is made first so that OnValidate can run on it.
 */
using Corvane.Analytics;
using Wobby.Vendors;

namespace Wobby.Content;

static class AnalyticsTemplate
{
    [Resource("Modules/Analytics")]
    static SceneObject Hub()
    {
        var metrics = new SceneObject("Metrics", new MetricsPlugIn()).Add<AppMetricaManager>();
        metrics.OnValidate();
        return new(
            "Analytics",
            new AnalyticsHub(),
            new SceneObject("Attribution", new AppsflyerManager()),
            metrics,
            new SceneObject("Social", new FacebookAnalytics()),
            new SceneObject("Campaigns", new TenjinManager())
        );
    }
}
