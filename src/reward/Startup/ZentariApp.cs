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

    public IProgressTracker? Progress => progressTracker ??= GetModule<IProgressTracker>();
    public ICloudAuthentication? Auth => auth ??= GetModule<ICloudAuthentication>();
    public IWalletManager? Wallet => wallet ??= GetModule<IWalletManager>();
    public ICloudScriptManager? Script => script ??= GetModule<ICloudScriptManager>();
    public ICloudConfigManager? CloudConfig => cloudConfig ??= GetModule<ICloudConfigManager>();
    public IPrivacyPolicyProvider? Privacy => privacyPolicy ??= GetModule<IPrivacyPolicyProvider>();
    public IAdsManager? Ads => ads ??= GetModule<IAdsManager>();
    public IAnalyticsManager? Analytics => analytics ??= GetModule<IAnalyticsManager>();
    public INotificationsManager? Notifications => notifications ??= GetModule<INotificationsManager>();
    public IInstallReferrerProvider? InstallReferrer => installReferrer ??= GetModule<IInstallReferrerProvider>();
    public IRateUsManager? RateUs => rateUsManager ??= GetModule<IRateUsManager>();
    public IOfferWall? OfferWall => offerWall ??= GetModule<IOfferWall>();
    public IOfferWallReceiver? OfferWallReceiver => offerWallReceiver ??= GetModule<IOfferWallReceiver>();
    public IAdsLogger? AdsLogger => adsLogger ??= GetModule<IAdsLogger>();
}
