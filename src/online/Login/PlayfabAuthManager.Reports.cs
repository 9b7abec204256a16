/*
 * Tells the backend about watched ads and the install referrer by calling its functions. The ad
 * handlers run from the events that SubscribeToAds hooks up, and ProcessProfile asks for the
 * referrer report after each successful login. All of them go through Report, which does not look
 * at the outcome, so a failed report is not sent again.
 */
using Corvane.Core;

namespace Corvane.Playfab;

public sealed partial class PlayfabAuthManager
{
    static int BuildNumber => BootConfig.Main.buildNumber;

    void SubscribeToAds()
    {
        if (App.GetModule<IAdsManager>() is not { } ads)
            return;
        ads.OnRewardedSuccessfully += Ads_OnRewardedSuccessfully;
        ads.OnInterstitialWatched += Ads_OnInterstitialWatched;
    }

    void Ads_OnInterstitialWatched()
    {
        // The report names the player by profile id, so an ad watched before there is a profile
        // goes unreported.
        if (profile is null)
            return;
        var report = new InterstitialAdReportArgs(profile.Id, LoggedInCustomId, BuildNumber);
        Report<AdReportResponse>("ReportInterstitialAd", report);
    }

    void Ads_OnRewardedSuccessfully(string placement)
    {
        if (profile is null)
            return;
        var report = new RewardedAdReportArgs(profile.Id, placement, LoggedInCustomId, BuildNumber);
        Report<AdReportResponse>("ReportRewardedAd", report);
    }

    void ReportInstallReferrer() =>
        App.GetModule<IInstallReferrerProvider>()
            ?.GetReferrer()
            .Done(install =>
            {
                // Only the first of the three values is sent.
                var (referrer, _, _) = install;
                var report = new InstallReferrerReportArgs(referrer, BuildNumber);
                Report<ReportReferrerResponse>("ReportInstallReferrer", report);
            });

    /// <summary>
    /// Without a script module nothing is sent.
    /// </summary>
    void Report<TResponse>(string function, object report) =>
        App.GetModule<ICloudScriptManager>()?.ExecuteCloudScript<TResponse>(function, report, logStreamEvent: true);

    public sealed class AdReportResponse;

    public sealed class ReportReferrerResponse
    {
        public int code;
    }

    /// <summary>
    /// The advertisementId is filled from LoggedInCustomId, so it holds the device id when
    /// GetAdvertisingId fell back to that.
    /// </summary>
    sealed record InterstitialAdReportArgs(string? userId, string? advertisementId, int buildNumber);

    sealed record RewardedAdReportArgs(string? userId, string placement, string? advertisementId, int buildNumber);

    sealed record InstallReferrerReportArgs(string referrer, int buildNumber);
}
