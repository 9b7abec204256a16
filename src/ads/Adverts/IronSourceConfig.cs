/*
 * Holds plain settings that start out empty or switched off.
 */
using Corvane.Core;

namespace Corvane.Ads;

/// <inheritdoc cref="AdmobConfig"/>
public sealed class IronSourceConfig : ModuleConfig
{
    public string appKey = "";
    public bool validateIntegration;
    public bool useBanner;
}
