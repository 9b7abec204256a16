using Corvane.Core;

namespace Corvane.Ads;

public sealed class AppLovinMaxConfig : ModuleConfig
{
    public string key = "";
    public bool useBanner;
    public string rewardedId = "";
    public string interstitialId = "";
    public string bannerId = "";
    public bool showMediationDebugger = true;

    /// <summary>Seconds between two loads of one kind of advert, and before the retry after a failure.</summary>
    public float minTimeBetweenLoadingAttempts = 3;
}
