using Corvane.Core;

namespace ZentariSDK.Lottery.Models;

public sealed class DailyLotteryRewardResponse : Response
{
    public DailyLotteryData data = new();
    public int totalReward;
    public TicketResult[] ticketResults = [];
    public DailyRaffle raffle = new();
    public Wallet wallet;
}
