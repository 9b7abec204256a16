/*
 * Plays the shipped game from launch to payout and checks that progress is counted, rewards are
 * paid once, and both survive restarts and bad connections. Playtest acts as the player, Zentari
 * is asked for progress and balance, and Backend.Line delays, breaks or cuts the server's answers.
 * Progress can be read only after Zentari.Initialized, so Start waits for it, and tests that
 * restart or launch the game themselves wait again. Prices and goals are those of the shipped
 * configuration, so changing that breaks the numbers here.
 */
using Corvane.ProgressTracker.UI;
using Corvane.SharedData;
using Corvane.Windows;
using Corvane.Zentari.UI;

namespace ZentariSDK.Tests;

/// <summary>The shipped quests, achievement and offers, played through the whole game.</summary>
public class RewardsInTheGameTests
{
    /// <summary>
    /// Read afresh on each use; a balance to compare with later must be copied first.
    /// </summary>
    static int Pellums => Zentari.Pellums.Value;
    static int LevelsCounted => Zentari.GetAchievementProgress("levels").Progress;

    /// <summary>
    /// The pattern also fails on null, which skips the nodes without a badge.
    /// </summary>
    static bool IsBadgeShown =>
        Scene.Objects.Any(node => node.Get<ProgressNotificator>() is { SceneObject.ActiveInScene: true });

    [Fact]
    public void A_first_and_a_second_launch_each_start_all_23_modules()
    {
        using var game = Playtest.FirstLaunch();
        game.AcceptPrivacyPolicy();
        AssertStarted();

        game.Restart();
        AssertStarted();

        void AssertStarted()
        {
            game.WaitUntil(() => App.State == AppState.ModulesInitialized);
            // Asks each listed module to initialize again and reads the state at once, so a module
            // that is not already resolved fails. A link without a module yields null, which fails
            // too, and the comparison of sequences also checks the count.
            var inits = BootConfig
                .Main.modulesManifest.Value!.GetModuleLinks()
                .Select(link => App.Core.GetModule<IModule>(link)?.Init().CurrentState);
            Assert.Equal(Enumerable.Repeat<PromiseState?>(PromiseState.Resolved, 23), inits);
            game.WaitUntil(() => game.FindControl("Quests") is not null);
            Assert.Empty(game.TakeErrors());
        }
    }

    [Fact]
    public void Finishing_levels_raises_the_toast_whose_window_pays_once_and_for_good()
    {
        using var game = Start();
        game.PlayLevels(2);
        Assert.False(game.IsShowing<NotificationWindow>() || IsBadgeShown);

        // Two of three levels raised nothing; this one completes the goal.
        game.FinishLevel();
        game.WaitForWindows();
        Assert.True(game.Shows("Achievement unlocked!") && game.Shows("Finish 3 levels") && game.Shows("25"));
        game.Tap("Toast");
        game.WaitForWindows();
        var claim = game.FindControl("Claim")!;
        // The delay keeps the first claim unanswered while the second tap arrives. A double
        // payment would show as 50.
        Backend.Line.Delay = 1;
        game.Tap(claim);
        game.Tap(claim);
        game.Wait(2);

        Assert.Equal(25, Pellums);
        // The next goal carries on from the levels already counted, at 3 of 10 rather than 0.
        Assert.True(game.Shows("25") && game.Shows("Finish 10 levels") && game.Shows("3/10"));
        Assert.Single(Scene.Objects, node => node.Get<StarElement>() is { activeStar.ActiveInScene: true });
        game.Restart(killed: true);
        game.OpenRewards();
        Assert.Equal(25, Pellums);
        Assert.True(game.Shows("3/10"));
        Assert.Null(game.FindControl("Claim"));
    }

    [Fact]
    public void A_player_who_plays_on_past_a_waiting_reward_loses_neither_it_nor_the_level()
    {
        using var game = Start();
        game.PlayLevels(3);
        Assert.True(IsBadgeShown);
        Assert.False(game.IsShowing<ProgressTrackerWindow>());

        game.PlayLevels(1);
        game.OpenRewards();

        // Nothing here taps Claim itself, yet the 25 are in the balance by now, and the fourth
        // level has been counted along with the three before it.
        Assert.Equal((4, 25), (LevelsCounted, Pellums));
        Assert.False(IsBadgeShown);
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("slow")]
    [InlineData("garbage")]
    public void Levels_played_on_a_bad_line_can_be_claimed_when_it_is_good_again(string line)
    {
        using var game = Playtest.Start(
            [Levels.Short],
            () =>
            {
                // Set before launch, so that even the first calls of the game meet the bad line.
                // Each case spoils one property and leaves the other two normal.
                Backend.Line.Offline = line == "offline";
                Backend.Line.Delay = line == "slow" ? 4.5f : 0;
                Backend.Line.Garbage = line == "garbage" ? "<html>" : null;
            }
        );
        // Nothing waits for Zentari first, so levels may end before it is ready and must count
        // nonetheless.
        game.PlayLevels(3);
        game.WaitUntil(() => Zentari.Initialized);

        (Backend.Line.Offline, Backend.Line.Delay, Backend.Line.Garbage) = (false, 0, null);
        game.WaitUntil(() => Zentari.IsLive.Value, 70);
        game.OpenRewards();
        game.TapAndWait("Claim");

        Assert.Equal((3, 25), (LevelsCounted, Pellums));
    }

    [Fact]
    public void A_toast_takes_no_drag_of_a_run()
    {
        using var game = Start();
        // Three steps complete the quest at once, which brings up the toast without playing for
        // it.
        Zentari.IncrementQuest("multiply", 3);
        game.WaitForWindows();
        var toast = game.FindControl("Toast")!.Rect!.ScreenBounds.Center;

        game.StartRun();
        var before = game.Width;
        // The drag begins on the toast. The greater width shows that it reached the player, and
        // the missing "Quest complete!" that it did not count as a tap on the toast.
        game.Drag(new(0, -200), from: toast);

        Assert.True(game.IsShowing<NotificationWindow>());
        Assert.False(game.Shows("Quest complete!"));
        Assert.True(game.Width > before);
    }

    [Fact]
    public void Adverts_advance_a_quest_that_pays_rests_and_comes_back()
    {
        using var game = Start();
        game.OpenRewards("Quests");
        game.WaitForAdverts();
        var watch = game.FindControl("Watch")!.GetInParents<Button>()!;
        game.Tap(watch);
        // A second press while the advert is already open, handed straight to the button. Closing
        // the advert early must leave no step from either press.
        watch.HandleClick(default);
        game.CloseAdvert();
        Assert.Equal((0, 3), Zentari.GetQuestProgress("multiply"));

        for (var i = 0; i < 3; i++)
            game.WatchQuestAdvert();
        Assert.True(game.Shows("Quest complete!") && game.Shows("3/3"));
        Assert.False(watch.IsRunning);
        game.TapAndWait("Claim");
        Assert.Equal(40, Pellums);
        // A second may tick away between the claim and this check, so both texts are right.
        Assert.Contains(game.VisibleTexts, text => text is "08:00:00" or "07:59:59");

        // The first quest rests now, so these two adverts go to the one that asks for 2 and pays
        // 20: 40 + 20 = 60. With both resting, no Watch button is left.
        game.WatchQuestAdvert();
        game.WatchQuestAdvert();
        game.TapAndWait("Claim");
        Assert.Equal(60, Pellums);
        Assert.Null(game.FindControl("Watch"));

        game.Host.Clock.Advance(TimeSpan.FromHours(8));
        game.Wait(1);
        // The returning quest starts from zero, hence 1 of 3 and not 4.
        game.WatchQuestAdvert();
        Assert.Equal((1, 3), Zentari.GetQuestProgress("multiply"));
    }

    /// <summary>
    /// Pairs each moment after an advert with both ways of ending the game, killed or not.
    /// </summary>
    public static TheoryData<AfterAdvert, bool> Endings()
    {
        var endings = new TheoryData<AfterAdvert, bool>();
        foreach (var moment in Enum.GetValues<AfterAdvert>())
        {
            endings.Add(moment, true);
            endings.Add(moment, false);
        }
        return endings;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_game_that_ends_after_a_quest_advert_keeps_the_step_once(AfterAdvert moment, bool killed)
    {
        using var game = Start();
        Zentari.Config.defaultInterstitialsConfig.adFrequencyAfterRewardedAd = 1;
        game.OpenRewards("Quests");
        game.WaitForAdverts();

        game.Tap("Watch");
        game.WatchAdvertUntil(moment);
        game.Restart(killed);
        game.WaitUntil(() => Zentari.Initialized);

        // 0 would mean that the step was lost with the game, 2 that it was counted again after the
        // restart.
        Assert.Equal((1, 3), Zentari.GetQuestProgress("multiply"));
    }

    [Fact]
    public void Only_a_multiplying_advert_that_was_watched_to_its_end_steps_the_quest()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        game.FinishLevel();

        game.Tap("Multiply");
        game.CloseAdvert();
        Assert.Equal((0, 3), Zentari.GetQuestProgress("multiply"));

        // The advert closed early leaves the button usable, so the same result can still be
        // multiplied.
        game.Tap("Multiply");
        game.WatchAdvert();
        game.Restart(killed: true);
        game.WaitUntil(() => Zentari.Initialized);
        Assert.Equal((1, 3), Zentari.GetQuestProgress("multiply"));
    }

    [Fact]
    public void Every_offer_can_be_accepted_finished_and_claimed()
    {
        using var game = Start();
        game.PlayLevels(1);
        game.OpenRewards("Offers");
        for (var i = 0; i < 3; i++)
            game.TapAndWait("Accept");
        Assert.Equal(3, game.VisibleTexts.Count(text => text == "IN PROGRESS"));
        var rows = Scene.Objects.Where(node => node.ActiveInScene).Select(node => node.Get<OfferView>());
        Assert.Equal(3, rows.OfType<OfferView>().DistinctBy(row => row.icon.Image.Texture).Count());
        game.Tap("Quests");
        game.WatchQuestAdvert();
        game.WatchQuestAdvert();
        game.CloseRewards();

        // Since acceptance 1, then 2, then 1 + 1 + 8 = 10 levels have been played, and each stage
        // makes one more offer ready.
        game.PlayLevels(1);
        Assert.Equal(1, OffersReady());
        game.PlayLevels(1);
        Assert.Equal(2, OffersReady());
        game.PlayLevels(8);
        Assert.Equal(3, OffersReady());

        game.OpenRewards("Offers");
        // Levels and adverts played so far may have paid already, so only the difference of 175
        // belongs to the offers.
        var before = Pellums;
        for (var i = 0; i < 3; i++)
            game.TapAndWait("Claim");
        Assert.Equal(20 + 120 + 35, Pellums - before);
        Assert.Equal(3, game.VisibleTexts.Count(text => text == "REWARDED"));
        Assert.Empty(game.Host.OpenedAddresses);

        int OffersReady()
        {
            var wall = ZentariApp.Main.CustomOfferWall!;
            // Within ten seconds of the last fetch the wall would resolve without asking the
            // server, and the statuses would be stale. The fetch itself is not awaited; the short
            // wait after it leaves time for the answer.
            game.Wait(10);
            wall.FetchOffersData();
            game.Wait(0.2f);
            return wall.GetOffers().Count(offer => wall.GetStatus(offer) == OfferStatus.RewardAvailable);
        }
    }

    [Fact]
    public void The_outside_offer_wall_opens_from_the_window_and_credits_once()
    {
        using var game = Start();
        game.OpenRewards();
        Assert.Null(game.FindControl("More offers"));
        game.Tap("Offers");

        game.TapAndWait("More offers");
        game.TapAndWait("Finish");
        game.TapAndWait("Close Offer Wall");
        Assert.Equal(25, Pellums);

        // Opening the wall again finds the offer done, and the balance must stay at 25.
        game.Wait(1);
        game.TapAndWait("More offers");
        Assert.Single(game.VisibleTexts, "Done");
        game.TapAndWait("Close Offer Wall");
        Assert.Equal(25, Pellums);
    }

    [Fact]
    public void A_claim_during_an_outage_says_so_and_works_after_reconnecting()
    {
        using var game = Start();
        Zentari.IncrementAchievement("levels", 3);
        Zentari.IncrementQuest("adverts", 2);
        game.OpenRewards();
        Assert.True(game.Shows("Watch 2 adverts"));

        Backend.Line.Offline = true;
        game.TapAndWait("Claim");
        Assert.True(game.IsShowing<PopUpWindow>());
        game.TapAndWait("Okay");
        Assert.True(game.Shows("Connection lost"));

        Backend.Line.Offline = false;
        game.TapAndWait("Reconnect");
        game.TapAndWait("Claim");
        Assert.Equal(20, Pellums);
        // The quest was shown and claimed first; opening the window again brings up the
        // achievement that is still waiting.
        game.CloseRewards();
        game.OpenRewards();
        Assert.True(game.Shows("Finish 3 levels"));
    }

    [Fact]
    public void The_offer_tab_waits_out_an_outage_in_view_and_fills_on_reconnecting()
    {
        using var game = Playtest.Start(
            [Levels.Short],
            () => Backend.Line.Fail("GetOfferWalls", BackendErrorCode.ServiceUnavailable)
        );
        game.OpenRewards("Offers");
        game.Wait(1);
        Assert.Equal((0, false), (OffersListed(), IsLoading()));

        Backend.Line.Restore("GetOfferWalls");
        game.TapAndWait("Reconnect");
        Assert.Equal(3, OffersListed());

        Backend.Line.Offline = true;
        // Lets the fetch limit run out, so that returning to the tab really calls the server and
        // fails. The three rows must outlast that.
        game.Wait(10);
        game.Tap("Quests");
        game.TapAndWait("Offers");
        game.Wait(1);
        Assert.Equal((3, false), (OffersListed(), IsLoading()));

        // Counts the rows by their button, so an offer once accepted would drop out.
        int OffersListed() => game.VisibleTexts.Count(text => text == "Accept");

        // The threshold lets a nearly faded icon pass as hidden. Single demands exactly one
        // rewards window in the scene.
        static bool IsLoading() =>
            Scene.Objects.Select(node => node.Get<ProgressTrackerWindow>()).OfType<ProgressTrackerWindow>().Single()
                is { loadingIcon.Alpha: > 0.1f };
    }

    static Playtest Start()
    {
        var game = Playtest.Start(Levels.Short);
        game.WaitUntil(() => Zentari.Initialized);
        return game;
    }
}
