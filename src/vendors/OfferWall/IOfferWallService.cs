namespace Wobby.Vendors;

/// <summary>
/// An outside service that hands out walls of offers. Each request gets one answer: available, not available or
/// failed. Every event comes on the main thread.
/// </summary>
public interface IOfferWallService
{
    event Action<IOfferWallAd>? AdAvailable;
    event Action<OfferFormat>? AdNotAvailable;
    event Action<OfferRequestError>? RequestFail;
    event Action<string>? NativeError;
    event Action<IOfferWallAd>? AdStarted;
    event Action<OfferWallResult>? AdFinished;

    /// <summary>Begins the settings that start the service.</summary>
    OfferWallSettings With(string appId) => new(this, appId);

    void Start(OfferWallSettings settings);
    void SetGdprConsent(bool hasConsent);
    void Request(OfferWallRequester request);
}

/// <summary>A wall that is ready to be shown.</summary>
public interface IOfferWallAd
{
    void Start();
}

public enum OfferFormat
{
    OfferWall,
}

public readonly record struct OfferRequestError(string Description);

public enum OfferWallResult
{
    Closed,
    CannotDisplay,
}
