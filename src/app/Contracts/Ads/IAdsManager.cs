namespace Corvane.Core;

/// <summary>Rewarded adverts, interstitials and the banner.</summary>
public interface IAdsManager : IModule
{
    IStatefulEvent<bool> BannerShown { get; }

    /// <summary>A rewarded advert is about to be shown for that placement.</summary>
    event Action<string> OnRewardedShowStarted;

    event Action OnRewardedAdLoaded;

    /// <summary>A rewarded advert was watched to its reward.</summary>
    event Action<string> OnRewardedSuccessfully;

    event Action<string> OnRewardedClosed;
    event Action<string> OnRewardedAttemptToShow;

    /// <summary>The load of a rewarded advert was started.</summary>
    event Action OnRewardedAdRequested;

    event Action OnRewardedAdLoadingFailed;
    event Action<RewardedAdErrorArgs> OnRewardedError;

    /// <summary>An interstitial was closed after showing.</summary>
    event Action OnInterstitialWatched;

    bool IsRewardedReady();
    void SetBannerShown(bool shown);

    /// <summary>Always resolves, whatever becomes of the advert.</summary>
    IPromise<RewardedShowResult> ShowRewarded(string placementId);

    /// <summary>Waits a while for an advert if need be. True when the player has earned the reward.</summary>
    IPromise<bool> ShowRewardedWithLoadingWindow(string placementId);

    /// <summary>Resolved when the interstitial was shown and closed, rejected when there was none to show.</summary>
    IPromise ShowInterstitial(string placementId);

    bool IsInterstitialReady();

    /// <summary>Whether the configuration provides a banner.</summary>
    bool IsBannerEnabled { get; }
}

public enum RewardedShowResult
{
    Success,
    NotReady,
    Canceled,
    Error,
}

public struct RewardedAdErrorArgs
{
    public string? placementId;
    public string? errorType;
    public string? errorMessage;
}
