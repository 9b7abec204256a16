namespace Corvane.Ads;

/// <summary>How many loads were requested, and how many of them were still unanswered after so many seconds.</summary>
public sealed class RewardedAdRequestReportArgs
{
    public int requests;
    public int timeout10Sec;
    public int timeout20Sec;
    public int timeout30Sec;
    public int timeout60Sec;
    public int buildNumber;
}
