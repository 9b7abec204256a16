/// <summary>The game's tuning numbers. Rewards are in gems, and times in seconds.</summary>
public sealed class GameSettings : DataAsset
{
    /// <summary>What a new player starts with.</summary>
    public int basicGemsAmount = 50;

    /// <summary>For an advert watched in the shop.</summary>
    public int adsReward;

    /// <summary>What watching an advert multiplies a level's reward by.</summary>
    public int adsRewardMultiplier;

    public int baitReward;

    /// <summary>For catching all three baits of a trio.</summary>
    public int megaBaitReward;

    /// <summary>For an advert watched after the bait got away.</summary>
    public int missedBaitAdReward;

    public float interstitialShowingDelay = 30;
    public float reviveCountdownTime = 6;
}
