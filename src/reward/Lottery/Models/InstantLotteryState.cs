namespace ZentariSDK.Lottery.Models;

public struct InstantLotteryState
{
    public int attemptsMade;

    /// <summary>Unix seconds on the backend's clock from which the lottery can be played again.</summary>
    public long unlockTimestamp;

    public string id;
    public int conditionCounter;

    public readonly TimeSpan GetCooldown() => Lottery.Daily.TimeUntil(Math.Max(unlockTimestamp, Lottery.Daily.Now));
}
