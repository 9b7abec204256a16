using Corvane.Core;

namespace ZentariSDK;

public static partial class Zentari
{
    const string GeneralPlacement = "general_ad";

    static ZentariConfig? config;

    // Each goes back to 0 only when its interstitial has been shown, so one that failed is asked for again next time.
    static int interstitialAfterRewardWatchedCounter;
    static int interstitialAfterRewardRefusedCounter;

    /// <summary>The pacing of interstitials; the defaults if there is no such asset.</summary>
    public static ZentariConfig Config =>
        config is { IsDestroyed: false }
            ? config
            : config = ResourceStore.Load<ZentariConfig>(ZentariConfig.Location) ?? new();

    public static IStatefulEvent<bool> IsBannerShown => Main?.Ads?.BannerShown ?? new StatefulEvent<bool>(false);

    public static bool IsRewardedReady() => Main?.Ads?.IsRewardedReady() ?? false;

    public static void SetBannerShown(bool shown) => Main?.Ads?.SetBannerShown(shown);

    /// <summary>
    /// Resolves true if the advert was watched to its reward, once the loading box has gone and the interstitial after
    /// it, if any, is over. Never rejects.
    /// </summary>
    /// <param name="showInterstitialAfter">Whether this advert counts towards an interstitial after it.</param>
    /// <param name="payReward">
    /// Pays and saves the reward as soon as the advert reports it earned, before the box has gone and the interstitial
    /// has been shown. The promise is for what the player sees.
    /// </param>
    public static IPromise<bool> ShowRewardedAd(
        string? placement = null,
        bool showInterstitialAfter = false,
        Action? payReward = null
    )
    {
        if (Main?.Ads is not { } ads)
            return Promise<bool>.Resolved(false);

        var promise = Promise<bool>.Create();
        var frequency = showInterstitialAfter ? GetInterstitialsConfig().adFrequencyAfterRewardedAd : 0;
        ads.ShowRewardedWithLoadingWindow(placement ?? GeneralPlacement, payReward ?? delegate { })
            .Done(success =>
            {
                if (frequency > 0 && ++interstitialAfterRewardWatchedCounter >= frequency && !Runtime.QuitRequested)
                {
                    ShowInterstitial(placement)
                        .Then(() => interstitialAfterRewardWatchedCounter = 0)
                        .Always(() => promise.Resolve(success));
                }
                else
                    promise.Resolve(success);
            });
        return promise;
    }

    public static IPromise ShowInterstitial(string? placement = null) =>
        Main?.Ads?.ShowInterstitial(placement ?? GeneralPlacement) ?? GetNotInitializedReject();

    /// <summary>Counts an occasion, and shows an interstitial if one is due. A rejection is information, not a fault.</summary>
    public static IPromise ShowInterstitialAfterRewardedAdRefused(string? placement = null)
    {
        var frequency = GetInterstitialsConfig().adFrequencyAfterRewardedAdRefused;
        if (frequency <= 0)
            return Promise.Rejected(new Exception("Frequency counter is zero. Skipping..."));

        var count = ++interstitialAfterRewardRefusedCounter;
        return count >= frequency
            ? ShowInterstitial(placement).Then(() => interstitialAfterRewardRefusedCounter = 0)
            : Promise.Rejected(new Exception($"Frequency counter is in progress. {count}/{frequency}. Skipping..."));
    }

    static ZentariConfig.InterstitialsConfig GetInterstitialsConfig() =>
        Main?.Wallet?.Country is { } country && Config.customCountries.Contains(country)
            ? Config.customInterstitialsConfig
            : Config.defaultInterstitialsConfig;
}
