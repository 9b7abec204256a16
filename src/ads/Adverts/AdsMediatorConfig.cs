/*
 * Lists the modules that AdsMediator creates and picks adverts from.
 */
using Corvane.Core;

namespace Corvane.Ads;

public sealed class AdsMediatorConfig : ModuleConfig
{
    /// <summary>In order of preference.</summary>
    [LinkInterfaceFilter(typeof(IAdsManager))]
    public List<ModuleLink> adManagers = [];
}
