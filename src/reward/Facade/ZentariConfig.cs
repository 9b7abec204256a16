namespace ZentariSDK;

/// <summary>How often an interstitial comes.</summary>
public sealed class ZentariConfig : DataAsset
{
    public const string Location = "Configs/ZentariConfig";

    // Older assets carry these two. Nothing reads them.
    public int adFrequencyAfterRewardedAdRefused;
    public int adFrequencyAfterRewardedAd;

    /// <summary>The countries whose players get the custom frequencies.</summary>
    public List<string> customCountries = [];

    public InterstitialsConfig customInterstitialsConfig = new();
    public InterstitialsConfig defaultInterstitialsConfig = new();

    /// <summary>Every how many occasions an interstitial comes; 0 for never.</summary>
    public sealed class InterstitialsConfig
    {
        public int adFrequencyAfterRewardedAdRefused = 1;
        public int adFrequencyAfterRewardedAd = 1;
    }
}
