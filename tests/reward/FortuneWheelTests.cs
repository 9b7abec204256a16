/*
 * Plays the fortune wheel through its window: adverts pay for a spin, the backend draws the prize,
 * and the wheel must stop on what was credited. PayForSpin leads to a wheel that may still be
 * turning, so tests wait for spinButton.Interactable before they compare PrizeUnderPointer with
 * the balance. Backend.Line is switched offline, delayed or made to fail at chosen moments, to
 * check that a paid spin is neither lost nor given twice. Limits and cooldowns are crossed by
 * raising FrameSeconds.
 */
using System.Text.Json.Nodes;
using Corvane.Windows;
using ZentariSDK.FortuneWheel;

namespace ZentariSDK.Tests;

using Lottery = Lottery.Lottery;

public class FortuneWheelTests
{
    /// <summary>
    /// Opens the wheel unless it is showing, and pays with two adverts: the one that earns the spin
    /// and the interstitial after it. It returns without waiting for the wheel to stop, or even for
    /// the draw to succeed.
    /// </summary>
    static FortuneWheelWindow PayForSpin(RewardRun run)
    {
        var wheel = run.IsShowing<FortuneWheelWindow>()
            ? run.Windows.GetWindow<FortuneWheelWindow>()!
            : run.ShowWindow<FortuneWheelWindow>();
        run.WaitForAdverts();
        run.Tap("Spin");
        run.WatchAdvert();
        run.WatchAdvert();
        return wheel;
    }

    /// <summary>
    /// The pointer is at the top, so the sector whose icon is highest is the winning one. The
    /// result means something only once the wheel is at rest.
    /// </summary>
    static int PrizeUnderPointer(FortuneWheelWindow wheel) =>
        wheel
            .rewardSet.GetActiveElements<FortuneWheelReward>()
            .MaxBy(sector => sector.rewardIcon.SceneObject.Position.Y)!
            .Value;

    [Fact]
    public void The_wheel_stops_on_what_it_pays_until_the_spins_run_out_and_come_back()
    {
        using var run = RewardRun.Started();
        for (var spin = 1; spin <= 3; spin++)
        {
            // Read before paying, because the prize is added to whatever earlier spins have won.
            var before = Zentari.Pellums.Value;
            var wheel = PayForSpin(run);
            Assert.Null(run.FindControl("Close"));
            run.WaitUntil(() => wheel.spinButton.Interactable);

            Assert.Equal(before + PrizeUnderPointer(wheel), Zentari.Pellums.Value);
            Assert.True(run.Shows($"{spin}/3") && run.Shows($"{Zentari.Pellums.Value}"));
        }

        Assert.Null(run.FindControl("Spin"));
        // The third spin starts a cooldown of an hour, so the countdown has just gone below 60
        // minutes.
        Assert.Contains(run.VisibleTexts, text => text.StartsWith("59:"));
        run.Wait(2);
        // Going to the background is what the reminder is checked after; the player would
        // otherwise see the countdown itself.
        Runtime.Pause();
        Runtime.Resume();
        Assert.Contains(LocalNotifications.Scheduled, sent => sent.Notification.Title == "The Lucky Wheel is ready");

        // Frames of a minute cross the hour in about 60 steps; the limit of 3700 seconds leaves a
        // little over the 3600 needed.
        run.FrameSeconds = 60;
        run.WaitUntil(() => run.FindControl("Spin") is not null, 3700);
        Assert.True(run.Shows("0/3"));
    }

    /// <summary>
    /// Keeps the order of the sectors, so that a comparison also notices prizes that have swapped
    /// places.
    /// </summary>
    static List<int> Sectors(FortuneWheelWindow wheel) =>
        [.. wheel.rewardSet.GetActiveElements<FortuneWheelReward>().Select(sector => sector.Value)];

    // The backend counts the third spin and starts the cooldown, but its answer never arrives.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spin_whose_answer_was_lost_is_not_offered_again(bool lineComesBackAtOnce)
    {
        // Two spins go through normally, which leaves the third, the one that starts the cooldown,
        // for the lost answer.
        using var run = RewardRun.Started();
        for (var spin = 1; spin <= 2; spin++)
        {
            var wheel = PayForSpin(run);
            run.WaitUntil(() => wheel.spinButton.Interactable);
        }

        Backend.Line.LosesAnswers = true;
        // The &= keeps the setting for other functions and clears it once the draw has been
        // served, so the requests after the draw get their answers again.
        if (lineComesBackAtOnce)
            Backend.Line.OnServed += (name, _, _) => Backend.Line.LosesAnswers &= name != "EnrollInstantLottery";
        PayForSpin(run);
        run.WaitUntil(run.IsShowing<PopUpWindow>);
        if (lineComesBackAtOnce)
            Assert.Equal(0, Lottery.Instant.GetLotteryAttemptsLeft(FortuneWheelWindow.LOTTERY_ID));

        Backend.Line.LosesAnswers = false;
        run.Tap("Okay");
        run.WaitForWindows();
        Zentari.ShowFortuneWheel();
        // The assertion sits inside the condition so that it holds at every check on the way to
        // 3/3, not just at the end. A Spin button that appeared for a moment would let the player
        // pay for a spin that the backend refuses.
        run.WaitUntil(() =>
        {
            Assert.Null(run.FindControl("Spin"));
            return run.Shows("3/3");
        });
        run.Wait(1);
        Assert.Null(run.FindControl("Spin"));
        Assert.Contains(run.VisibleTexts, text => text.StartsWith("59:"));
    }

    [Fact]
    public void A_late_answer_to_an_earlier_opening_leaves_a_spin_under_way_alone()
    {
        // With the fetch failing at the start, the wheel has no spins to show and must ask again
        // on opening.
        using var run = RewardRun.Started(() => Backend.Line.FailScript("GetInstantLotteries"));
        Zentari.ShowFortuneWheel();
        run.WaitUntil(run.IsShowing<PopUpWindow>);
        run.Tap("Okay");
        run.WaitForWindows();

        // Each opening asks for the spins; on a slow line the first answer comes after the wheel has opened again.
        Backend.Line.Restore("GetInstantLotteries");
        Backend.Line.Delay = 2;
        Zentari.ShowFortuneWheel();
        run.WaitForWindows();
        // Leaves the first opening's request on its way; the opening below sends a second one.
        run.Press(Key.Back);
        run.WaitForWindows();
        var wheel = run.ShowWindow<FortuneWheelWindow>();
        run.WaitForAdverts();
        run.Tap("Spin");
        // Taken before the adverts, so that a late answer which lays out the wheel afresh during
        // the spin shows up as a difference.
        var sectors = Sectors(wheel);
        run.WatchAdvert();
        run.WatchAdvert();

        Assert.False(wheel.spinButton.Interactable);
        Assert.Equal(sectors, Sectors(wheel));
        run.WaitUntil(() => wheel.spinButton.Interactable);
        Assert.Equal(sectors, Sectors(wheel));
        Assert.Equal(PrizeUnderPointer(wheel), Zentari.Pellums.Value);
        Assert.True(run.Shows("1/3"));
    }

    [Fact]
    public void A_wheel_closed_while_it_turns_lands_that_spin_when_it_opens_again()
    {
        using var run = RewardRun.Started();
        // The slow answer keeps the spin unfinished while the window is closed and opened again.
        Backend.Line.Delay = 2;
        var wheel = PayForSpin(run);
        run.Press(Key.Back);
        run.WaitForWindows();

        Zentari.ShowFortuneWheel();
        run.WaitForWindows();
        // The window opens into the spin that is under way: nothing can be tapped until it has
        // landed, and the count of 1/3 shows that no second one was charged.
        Assert.False(wheel.spinButton.Interactable);
        Assert.Null(run.FindControl("Close"));
        run.WaitUntil(() => wheel.spinButton.Interactable);
        Assert.Equal(PrizeUnderPointer(wheel), Zentari.Pellums.Value);
        Assert.True(run.Shows("1/3"));
    }

    [Fact]
    public void A_failed_fetch_at_the_end_of_the_cooldown_is_tried_again_while_the_wheel_is_shown()
    {
        using var run = RewardRun.Started();
        for (var spin = 1; spin <= 3; spin++)
        {
            var wheel = PayForSpin(run);
            run.WaitUntil(() => wheel.spinButton.Interactable);
        }

        // The line goes down before the cooldown ends, so the fetch that should renew the spins
        // fails.
        Backend.Line.Offline = true;
        run.FrameSeconds = 60;
        run.WaitUntil(() => !Lottery.Instant.IsOnCooldown(FortuneWheelWindow.LOTTERY_ID), 3700);
        // Back to short frames, so that the ten seconds below are many frames and leave room for
        // repeated attempts. The display must stay at 3/3 meanwhile, although the cooldown is
        // over.
        run.FrameSeconds = Time.PhysicsStep;
        run.Wait(10);
        Assert.True(run.Shows("3/3"));
        Assert.Null(run.FindControl("Spin"));

        Backend.Line.Offline = false;
        // The wheel has stayed open all along, so the spins can return only by its own retry.
        run.WaitUntil(() => run.FindControl("Spin") is not null, 10);
        Assert.True(run.Shows("0/3"));
    }

    // The advert has paid for the spin by then.
    [Theory]
    [InlineData("during the interstitial")]
    [InlineData("while the wheel turns")]
    public void A_paid_spin_outlives_a_kill(string when)
    {
        using var run = RewardRun.Started();
        var prize = 0;
        // Notes the prize from the backend's reply, since the game is killed before the wheel
        // could show it.
        Backend.Line.OnServed += (name, _, reply) =>
        {
            if (name == "EnrollInstantLottery")
                prize = (int)JsonNode.Parse(reply)!["Result"]!["Returned"]!["reward"]!;
        };
        // PayForSpin would watch both adverts in one go; this case may have to stop between them.
        run.ShowWindow<FortuneWheelWindow>();
        run.WaitForAdverts();
        run.Tap("Spin");
        run.WatchAdvert();
        if (when == "during the interstitial")
            run.WaitForAdvert();
        else
        {
            run.WatchAdvert();
            run.Wait(0.5f);
        }

        run.Restart(killed: true);
        run.WaitUntil(() => Zentari.Initialized && Lottery.Initialized);
        // Without this, a draw that never happened would leave 0 on both sides of the next
        // comparison and pass.
        Assert.True(prize > 0);
        Assert.Equal(prize, Zentari.Pellums.Value);
        Zentari.ShowFortuneWheel();
        run.WaitUntil(() => run.FindControl("Spin") is not null);
        run.WaitForWindows();
        Assert.True(run.Shows("1/3") && run.Shows($"{prize}"));
    }

    [Fact]
    public void A_wheel_whose_spins_could_not_be_fetched_at_the_start_fetches_them_when_it_opens()
    {
        // This failure stops only the wheel; the rest of the start completes. A failing
        // GetDailyLotteryData, by contrast, keeps Lottery from starting.
        using var run = RewardRun.Started(() => Backend.Line.FailScript("GetInstantLotteries"));
        Zentari.ShowFortuneWheel();
        run.WaitUntil(run.IsShowing<PopUpWindow>);
        Assert.Null(run.FindControl("Spin"));
        run.Tap("Okay");

        Backend.Line.Restore("GetInstantLotteries");
        for (var spin = 1; spin <= 3; spin++)
        {
            var wheel = PayForSpin(run);
            run.WaitUntil(() => wheel.spinButton.Interactable);
            Assert.True(run.Shows($"{spin}/3"));
        }

        Assert.Null(run.FindControl("Spin"));
        Assert.Contains(run.VisibleTexts, text => text.StartsWith("59:"));
    }

    [Fact]
    public void Only_the_6_and_the_9_are_underlined_so_that_they_tell_apart_upside_down()
    {
        using var run = RewardRun.Started();
        var wheel = run.ShowWindow<FortuneWheelWindow>();
        run.WaitUntil(() => wheel.spinButton.Interactable);

        var sectors = wheel.rewardSet.GetActiveElements<FortuneWheelReward>().ToList();

        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 100], sectors.Select(sector => sector.Value).Order());
        Assert.Equal(
            [6, 9],
            sectors.Where(sector => sector.rewardAmount.Underline).Select(sector => sector.Value).Order()
        );
    }

    /// <summary>
    /// Turning a number over reverses its digits and swaps 6 with 9. So 16 reads as 91 and needs
    /// the mark, while 69 reads as itself, 7 has no digit to become, and 10 would give 01, which is
    /// no prize.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 9, 16, 18, 61, 66, 86, 98, 106 }, true)]
    [InlineData(new[] { 0, 1, 7, 8, 10, 11, 69, 88, 96, 100, 101, 609 }, false)]
    public void A_prize_is_marked_when_it_would_read_as_another_one_turned_over(int[] prizes, bool marked) =>
        Assert.All(prizes, prize => Assert.Equal(marked, FortuneWheelReward.ReadsAsAnotherWhenTurned(prize)));

    [Fact]
    public void Closing_the_advert_early_spins_nothing()
    {
        using var run = RewardRun.Started();
        var wheel = run.ShowWindow<FortuneWheelWindow>();
        run.WaitForAdverts();

        run.Tap("Spin");
        // Closing this one forfeits the spin, but the interstitial still follows and has to be
        // watched.
        run.CloseAdvert();
        run.WatchAdvert();
        run.Wait(1);

        Assert.True(wheel.spinButton.Interactable);
        Assert.Equal(3, Lottery.Instant.GetLotteryAttemptsLeft(FortuneWheelWindow.LOTTERY_ID));
    }

    // A request still on its way is lost with the game, so the advert's close comes a frame before the end.
    public static TheoryData<AfterAdvert, bool> Endings()
    {
        var endings = new TheoryData<AfterAdvert, bool>();
        // Gives each moment twice, once ending in a kill and once in an orderly exit.
        foreach (var moment in Enum.GetValues<AfterAdvert>().Where(moment => moment != AfterAdvert.Closed))
        {
            endings.Add(moment, true);
            endings.Add(moment, false);
        }
        return endings;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_game_that_ends_after_the_advert_for_a_spin_has_had_the_spin_once(AfterAdvert moment, bool killed)
    {
        using var run = RewardRun.Started();
        run.ShowWindow<FortuneWheelWindow>();
        run.WaitForAdverts();

        run.Tap("Spin");
        run.WatchAdvertUntil(moment);
        run.Restart(killed);
        run.WaitUntil(() => Zentari.Initialized && Lottery.Initialized);

        // Of three attempts exactly one is gone: 3 would mean a paid spin was lost, 1 that it was
        // drawn twice.
        Assert.Equal(2, Lottery.Instant.GetLotteryAttemptsLeft(FortuneWheelWindow.LOTTERY_ID));
    }

    /// <summary>
    /// In turn: a prize without a chance beside a certain one, which pays 77; no prizes and a
    /// consolation range that is not switched on, which pays 0; and a consolation range whose
    /// minimum exceeds its maximum, which pays 0 too.
    /// </summary>
    [Theory]
    [InlineData("""  "possibleRewards": [{ "amount": 5 }, { "amount": 77, "chance": 100 }]  """, 77)]
    [InlineData("""  "possibleRewards": [], "minConsolatoryPrize": 1, "maxConsolatoryPrize": 3  """, 0)]
    [InlineData("""  "giveConsolatoryPrize": true, "minConsolatoryPrize": 3, "maxConsolatoryPrize": 1  """, 0)]
    public void An_oddly_configured_wheel_comes_to_rest_and_gives_its_controls_back(string prizes, int paid)
    {
        // The lottery keeps the id fortune_wheel, under which the window looks for it; only the
        // prize settings are spliced in.
        using var run = RewardRun.Started(() =>
            RewardRun.EditLotteries(
                "instantLotteries",
                $$"""[{ "id": "fortune_wheel", "maximumAttempts": 3, {{prizes}} }]"""
            )
        );

        var wheel = PayForSpin(run);
        run.WaitUntil(() => wheel.spinButton.Interactable);

        Assert.NotNull(run.FindControl("Close"));
        Assert.Equal(paid, Zentari.Pellums.Value);
    }

    [Fact]
    public void A_failed_draw_ends_in_the_error_pop_up_and_the_wheel_works_afterwards()
    {
        using var run = RewardRun.Started(() => Backend.Line.FailScript("EnrollInstantLottery"));

        PayForSpin(run);
        run.Tap("Okay");
        run.WaitForWindows();
        // Confirming the error closes the wheel too, so the next PayForSpin opens it again.
        Assert.False(run.IsShowing<FortuneWheelWindow>());

        Backend.Line.Restore("EnrollInstantLottery");
        var wheel = PayForSpin(run);
        run.WaitUntil(() => wheel.spinButton.Interactable);
        // The balance is the second prize alone, so the failed draw has credited nothing.
        Assert.Equal(PrizeUnderPointer(wheel), Zentari.Pellums.Value);
    }

    [Fact]
    public void Showing_the_wheel_tries_a_failed_load_again()
    {
        // Lottery cannot become ready with this script failing, so the run is given ten seconds
        // instead of being awaited.
        using var run = new RewardRun(() => Backend.Line.FailScript("GetDailyLotteryData"));
        run.Wait(10);
        Assert.Throws<InvalidOperationException>(() => Lottery.Instant);

        Zentari.ShowFortuneWheel();
        run.WaitUntil(run.IsShowing<PopUpWindow>);
        run.Tap("Okay");

        Backend.Line.Restore("GetDailyLotteryData");
        Zentari.ShowFortuneWheel();
        run.WaitUntil(() => run.FindControl("Spin") is not null);
    }
}
