/*
 * Stands in for a real advert network in tests: it answers requests with results that are already
 * resolved and notes them in Calls with the real time at which they came. Ready affects just the
 * two readiness queries, so a show succeeds even when it is false.
 */
using Corvane.Ads;

/// <summary>An advert network that answers as the test says.</summary>
class ScriptedAds() : AdsModule(null), IAdsManager
{
    public bool Ready { get; set; }
    public bool IsBannerEnabled { get; set; }
    public Queue<RewardedShowResult> Results { get; init; } = [];
    public List<(string Request, double Time)> Calls { get; } = [];
    public IEnumerable<string> Requests => Calls.Select(call => call.Request);

    public bool IsRewardedReady() => Ready;

    public bool IsInterstitialReady() => Ready;

    public void SetBannerShown(bool shown) => bannerShown.SetValue(shown);

    /// <summary>
    /// Results are handed out in the order they were queued; once the queue is empty, the default
    /// value of the enum is returned.
    /// </summary>
    public IPromise<RewardedShowResult> ShowRewarded(string placementId) =>
        Note(
            $"rewarded {placementId}",
            Promise<RewardedShowResult>.Resolved(Results.TryDequeue(out var next) ? next : default)
        );

    public IPromise<bool> ShowRewardedWithLoadingWindow(string placementId) =>
        Note($"window {placementId}", Promise<bool>.Resolved(true));

    public IPromise ShowInterstitial(string placementId) => Note($"interstitial {placementId}", Promise.Resolved());

    /// <summary>
    /// Lets a test raise the attempt event from outside, as the raising method belongs to the base
    /// module.
    /// </summary>
    public void Attempt(string placementId) => RaiseRewardedAttemptToShow(placementId);

    T Note<T>(string request, T answer)
    {
        Calls.Add((request, Time.RealTime));
        return answer;
    }
}
