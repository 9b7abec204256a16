namespace Wobby.Vendors;

/// <summary>What a player's game has reported so far.</summary>
sealed class PlayerActivity : IPlayerState, IReadCallback
{
    public long rewardedAds;
    public long interstitialAds;

    /// <summary>The first one reported: a later report cannot change where the player came from.</summary>
    public string? installReferrer;

    public void OnAfterRead()
    {
        rewardedAds = Math.Clamp(rewardedAds, 0, int.MaxValue);
        interstitialAds = Math.Clamp(interstitialAds, 0, int.MaxValue);
    }
}
