/*
 * Checks the window that keeps asking for a rewarded advert until one has run, is cancelled or the
 * attempts are used up. The first test feeds it scripted answers to pin down the number and
 * spacing of its attempts. The others go through ShowRewardedWithLoadingWindow and the local
 * network, and look at what the player sees and what the promise gives.
 */
using Corvane.Windows;
using static Corvane.Core.RewardedShowResult;

public class LoadingWindowTests
{
    /// <summary>
    /// NotReady and Error both count as failed attempts, and a later Success still earns. Canceled
    /// ends the asking with no error box; six failures bring the box up.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { Success })]
    [InlineData(true, false, new[] { NotReady, Error, NotReady, NotReady, NotReady, Success })]
    [InlineData(false, false, new[] { NotReady, Canceled })]
    [InlineData(false, true, new[] { NotReady, NotReady, Error, NotReady, NotReady, NotReady })]
    public void It_asks_every_two_real_seconds_until_an_advert_has_run_or_six_attempts_have_failed(
        bool earned,
        bool errorShown,
        RewardedShowResult[] answers
    )
    {
        using var run = AdsRun.Start();
        var source = new ScriptedAds { Results = new(answers) };
        // With game time stopped, the attempts can come two seconds apart only by real time. Six
        // attempts span ten seconds, so the wait of 15 covers them.
        Time.Scale = 0;

        var result = run.ShowWindow<AdLoadingWindow, AdLoadingWindow.Args, bool>(
            new() { placementId = "revive", adsManager = source }
        );
        run.Wait(15);

        Assert.Equal(earned, result.Value());
        Assert.Equal(answers.Select(_ => "rewarded revive"), source.Requests);
        Assert.All(
            source.Calls.Zip(source.Calls.Skip(1)),
            pair => Assert.Equal(2, pair.Second.Time - pair.First.Time, 0.05)
        );
        Assert.False(run.IsShowing<AdLoadingWindow>());
        Assert.Equal(errorShown, run.IsShowing<PopUpWindow>());
    }

    [Fact]
    public void A_slow_network_is_waited_for_even_when_the_window_is_swept_away()
    {
        using var run = AdsRun.Start(() => LocalAdvertNetwork.Shared.AnswerSeconds = 3);

        var result = run.Ads.ShowRewardedWithLoadingWindow("revive");
        run.WaitForWindows();
        run.Press(Key.Back);
        run.WaitForWindows();
        Assert.True(run.IsShowing<AdLoadingWindow>());
        // Back has left the window up, but HideAll sweeps it away; the request behind it must
        // still reach the advert and give true.
        run.Windows.HideAll();
        run.WatchAdvert();

        Assert.True(result.Value());
    }

    [Fact]
    public void The_box_that_comes_back_from_under_an_advert_no_longer_says_that_one_is_loading()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        for (var showing = 0; showing < 2; showing++)
        {
            run.Ads.ShowRewardedWithLoadingWindow("shop");
            run.WaitUntil(() => run.Shows("Loading advert…"), 1);
            var advert = run.WaitForAdvert();
            run.WaitUntil(() => advert.IsFinished);
            advert.Close();

            // Looks again after each step until the window is gone, so a stale text is caught even
            // while the window is closing.
            while (run.IsShowing<AdLoadingWindow>())
            {
                Assert.False(run.Shows("Loading advert…"));
                run.Frames();
            }
        }
    }

    [Fact]
    public void A_second_request_is_refused_and_leaves_the_first_alone()
    {
        using var run = AdsRun.WithAdvertsLoaded();

        var first = run.Ads.ShowRewardedWithLoadingWindow("revive");
        // The refused call gives false while the first is still under way. The call for shop
        // further down shows that the refusal does not last.
        Assert.False(run.Ads.ShowRewardedWithLoadingWindow("revive").Value());
        run.WatchAdvert();
        Assert.True(first.Value());

        var next = run.Ads.ShowRewardedWithLoadingWindow("shop");
        run.WatchAdvert();
        Assert.True(next.Value());
    }
}
