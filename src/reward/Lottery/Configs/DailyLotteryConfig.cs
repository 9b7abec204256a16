/*
 * Settings of the daily lottery, with defaults; DailyLotteryHandler subtracts the tickets held
 * from maximumTicketsPerRaffle to tell how many are left.
 */
namespace ZentariSDK.Lottery.Configs;

public sealed class DailyLotteryConfig
{
    public RewardForNumberGuess[] rewardsPerGuessedNumber = [];
    public int maximumTicketsPerRaffle = 5;
    public int numbersToPickAmount = 4;
    public int totalNumbersAmount = 55;
    public int historySize = 30;
    public int cooldownHours = 24;
}

public sealed class RewardForNumberGuess
{
    public int numbersGuessed;
    public int reward;
}
