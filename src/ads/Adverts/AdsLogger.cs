/*
 * Counts rewarded advert loads and how many were still unanswered after 10, 20, 30 and 60 seconds.
 * A request starts one timer for each limit; an answer, whether loaded or failed, settles the
 * limits the timers missed, closes the request and may send a report. The counters gather over
 * many requests, and a report subtracts what it carries. One request is followed at a time.
 */
using Corvane.Core;

namespace Corvane.Ads;

/// <summary>Times the loads of rewarded adverts, and now and then reports the figures to the backend.</summary>
public sealed class AdsLogger : Module, IAdsLogger
{
    /// <summary>
    /// Must stay in ascending order, since CheckTimeout skips any limit not above the last one
    /// counted, and each value needs its own case there.
    /// </summary>
    static readonly int[] Timeouts = [10, 20, 30, 60];
    static int autoId;

    /// <summary>
    /// Least number of seconds between two reports.
    /// </summary>
    readonly long reportFrequency = 125;

    ICloudScriptManager? cloudScript;
    IAdsManager? adsManager;
    long lastReportTime;
    int totalRequests;
    int requestsAfter10Secs;
    int requestsAfter20Secs;
    int requestsAfter30Secs;
    int requestsAfter60Secs;
    /// <summary>
    /// Null while no load is awaiting an answer.
    /// </summary>
    AdRequest? currentRequest;

    long Now => App.ServerTime.Now.Value;

    protected override IPromise GetInitPromise()
    {
        cloudScript = App.GetModule<ICloudScriptManager>();
        adsManager = App.GetModule<IAdsManager>();
        adsManager?.OnRewardedAdRequested += OnRequested;
        adsManager?.OnRewardedAdLoaded += OnAnswered;
        adsManager?.OnRewardedAdLoadingFailed += OnAnswered;
        lastReportTime = Now;
        return Promise.Resolved();
    }

    [StartHook]
    static void Reset() => autoId = 0;

    void OnRequested()
    {
        // The timers capture this id, so one that outlives its request cannot count against a
        // later request.
        var id = autoId++;
        currentRequest = new AdRequest { startTime = Now, id = id };
        totalRequests++;
        foreach (var seconds in Timeouts)
            App.Timer.WaitForUnscaled(seconds).Done(() => CheckTimeout(id, seconds));
    }

    void OnAnswered()
    {
        if (currentRequest is not { } request)
            return;

        // The timers stand still while the application is suspended; the clock does not.
        foreach (var seconds in Timeouts.Where(seconds => Now - request.startTime > seconds))
            CheckTimeout(request.id, seconds);
        // Timers still running for this request now find nothing to count.
        currentRequest = null;
        TryReportAds();
    }

    /// <summary>
    /// Counts the request once for each limit it passes: one answered after 25 seconds adds to the
    /// 10 and 20 second counters, but not to the others.
    /// </summary>
    void CheckTimeout(int id, int seconds)
    {
        if (currentRequest is not { } request || request.id != id || request.countedUpTo >= seconds)
            return;

        // The request is a struct and the pattern above made a copy, so the change has to be
        // stored back.
        currentRequest = request with { countedUpTo = seconds };
        switch (seconds)
        {
            case 10:
                requestsAfter10Secs++;
                break;
            case 20:
                requestsAfter20Secs++;
                break;
            case 30:
                requestsAfter30Secs++;
                break;
            case 60:
                requestsAfter60Secs++;
                break;
        }
    }

    void TryReportAds()
    {
        // Runs only when an answer arrives, so a report that falls due in between waits for the
        // next answer.
        if (cloudScript is null || Now - lastReportTime < reportFrequency || totalRequests == 0)
            return;

        lastReportTime = Now;
        var report = new RewardedAdRequestReportArgs
        {
            requests = totalRequests,
            timeout10Sec = requestsAfter10Secs,
            timeout20Sec = requestsAfter20Secs,
            timeout30Sec = requestsAfter30Secs,
            timeout60Sec = requestsAfter60Secs,
            buildNumber = BootConfig.Main.buildNumber,
        };

        // Taken off now and put back after a failure, so that no request is lost or sent twice while this is under way.
        AddToCounters(report, -1);
        cloudScript
            .ExecuteCloudScript<CloudScriptResponse>("ReportRewardedAdRequest", report)
            .Done(answer =>
            {
                if (answer.Result.code != CloudScriptResponse.Success)
                    AddToCounters(report, 1);
            });
    }

    void AddToCounters(RewardedAdRequestReportArgs report, int sign)
    {
        totalRequests += sign * report.requests;
        requestsAfter10Secs += sign * report.timeout10Sec;
        requestsAfter20Secs += sign * report.timeout20Sec;
        requestsAfter30Secs += sign * report.timeout30Sec;
        requestsAfter60Secs += sign * report.timeout60Sec;
    }

    struct AdRequest
    {
        public long startTime;
        public int id;

        /// <summary>The longest time-out that the request has been counted in.</summary>
        public int countedUpTo;
    }
}
