using Corvane.Core;

namespace ZentariSDK;

/// <summary>The application, with a getter for each service beyond the core ones. A missing module gives none.</summary>
public sealed class ZentariApp : App<ZentariApp>
{
    IProgressTracker? progressTracker;
    ICloudAuthentication? auth;
    IWalletManager? wallet;
    ICloudScriptManager? script;
    ICloudConfigManager? cloudConfig;
    IPrivacyPolicyProvider? privacyPolicy;
    IAdsManager? ads;
    IAnalyticsManager? analytics;
    INotificationsManager? notifications;
    IInstallReferrerProvider? installReferrer;
    IRateUsManager? rateUsManager;
    IOfferWall? offerWall;
    IOfferWallReceiver? offerWallReceiver;
    IAdsLogger? adsLogger;
    ICustomOfferWall? customOfferWall;

    public IProgressTracker? Progress => GetCachedModule(ref progressTracker);
    public ICloudAuthentication? Auth => GetCachedModule(ref auth);
    public IWalletManager? Wallet => GetCachedModule(ref wallet);
    public ICloudScriptManager? Script => GetCachedModule(ref script);
    public ICloudConfigManager? CloudConfig => GetCachedModule(ref cloudConfig);
    public IPrivacyPolicyProvider? Privacy => GetCachedModule(ref privacyPolicy);
    public IAdsManager? Ads => GetCachedModule(ref ads);
    public IAnalyticsManager? Analytics => GetCachedModule(ref analytics);
    public INotificationsManager? Notifications => GetCachedModule(ref notifications);
    public IInstallReferrerProvider? InstallReferrer => GetCachedModule(ref installReferrer);
    public IRateUsManager? RateUs => GetCachedModule(ref rateUsManager);
    public IOfferWall? OfferWall => GetCachedModule(ref offerWall);
    public IOfferWallReceiver? OfferWallReceiver => GetCachedModule(ref offerWallReceiver);
    public IAdsLogger? AdsLogger => GetCachedModule(ref adsLogger);
    public ICustomOfferWall? CustomOfferWall => GetCachedModule(ref customOfferWall);
}
