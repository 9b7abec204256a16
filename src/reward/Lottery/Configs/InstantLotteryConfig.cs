namespace ZentariSDK.Lottery.Configs;

public sealed class InstantLotteryConfig
{
    public string id = "";
    public int maximumAttempts;
    public int cooldownMinutes;
    public RewardConfig[] possibleRewards = [];
    public Condition condition = new();
    public bool isSuper;
    public bool giveConsolatoryPrize;
    public int minConsolatoryPrize;
    public int maxConsolatoryPrize;
}

public struct RewardConfig
{
    public int amount;
    public int chance;
}

/// <summary>What unlocks a lottery. With no type or no target it is never locked.</summary>
public sealed class Condition
{
    public string type = "";
    public int targetAmount;
}
