/*
 * Checks the rules of the instant lotteries, the daily raffle and the slot machine by calling
 * Lottery directly, without windows or adverts. Start replaces the backend's lottery settings with
 * ones whose outcome is certain, so that rewards and balances can be stated as exact numbers. Time
 * limits are passed by lengthening FrameSeconds. Refusals come back either as a result type or as
 * an error of the promise, depending on the operation.
 */
using ZentariSDK.Lottery;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Tests;

using Lottery = Lottery.Lottery;

public class LotteryTests
{
    /// <summary>
    /// Sets up "sure", which pays 50 on each of its two attempts, and "earned", which opens after
    /// two plays of "sure". The prepare action runs after that, so a test can edit further
    /// lotteries or make scripts fail.
    /// </summary>
    static RewardRun Start(Action? prepare = null) =>
        RewardRun.Started(() =>
        {
            RewardRun.EditLotteries(
                "instantLotteries",
                """
                [
                  { "id": "sure", "maximumAttempts": 2, "cooldownMinutes": 10, "possibleRewards": [{ "amount": 50, "chance": 100 }] },
                  { "id": "earned", "maximumAttempts": 9, "condition": { "type": "sure", "targetAmount": 2 } }
                ]
                """
            );
            prepare?.Invoke();
        });

    [Fact]
    public void Attempts_run_out_into_a_cooldown_that_outlasts_a_restart_and_unlock_another_lottery()
    {
        using var run = Start();
        Assert.Equal(LotteryResultType.InvalidRequest, run.Await(Lottery.Instant.Enroll("earned")).type);

        Assert.Equal(50, run.Await(Lottery.Instant.Enroll("sure")).rewardAmount);
        // One play of the two needed has been made, hence still locked with progress (1, 2).
        Assert.Equal((true, (1, 2)), (Lottery.Instant.IsLocked("earned", out var progress), progress));
        run.Await(Lottery.Instant.Enroll("sure"));
        Assert.Equal(LotteryResultType.InvalidRequest, run.Await(Lottery.Instant.Enroll("sure")).type);
        Assert.Equal(LotteryResultType.InvalidRequest, run.Await(Lottery.Instant.Enroll("unknown")).type);
        // One error for each refusal so far: a locked lottery, one without attempts, and an
        // unknown id.
        Assert.Equal(3, run.TakeErrors().Count);
        Assert.Equal(LotteryResultType.Success, run.Await(Lottery.Instant.Enroll("earned")).type);

        run.Restart(killed: true);
        run.WaitUntil(() => Lottery.Initialized);
        // Two wins of 50 make 100; "earned" lists no rewards and adds nothing.
        Assert.Equal((100, 0), (Zentari.Pellums.Value, Lottery.Instant.GetLotteryAttemptsLeft("sure")));
        // The cooldown of 10 minutes is 600 seconds; the range allows for up to ten that the
        // restart has taken.
        Assert.InRange(Lottery.Instant.GetLotteryCooldown("sure").TotalSeconds, 590, 600);

        run.FrameSeconds = 10;
        run.WaitUntil(() => !Lottery.Instant.IsOnCooldown("sure"), 620);
        Assert.Equal(50, run.Await(Lottery.Instant.Enroll("sure")).rewardAmount);
        // The end of the cooldown has restored both attempts, and the play above used one.
        Assert.Equal(1, Lottery.Instant.GetLotteryAttemptsLeft("sure"));
    }

    [Fact]
    public void An_unexplained_failure_is_tried_three_times_and_a_lost_connection_once()
    {
        using var run = Start();
        var calls = Backend.Line.Record("EnrollInstantLottery");
        Backend.Line.FailScript("EnrollInstantLottery");

        // The tuple is evaluated from left to right, so the count is read after the enrolment has
        // settled. It is a running total: three calls here, then one more for the next enrolment,
        // and one more for the attempt without a connection.
        Assert.Equal(
            (LotteryResultType.UnknownError, 3),
            (run.Await(Lottery.Instant.Enroll("sure")).type, calls.Count)
        );
        Assert.Equal(
            (LotteryResultType.UnknownError, 4),
            (run.Await(Lottery.Instant.Enroll("sure")).type, calls.Count)
        );

        Backend.Line.Offline = true;
        Assert.Equal(
            (LotteryResultType.ConnectionError, 5),
            (run.Await(Lottery.Instant.Enroll("sure")).type, calls.Count)
        );
    }

    [Fact]
    public void Tickets_are_checked_wait_for_the_raffle_and_are_paid_once()
    {
        // With four of five numbers drawn, every ticket has at least three right.
        using var run = Start(() =>
            RewardRun.EditLotteries(
                "dailyLottery",
                """
                {
                  "maximumTicketsPerRaffle": 2, "totalNumbersAmount": 5,
                  "rewardsPerGuessedNumber": [{ "numbersGuessed": 3, "reward": 7 }, { "numbersGuessed": 4, "reward": 7 }]
                }
                """
            )
        );
        // In turn: no numbers, too few, a repeated one, one below 1, one above the total of 5, and
        // too many.
        foreach (
            var faulty in (int[][])
                [
                    [],
                    [1, 2, 3],
                    [1, 2, 3, 3],
                    [0, 1, 2, 3],
                    [3, 4, 5, 6],
                    [1, 2, 3, 4, 9],
                ]
        )
            Assert.StartsWith("A ticket has 4", run.ErrorOf(Lottery.Daily.RegisterTicket(faulty)));

        Assert.Null(run.ErrorOf(Lottery.Daily.RegisterTicket([1, 2, 3, 4])));
        Assert.Equal(DailyLotteryState.AcceptingTickets, Lottery.Daily.State);
        Assert.Null(run.ErrorOf(Lottery.Daily.RegisterTicket([2, 3, 4, 5])));
        // The second ticket reaches the maximum of two, which ends the sale; a third is refused
        // although its numbers are valid.
        Assert.Equal(DailyLotteryState.WaitingForRaffleResults, Lottery.Daily.State);
        Assert.NotNull(run.ErrorOf(Lottery.Daily.RegisterTicket([1, 3, 4, 5])));
        Assert.NotNull(run.ErrorOf(Lottery.Daily.ClaimReward().Then(null)));

        // 24 frames of an hour carry the clock past the daily raffle. The state is read after a
        // fetch, which brings in the results.
        run.FrameSeconds = 3600;
        run.Frames(24);
        run.FrameSeconds = 0.02f;
        Assert.Null(run.ErrorOf(Lottery.Daily.FetchLotteryData()));
        Assert.Equal(DailyLotteryState.ReadyToClaimReward, Lottery.Daily.State);

        var result = run.Await(Lottery.Daily.ClaimReward());
        Assert.NotNull(run.ErrorOf(Lottery.Daily.ClaimReward().Then(null)));
        // Three or four right numbers both pay 7, so two tickets give 14 whichever numbers are
        // drawn.
        Assert.Equal((14, 14), (result.TotalReward, Zentari.Pellums.Value));
        Assert.Equal(result.ActualNumbers, Lottery.Daily.GetLastRaffle()!.raffle.numbers);
        Assert.Equal(2, Lottery.Daily.GetAvaialbleTicketAmountLeft());
    }

    [Fact]
    public void Staking_and_spending_never_take_the_balance_below_zero()
    {
        using var run = Start(() =>
            RewardRun.EditLotteries("slotMachine", """{ "slots": [{ "chance": 100, "multiplier": 0.7 }] }""")
        );
        // Provides the 50 that the stakes below are measured against.
        run.Await(Lottery.Instant.Enroll("sure"));

        Assert.False(run.Await(Lottery.SlotMachine.Spin(51)).success);
        Assert.False(run.Await(Lottery.SlotMachine.Spin(0)).success);
        // The stake leaves and 0.7 of it returns: 50 - 50 + 35 leaves 35.
        Assert.Equal(35, run.Await(Lottery.SlotMachine.Spin(50)).reward);

        // Raises only the client's figure; the backend still holds 35. A stake or payment of 36
        // must therefore be refused there, and the last payment brings the client back to the true
        // 35 - 30 = 5.
        ZentariApp.Main.Wallet!.ForceRefresh(1000);
        Assert.False(run.Await(Lottery.SlotMachine.Spin(36)).success);
        Assert.False(run.Await(Zentari.SpendPellums(36)));
        // A negative price would add to the balance, so it is refused as well.
        Assert.False(run.Await(Zentari.SpendPellums(-1)));
        Assert.True(run.Await(Zentari.SpendPellums(30)));
        Assert.Equal(5, Zentari.Pellums.Value);
    }
}
