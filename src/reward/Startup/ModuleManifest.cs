using Corvane.Core;
using ITimer = Corvane.Core.ITimer;

namespace ZentariSDK;

/// <summary>Which modules exist, in the order of their creation.</summary>
public sealed class ModuleManifest : BaseModuleManifest
{
    [Authored, LinkInterfaceFilter(typeof(IProgressTracker))]
    ModuleLink progress = new();

    [Authored, LinkInterfaceFilter(typeof(ICloudAuthentication))]
    ModuleLink auth = new();

    [Authored, LinkInterfaceFilter(typeof(IWalletManager))]
    ModuleLink wallet = new();

    [Authored, LinkInterfaceFilter(typeof(ICloudScriptManager))]
    ModuleLink script = new();

    [Authored, LinkInterfaceFilter(typeof(ICloudConfigManager))]
    ModuleLink cloudConfig = new();

    [Authored, LinkInterfaceFilter(typeof(IPrivacyPolicyProvider))]
    ModuleLink privacy = new();

    [Authored, LinkInterfaceFilter(typeof(IAdsManager))]
    ModuleLink ads = new();

    [Authored, LinkInterfaceFilter(typeof(IAnalyticsManager))]
    ModuleLink analytics = new();

    [Authored, LinkInterfaceFilter(typeof(INotificationsManager))]
    ModuleLink notifications = new();

    [Authored, LinkInterfaceFilter(typeof(IInstallReferrerProvider))]
    ModuleLink installReferrer = new();

    [Authored, LinkInterfaceFilter(typeof(IRateUsManager))]
    ModuleLink rateUs = new();

    [Authored, LinkInterfaceFilter(typeof(IOfferWall))]
    ModuleLink offerWall = new();

    [Authored, LinkInterfaceFilter(typeof(IOfferWallReceiver))]
    ModuleLink offerWallReceiver = new();

    [Authored, LinkInterfaceFilter(typeof(IAdsLogger))]
    ModuleLink adsLogger = new();

    [Authored, LinkInterfaceFilter(typeof(ICustomOfferWall))]
    ModuleLink customOfferWall = new();

    [Authored, LinkInterfaceFilter(typeof(ISerializator))]
    ModuleLink serializator = new();

    [Authored, LinkInterfaceFilter(typeof(IResourcesManager))]
    ModuleLink resourcesManager = new();

    [Authored, LinkInterfaceFilter(typeof(ILocalizationManager))]
    ModuleLink local = new();

    [Authored, LinkInterfaceFilter(typeof(IServerTime))]
    ModuleLink serverTime = new();

    [Authored, LinkInterfaceFilter(typeof(INetworkManager))]
    ModuleLink net = new();

    [Authored, LinkInterfaceFilter(typeof(ICoroutineManager))]
    ModuleLink coroutine = new();

    [Authored, LinkInterfaceFilter(typeof(IWindowsManager))]
    ModuleLink windowsManager = new();

    [Authored, LinkInterfaceFilter(typeof(ITimer))]
    ModuleLink timer = new();
}
