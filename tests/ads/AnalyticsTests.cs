/*
 * Checks what the analytics module sends to the attribution, metrics and campaign services. The
 * events are read back from the journal on disk through AdsRun.AnalyticsEvents, while the marks
 * for a first advert or purchase are looked up in the log. Tests cause events by showing adverts
 * or by calling the module directly. Where a whole list is compared, an extra, missing or
 * reordered event fails the test.
 */
using Corvane.Analytics;

public class AnalyticsTests
{
    const string CampaignEvent = "campaigns rewarded_ad_success";

    [Fact]
    public void Watched_adverts_reach_each_service_that_cares_and_the_first_is_marked_once_for_good()
    {
        using var run = AdsRun.WithAdvertsLoaded();

        run.Ads.ShowRewarded("revive");
        run.WatchAdvert();
        run.Ads.ShowInterstitial("level");
        run.WatchAdvert();

        // One rewarded advert reaches three services, an interstitial two. The revenue event names
        // house_rewarded, not the placement revive.
        Assert.Equal(
            [
                "attribution af_ad_view af_adrev_ad_type=house_rewarded af_currency=USD af_revenue=0.01",
                "metrics rewarded_ad_success",
                CampaignEvent,
                "attribution interstitial_watched af_currency=USD af_revenue=0.006",
                "metrics interstitial_watched",
            ],
            run.AnalyticsEvents
        );
        Assert.Equal(
            [
                "ANALYTICS REWARDED STARTED: revive",
                "ANALYTICS REWARDED SUCCESS: house_rewarded",
                "ANALYTICS FIRST REWARDED SUCCESS: house_rewarded",
                "ANALYTICS INTERSTITIAL WATCHED",
            ],
            run.Log.Where(line => line.StartsWith("ANALYTICS "))
        );

        run.Restart(killed: true);
        run.WaitForModules();
        // The mark has to outlive the killed process: this further success may add no line, so the
        // count stays at the one from before the restart.
        run.Module<IAnalyticsManager>().LogRewardedVideoSuccess("again");
        Assert.Equal(1, run.Lines("ANALYTICS FIRST REWARDED SUCCESS"));
    }

    [Fact]
    public void Purchases_levels_and_custom_events_go_to_the_attribution_service()
    {
        using var run = AdsRun.Start();
        var analytics = run.Module<IAnalyticsManager>();

        analytics.LogPurchase("gems", "EUR", 1.99m, "receipt");
        analytics.LogLevelUp(7);
        // The key a is given twice and its first value is kept. The null b still reaches the
        // journal, and AnalyticsEvents shows it as none.
        analytics.LogEvent("custom", ("a", 1), ("a", 2), ("b", null));
        Scene.Find<AppsflyerManager>()!.trackCustomEvents = false;
        analytics.LogEvent("untracked");

        Assert.Equal(
            [
                "attribution af_purchase af_content_id=gems af_price=1.99 af_currency=EUR af_revenue=1.99",
                "attribution af_level_achieved af_level=7",
                "attribution custom a=1 b=none",
            ],
            run.AnalyticsEvents
        );
        analytics.LogPurchase("skin", "EUR", 1, "receipt");
        Assert.Equal(1, run.Lines("ANALYTICS FIRST PURCHASE EVENT: "));
    }

    /// <summary>
    /// No config means no connection, enabled set to false outweighs logRewardedAds, and an empty
    /// object connects but sends no rewarded success.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData("""{"enabled":false,"logRewardedAds":true}""", false, false)]
    [InlineData("{}", true, false)]
    [InlineData("""{"logRewardedAds":true}""", true, true)]
    public void The_campaign_service_hears_only_what_the_remote_config_allows(string? config, bool connects, bool hears)
    {
        using var run = AdsRun.Start(() => Backend.Server.TitleData.Set("TenjinConfig", config));
        run.Wait(1);

        run.Module<IAnalyticsManager>().LogRewardedVideoSuccess("revive");

        Assert.Equal(connects, run.Log.Contains("Connected to Tenjin"));
        Assert.Equal(hears, run.AnalyticsEvents.Contains(CampaignEvent));
    }

    [Fact]
    public void A_full_journal_drops_its_oldest_events()
    {
        using var run = AdsRun.Start();
        var padding = new string('é', 1000);

        for (var i = 0; i < 100; i++)
        {
            run.Module<IAnalyticsManager>().LogEvent($"event{i}", ("padding", padding));
            Assert.InRange(new FileInfo(AnalyticsJournal.FullPath).Length, 1, AnalyticsJournal.MaxBytes);
        }

        var kept = run.AnalyticsEvents;
        // The kept events must be the newest, unbroken and in order: if 20 remain, they are
        // event80 to event99.
        Assert.Equal(
            Enumerable.Range(100 - kept.Count, kept.Count).Select(i => $"attribution event{i} padding={padding}"),
            kept
        );
        Assert.InRange(kept.Count, 15, 32);
    }
}
