using Corvane.Core;

namespace Corvane.OfferWall;

public sealed class FyberConfig : ModuleConfig
{
    public string securityToken = "";
    public string appId = "";

    /// <summary>Seconds of game time until the wall is requested again when there was none to be had.</summary>
    public float requestDelayOnFail = 3;
}
