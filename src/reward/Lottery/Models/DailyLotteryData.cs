namespace ZentariSDK.Lottery.Models;

public sealed class DailyLotteryData
{
    public int nextRaffleId;

    /// <summary>The player's tickets for the coming raffle.</summary>
    public Ticket[] tickets = [];

    public DailyRaffleHistory[] raffleHistory = [];
    public long nextRaffleTimestamp;
    public bool rewardIsReady;

    /// <summary>The backend's Unix time when it answered.</summary>
    public long now;
}

public sealed class DailyLotterySummary
{
    public DailyLotteryData data = new();
}
