/*
 * Collects the player's id and security token through chained calls, then passes itself to the
 * service in Start. The local service keeps this same object, so later changes to it still count.
 */
namespace Wobby.Vendors;

/// <summary>Who the application and its player are to the offer-wall service.</summary>
public sealed class OfferWallSettings(IOfferWallService service, string appId)
{
    public string AppId => appId;
    public string UserId { get; private set; } = "";

    internal string SecurityToken { get; private set; } = "";

    public OfferWallSettings WithUserId(string userId)
    {
        UserId = userId;
        return this;
    }

    public OfferWallSettings WithSecurityToken(string token)
    {
        SecurityToken = token;
        return this;
    }

    public void Start() => service.Start(this);
}
