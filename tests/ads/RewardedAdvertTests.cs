/// <summary>
/// Runs rewarded adverts on the local network from loading to the settled promise, and checks the
/// events and timing on the way. Most tests start with an advert loaded, record events, show it
/// through run.Ads or the adapter beneath it, and then watch, close or cancel it. The network's
/// FailsToLoad and FailsToDisplay switches produce the failures. Loads keep at least three seconds
/// apart, which explains several of the waits.
/// </summary>
public class RewardedAdvertTests
{
    const string Unit = "house_rewarded";

    [Fact]
    public void Watching_to_the_end_earns_the_reward_when_the_advert_is_closed()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        // Uses up the three seconds between loads, so that the next load starts as soon as the
        // advert closes and its events fall before "success".
        run.Wait(3);
        var events = run.RecordAdEvents();

        var show = run.Ads.ShowRewarded("revive");
        run.Tap(run.WaitForAdvert().artwork);
        run.Wait(3.1f);
        // The advert has been watched to its end, but the promise stays pending until the player
        // closes it.
        Assert.Null(show.Value());
        run.Tap("Collect reward");

        Assert.Equal(RewardedShowResult.Success, show.Value());
        Assert.Equal(["started revive", $"closed {Unit}", "requested", "loaded", $"success {Unit}"], events);
        Assert.Equal(1, run.Lines("MAX SDK: Rewarded ad clicked"));
        run.Wait(2);
        Assert.Equal(2, run.Adapter.GetTimeSinceAdClosed(), 0.05);
    }

    [Fact]
    public void Closing_early_earns_nothing_even_after_an_advert_that_did()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        run.Ads.ShowRewarded("revive");
        run.WatchAdvert();
        // The first advert earned its reward; a second one has to be loaded before the early close
        // can show that nothing is carried over.
        run.WaitForAdverts();
        var events = run.RecordAdEvents();

        var show = run.Ads.ShowRewarded("revive");
        // Just short of the 3.1 seconds that earn the reward in the test above.
        run.Wait(2.8f);
        run.CloseAdvert();
        run.Wait(1);

        Assert.Equal(RewardedShowResult.Canceled, show.Value());
        Assert.DoesNotContain($"success {Unit}", events);
    }

    [Fact]
    public void An_advert_pauses_the_game_as_a_phone_would_but_the_modules_hear_no_pause()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        var game = SceneObject.Create("Game").Add<Bystander>();
        // Shares the list with the component, so a pause that leaked to the modules would break
        // the exact sequence expected below.
        App.Core.Boot.OnPaused += () => game.Heard.Add("modules paused");

        run.Ads.ShowRewarded("revive");
        run.WaitForAdvert();
        var pausedAt = Time.GameTime;
        run.Wait(5);
        // Five seconds pass for the advert while game time stands still.
        Assert.Equal((pausedAt, true), (Time.GameTime, run.Host.Paused));
        run.Press(Key.Back);

        Assert.False(run.IsAdvertUp || run.Host.Paused);
        // The key that closed the advert is missing from this list, so the game must not see it as
        // its own; the next press is heard.
        Assert.Equal(["unfocused", "paused", "resumed", "focused"], game.Heard);
        run.Press(Key.Back);
        Assert.Equal("back", game.Heard[^1]);
    }

    [Fact]
    public void A_second_show_is_refused_and_a_cancelled_one_settles_only_once()
    {
        using var run = AdsRun.WithAdvertsLoaded();

        var first = run.Adapter.ShowRewarded("revive");
        Assert.Equal(RewardedShowResult.Error, run.Adapter.ShowRewarded("shop").Value());
        Assert.True(run.Adapter.IsShowingRewardedAd());
        // Cancelling settles the promise while the advert is still up. Watching it to the end then
        // brings a late reward, which is logged and must not replace Canceled.
        run.Adapter.CancelRewardedShow();
        run.WatchAdvert();

        Assert.Equal(RewardedShowResult.Canceled, first.Value());
        Assert.Equal(1, run.Lines("MAX SDK: Trying to resolved already resolved reward!"));
    }

    [Fact]
    public void An_advert_that_fails_to_display_reports_its_code_and_another_is_loaded()
    {
        using var run = AdsRun.WithAdvertsLoaded();
        run.Network.FailsToDisplay = true;
        var events = run.RecordAdEvents();

        var show = run.Ads.ShowRewarded("revive");
        // Long enough for the gap between loads to pass and the replacement to arrive.
        run.Wait(7);

        Assert.Equal(RewardedShowResult.Error, show.Value());
        Assert.Equal(["started revive", $"error //{AdvertError.CannotDisplay}", "requested", "loaded"], events);
    }

    [Fact]
    public void Loads_keep_three_seconds_apart_and_failed_ones_are_retried_in_real_time()
    {
        using var run = AdsRun.Start(() => LocalAdvertNetwork.Shared.FailsToLoad = true);
        List<double> requests = [];
        run.Ads.OnRewardedAdRequested += () => requests.Add(Time.RealTime);
        var events = run.RecordAdEvents();

        run.Wait(1);
        Assert.Equal(RewardedShowResult.NotReady, run.Adapter.ShowRewarded("revive").Value());
        run.WaitUntil(() => requests.Count == 3);
        // Even the first request waits about three seconds from the start, and the failures after
        // it are repeated at gaps of 3 to 3.6 seconds.
        Assert.Equal(3, requests[0], 0.1);
        Assert.All(requests.Zip(requests.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3, 3.6));
        Assert.Equal(["requested", $"error //{AdvertError.NoAdvert}", "load failed"], events[..3]);

        // Game time stops here, so a retry counted in game time would not come; in real time it is
        // due within the 4 seconds allowed.
        Time.Scale = 0;
        run.Wait(1);
        run.Network.FailsToLoad = false;
        run.WaitUntil(run.Ads.IsRewardedReady, 4);
    }

    sealed class Bystander : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Back))
                Heard.Add("back");
        }

        protected override void HandlePauseChanged(bool paused) => Heard.Add(paused ? "paused" : "resumed");

        protected override void HandleFocusChanged(bool focused) => Heard.Add(focused ? "focused" : "unfocused");
    }
}
