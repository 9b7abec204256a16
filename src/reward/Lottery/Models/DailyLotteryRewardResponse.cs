using Corvane.Core;

namespace ZentariSDK.Lottery.Models;

public sealed class DailyLotteryRewardResponse : Response
{
    public DailyLotteryData data = new();
    public int totalReward;
    public TicketResult[] ticketResults = [];
    public DailyRaffle raffle = new();

    /// <summary>None in an answer that carries no wallet.</summary>
    public WalletAnswer? wallet;
}
