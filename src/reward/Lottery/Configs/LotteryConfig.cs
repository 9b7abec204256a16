namespace ZentariSDK.Lottery.Configs;

/// <summary>Never authored: it is made empty and filled from the title data of the same name, which the backend reads too.</summary>
public sealed class LotteryConfig : DataAsset
{
    public InstantLotteryConfig[] instantLotteries = [];
    public DailyLotteryConfig dailyLottery = new();
    public SlotMachineConfig slotMachine = new();
    public bool showWithdrawButton;
    public bool testMode;
    public bool resetCounterOnDaySkip;
    public int dayInSeconds = 5184000;
}
