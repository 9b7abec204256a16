/*
 * Filled by DailyLotteryHandler.ClaimReward from the backend's answer, after the wallet and the
 * lottery data have been refreshed.
 */
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Lottery;

/// <summary>What a claimed raffle came to.</summary>
public sealed class DailyRaffleResult
{
    public int[] ActualNumbers { get; set; } = [];
    public TicketResult[] PlayerTickets { get; set; } = [];
    public int TotalReward { get; set; }
    public long UnixTimestamp { get; set; }
}
