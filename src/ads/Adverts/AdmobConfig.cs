/*
 * Holds cache sizes, a retry delay and switches with their defaults, and keeps the application and
 * advert unit ids apart for Android and iOS.
 */
using Corvane.Core;

namespace Corvane.Ads;

/// <summary>The settings of an advert network that has no manager in this application.</summary>
public sealed class AdmobConfig : ModuleConfig
{
    public int rewardedCacheSize = 3;
    public int interstitialCacheSize = 3;
    public float loadDelayAfterLoadingFailure = 5;
    public bool useTestAds = true;
    public bool showBanner;
    public AdsConfig androidConfig = new();
    public AdsConfig iOSConfig = new();

    public sealed class AdsConfig
    {
        public string appId = "";
        public string rewardedAdUnitId = "";
        public string interstitialUnitId = "";
        public string bannerUnitId = "";
        /// <summary>
        /// Left unset this is Top, the enum's zero value, so reordering the enum would change the
        /// default.
        /// </summary>
        public AdBannerPosition bannerPosition;
    }
}

public enum AdBannerPosition
{
    Top,
    Bottom,
}
