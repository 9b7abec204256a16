/*
 * Starts the game's adverts module over scripted networks and checks which of them receives a
 * request. Each test lists network types through Link, lets AdsRun create them as modules, drives
 * run.Ads, and reads back the Requests that the scripts noted. Because the networks are separate
 * sealed classes, run.Module can fetch one by its type and set its Ready flag in mid-test. The
 * list has to be in the config before the modules start, so Link runs inside the setup callback.
 */
using Corvane.Ads;

public class MediatorTests
{
    [Fact]
    public void A_request_goes_to_the_first_network_that_is_ready()
    {
        using var run = Mediating(typeof(FirstAds), typeof(SecondAds));
        var (first, second) = (run.Module<FirstAds>(), run.Module<SecondAds>());

        // With neither network ready, a rewarded show still resolves, with NotReady, while an
        // interstitial is rejected; neither leaves a trace in the Requests checked below.
        Assert.Equal(RewardedShowResult.NotReady, run.Ads.ShowRewarded("none").Value());
        Assert.NotNull(run.Ads.ShowInterstitial("none").Error());
        // This request reaches the first network although it is not ready, which is why "window
        // none" heads its list.
        run.Ads.ShowRewardedWithLoadingWindow("none");
        second.Ready = true;
        ShowEverything("second");
        first.Ready = true;
        // Both are ready now, so the order in the config decides: "both" appears three times in
        // the first list and not at all in the second.
        ShowEverything("both");

        Assert.Equal(["window none", "rewarded both", "window both", "interstitial both"], first.Requests);
        Assert.Equal(["rewarded second", "window second", "interstitial second"], second.Requests);

        void ShowEverything(string placement)
        {
            Assert.True(run.Ads.IsRewardedReady() && run.Ads.IsInterstitialReady());
            run.Ads.ShowRewarded(placement);
            run.Ads.ShowRewardedWithLoadingWindow(placement);
            run.Ads.ShowInterstitial(placement);
        }
    }

    [Fact]
    public void The_banner_is_asked_of_the_first_network_and_follows_the_last_change_of_any()
    {
        using var run = Mediating(typeof(FirstAds), typeof(SecondAds));
        var second = run.Module<SecondAds>();
        second.IsBannerEnabled = true;

        run.Ads.SetBannerShown(true);
        Assert.True(run.Ads.IsBannerEnabled && run.Ads.BannerShown.Value);
        // The request to show went to the first network; the second one's own banner state has to
        // stay untouched.
        Assert.False(second.BannerShown.Value);

        // The first network still holds true here, so the mediator's false can only come from
        // following the latest change.
        second.SetBannerShown(false);
        Assert.False(run.Ads.BannerShown.Value);
    }

    [Fact]
    public void A_network_that_fails_to_start_is_left_out_and_the_next_is_relayed()
    {
        using var run = Mediating(typeof(BrokenAds), typeof(SecondAds));
        Assert.Contains(run.TakeErrors(), line => line.Contains("no licence"));
        var events = run.RecordAdEvents();

        // The broken network raises the same event as the working one, yet just "attempt shop" is
        // relayed, so its events must not be connected after a failed start.
        run.Module<BrokenAds>().Attempt("broken");
        run.Module<SecondAds>().Attempt("shop");
        run.Ads.ShowRewardedWithLoadingWindow("shop");

        Assert.Equal(["attempt shop"], events);
        Assert.Equal(["window shop"], run.Module<SecondAds>().Requests);
    }

    [Fact]
    public void With_no_network_every_request_is_turned_down()
    {
        using var run = Mediating();

        run.Ads.SetBannerShown(true);

        Assert.False(run.Ads.IsRewardedReady() || run.Ads.IsInterstitialReady());
        Assert.False(run.Ads.IsBannerEnabled || run.Ads.BannerShown.Value);
        Assert.False(run.Ads.ShowRewardedWithLoadingWindow("revive").Value());
    }

    [Fact]
    public void In_the_editor_every_advert_counts_as_watched()
    {
        using var run = AdsRun.Start(() => Link(typeof(FirstAds)), new() { Device = new() { IsEditor = true } });

        Assert.True(run.Ads.IsRewardedReady() && run.Ads.IsInterstitialReady());
        Assert.Equal(RewardedShowResult.Success, run.Ads.ShowRewarded("revive").Value());
        Assert.True(run.Ads.ShowRewardedWithLoadingWindow("revive").Value());
        Assert.Equal(PromiseState.Resolved, run.Ads.ShowInterstitial("level").CurrentState);
        // The first network is linked but gets no request: in the editor the answers above are
        // given without it.
        Assert.Empty(run.Module<FirstAds>().Requests);
    }

    static AdsRun Mediating(params Type[] networks) => AdsRun.Start(() => Link(networks));

    static void Link(params Type[] networks) =>
        AdsRun.Config<AdsMediatorConfig>().adManagers = [
            .. networks.Select(type => ModuleLink.Create<IAdsManager>(type)),
        ];

    sealed class FirstAds : ScriptedAds;

    sealed class SecondAds : ScriptedAds;

    sealed class BrokenAds : ScriptedAds
    {
        /// <summary>
        /// A rejected init promise is how a module reports that it failed to start; the message
        /// turns up in the logged errors.
        /// </summary>
        protected override IPromise GetInitPromise() => Promise.Rejected(new Exception("no licence"));
    }
}
