namespace Wobby.Vendors;

/// <summary>One request for a wall.</summary>
public sealed class OfferWallRequester
{
    readonly IOfferWallService service;
    readonly Dictionary<string, string> parameters = [];

    OfferWallRequester(IOfferWallService service) => this.service = service;

    /// <summary>What the service passes on to the backend with each payout.</summary>
    public IReadOnlyDictionary<string, string> Parameters => parameters;

    /// <summary>Whether the wall closes as soon as the player follows an offer.</summary>
    public bool ClosesOnRedirect { get; private set; }

    public static OfferWallRequester Create(IOfferWallService service) => new(service);

    public OfferWallRequester AddParameter(string key, string value)
    {
        parameters[key] = value;
        return this;
    }

    public OfferWallRequester CloseOnRedirect(bool closes)
    {
        ClosesOnRedirect = closes;
        return this;
    }

    public void Request() => service.Request(this);
}
