/*
 * Takes pictures of adverts and the sample offer wall by launching the game, asking an advert
 * module to show something and waiting for the moment worth a picture. The local advert network
 * stands behind it, and its FailsToLoad switch holds the loading window open.
 */
using Corvane.Core;
using Corvane.Windows;
using Wobby.Vendors;

public class AdvertScreens
{
    static IAdsManager Ads => App.Core.GetModule<IAdsManager>()!;

    [Fact]
    public void From_the_first_launch_to_a_rewarded_advert()
    {
        using var game = Playtest.FirstLaunch(() => LocalAdvertNetwork.Shared.FailsToLoad = true);
        game.WaitForPrivacyWindow();
        game.Snap("adverts-first-launch");
        game.AcceptPrivacyPolicy();

        Ads.ShowRewardedWithLoadingWindow("revive");
        game.Wait(1);
        Assert.True(game.IsShowing<AdLoadingWindow>());
        game.Snap("adverts-loading");

        // The request made above is still pending, so it goes ahead without being repeated.
        LocalAdvertNetwork.Shared.FailsToLoad = false;
        game.WaitForAdvert();
        game.Wait(0.3f);
        game.Snap("adverts-rewarded");
        game.Wait(3.3f);
        game.Snap("adverts-rewarded-earned");
        game.CloseAdvert();
        game.Snap("adverts-banner");
    }

    [Fact]
    public void An_interstitial()
    {
        using var game = Playtest.Launch();
        game.WaitForAdverts();

        Ads.ShowInterstitial("level");
        game.Wait(1.3f);

        game.Snap("adverts-interstitial");
    }

    [Fact]
    public void The_sample_offers()
    {
        using var game = Playtest.Launch();
        // Show is called again until it returns true.
        game.WaitUntil(() => App.Core.GetModule<IOfferWall>()!.Show());

        game.Tap("Finish");

        game.Snap("adverts-offer-wall");
    }
}
