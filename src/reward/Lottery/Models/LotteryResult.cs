namespace ZentariSDK.Lottery.Models;

public enum LotteryResultType
{
    Success,
    ConnectionError,
    UnknownError,
    InvalidRequest,
}

public struct LotteryResult
{
    public LotteryResultType type;

    /// <summary>The Pellums won; 0 unless the enrolment succeeded.</summary>
    public int rewardAmount;
}
