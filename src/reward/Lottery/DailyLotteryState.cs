/*
 * Phases of the daily lottery, worked out by DailyLotteryHandler.State on each reading.
 */
namespace ZentariSDK.Lottery;

public enum DailyLotteryState
{
    AcceptingTickets,
    WaitingForRaffleResults,
    ReadyToClaimReward,
}
