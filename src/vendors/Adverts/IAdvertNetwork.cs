/*
 * Callers name an ad unit and learn the outcome from events, not return values. A load ends in a
 * loaded or load-failed event; a show ends in a failed-to-display event, or in a displayed one
 * with a hidden one when the advert closes. Loading must come before showing, and the readiness
 * checks tell whether a unit has an advert in hand. Banners differ: they are created, then shown
 * and hidden at will, and no event tells of a failed banner load.
 */
namespace Wobby.Vendors;

/// <summary>
/// An advert network. Every event comes on the main thread with the id of its ad unit, and a failure also with an
/// error code.
/// </summary>
public interface IAdvertNetwork
{
    event Action<AdvertNetworkInfo>? OnSdkInitializedEvent;

    event Action<string>? OnRewardedAdLoadedEvent;
    event Action<string, int>? OnRewardedAdLoadFailedEvent;
    event Action<string, int>? OnRewardedAdFailedToDisplayEvent;
    event Action<string>? OnRewardedAdDisplayedEvent;
    event Action<string>? OnRewardedAdClickedEvent;
    event Action<string>? OnRewardedAdHiddenEvent;
    event Action<string, AdvertReward>? OnRewardedAdReceivedRewardEvent;

    event Action<string>? OnInterstitialLoadedEvent;
    event Action<string, int>? OnInterstitialLoadFailedEvent;
    event Action<string, int>? OnInterstitialAdFailedToDisplayEvent;
    event Action<string>? OnInterstitialDisplayedEvent;
    event Action<string>? OnInterstitialHiddenEvent;

    event Action<string>? OnBannerAdLoadedEvent;

    void SetSdkKey(string key);
    void InitializeSdk();
    void ShowMediationDebugger();
    void SetHasUserConsent(bool hasConsent);

    void LoadRewardedAd(string unitId);
    bool IsRewardedAdReady(string unitId);
    void ShowRewardedAd(string unitId);

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);

    void CreateBanner(string unitId, BannerPosition position);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);
}

public readonly record struct AdvertNetworkInfo(string Name);

public readonly record struct AdvertReward(string Label, int Amount);

public enum BannerPosition
{
    BottomCenter,
}

/// <summary>The error codes of a failed load or display.</summary>
public static class AdvertError
{
    public const int NotStarted = 1;
    public const int NoAdvert = 2;
    /// <summary>
    /// Given when a show finds no loaded advert for the unit. A second show after a single load
    /// ends here too, as showing uses the load up.
    /// </summary>
    public const int NotLoaded = 3;
    public const int AlreadyShowing = 4;
    public const int CannotDisplay = 5;
}
