/// <summary>
/// Checks interstitials and the banner against the local advert network: when an interstitial may
/// be closed, what gets one refused or rejected, and how hiding the banner works before and after
/// it appears. Failures and delays are staged by switches on the network, set in the prepare action
/// when they must hold from the launch.
/// </summary>
public class InterstitialAndBannerTests
{
    [Fact]
    public void An_interstitial_can_be_closed_after_a_second_and_a_second_one_is_refused_meanwhile()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        var events = run.RecordAdEvents();

        var show = run.Ads.ShowInterstitial("level");
        run.Wait(0.9f);
        // At 0.9 seconds the advert cannot be closed yet, so Back does nothing; the further 0.2
        // seconds below take it past one second.
        run.Press(Key.Back);
        Assert.True(run.IsAdvertUp);
        Assert.Null(run.FindControl("Close Advert"));
        Assert.Equal("Interstitial already showing", run.Adapter.ShowInterstitial("level").Error());
        run.Wait(0.2f);
        run.Tap(run.FindControl("Keep playing")!);

        Assert.Equal(PromiseState.Resolved, show.CurrentState);
        Assert.Equal(["interstitial"], events);
        run.WaitUntil(run.Ads.IsInterstitialReady, 4);
    }

    [Fact]
    public void An_interstitial_that_is_not_loaded_or_cannot_be_displayed_is_rejected_and_loaded_again()
    {
        using var run = AdsRun.Start(() => LocalAdvertNetwork.Shared.FailsToLoad = true);
        run.Wait(5);
        Assert.Equal("Interstitial not loaded", run.Adapter.ShowInterstitial("level").Error());

        (run.Network.FailsToLoad, run.Network.FailsToDisplay) = (false, true);
        // The test asks for no new load: the adverts have to be tried again without its help after
        // the failures.
        run.WaitForAdverts();
        var show = run.Ads.ShowInterstitial("level");
        run.Frames();

        Assert.Equal(PromiseState.Rejected, show.CurrentState);
        Assert.False(Runtime.IsPaused);
        run.WaitForAdverts();
    }

    [Fact]
    public void An_interstitial_does_not_open_over_a_rewarded_advert()
    {
        using var run = AdsRun.WithAdvertsLoaded();

        // Both are asked for with no frame between them, the rewarded advert first, and the first
        // one wins.
        var (rewarded, interstitial) = (run.Ads.ShowRewarded("revive"), run.Ads.ShowInterstitial("level"));
        run.WatchAdvert();

        Assert.Equal(RewardedShowResult.Success, rewarded.Value());
        Assert.Equal(PromiseState.Rejected, interstitial.CurrentState);
        Assert.False(Runtime.IsPaused);
    }

    [Fact]
    public void The_banner_shows_once_it_has_loaded_and_can_then_be_hidden()
    {
        using var run = AdsRun.Start(() => LocalAdvertNetwork.Shared.AnswerSeconds = 2);

        run.Ads.SetBannerShown(false);
        // The early hide does not last: the banner must still appear within five seconds. The
        // later hide holds, here for ten.
        run.WaitUntil(() => run.Ads.BannerShown.Value, 5);
        Assert.True(run.Network.IsBannerVisible);

        run.Ads.SetBannerShown(false);
        run.Wait(10);
        Assert.False(run.Network.IsBannerVisible || run.Ads.BannerShown.Value);
    }
}
