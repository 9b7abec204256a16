namespace Wobby.Vendors;

static class ReportFunctions
{
    static readonly object Accepted = new { code = AnswerCode.Ok };

    [BackendFunction]
    static object ReportInterstitialAd(FunctionCall call)
    {
        ActivityOfViewer(call).interstitialAds++;
        return Accepted;
    }

    [BackendFunction]
    static object ReportRewardedAd(FunctionCall call)
    {
        ActivityOfViewer(call).rewardedAds++;
        OfferFunctions.Review(call);
        return Accepted;
    }

    [BackendFunction]
    static object ReportInstallReferrer(FunctionCall call)
    {
        var referrer = call.Arguments<ReferrerReport>().referrer;
        call.State<PlayerActivity>().installReferrer ??=
            referrer ?? throw new Refusal(AnswerCode.Malformed, "The referrer is missing");
        return Accepted;
    }

    [BackendFunction]
    static object ReportRewardedAdRequest(FunctionCall call)
    {
        var report = call.Arguments<AdLatency>();
        if (report.Counts.Any(count => count < 0))
            throw new Refusal(AnswerCode.Malformed, "A count is negative");
        call.State<AdLatency>().Add(report);
        return Accepted;
    }

    static PlayerActivity ActivityOfViewer(FunctionCall call) =>
        call.Arguments<AdReport>().userId == call.PlayerId
            ? call.State<PlayerActivity>()
            : throw new Refusal(AnswerCode.Forbidden, "The report is about another player");

    sealed class AdReport
    {
        public string userId = "";
    }

    sealed class ReferrerReport
    {
        public string? referrer = null;
    }

    /// <summary>How many rewarded adverts were requested, and how many had not come after so many seconds.</summary>
    sealed class AdLatency : IPlayerState
    {
        public long requests;
        public long timeout10Sec;
        public long timeout20Sec;
        public long timeout30Sec;
        public long timeout60Sec;

        public long[] Counts => [requests, timeout10Sec, timeout20Sec, timeout30Sec, timeout60Sec];

        public void Add(AdLatency more)
        {
            requests += more.requests;
            timeout10Sec += more.timeout10Sec;
            timeout20Sec += more.timeout20Sec;
            timeout30Sec += more.timeout30Sec;
            timeout60Sec += more.timeout60Sec;
        }
    }
}
