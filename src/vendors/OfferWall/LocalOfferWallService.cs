/*
 * Answers offer-wall requests from within the process. Request waits AnswerSeconds, then Answer
 * raises one of RequestFail, AdNotAvailable or AdAvailable; the last carries a Wall, whose Start
 * opens the panel. The wall lists and pays its offers through the local backend, for the user and
 * title fixed when the answer was given. Start must have supplied the settings before an answer
 * falls due.
 */
namespace Wobby.Vendors;

/// <summary>An offer-wall service on this computer. It shows sample offers, and has the local backend pay them.</summary>
public sealed class LocalOfferWallService : IOfferWallService
{
    public const string PanelTemplate = "Adverts/OfferPanel";

    const string TitleParameter = "pub0";

    public static LocalOfferWallService Shared { get; private set; } = new();

    /// <summary>How long each request takes, in real seconds.</summary>
    public float AnswerSeconds { get; set; } = 0.3f;

    public bool HasNoOffers { get; set; }
    public bool Offline { get; set; }

    /// <summary>None until the service has been started.</summary>
    public OfferWallSettings? Settings { get; private set; }

    /// <summary>None until the service has been told.</summary>
    public bool? HasConsent { get; private set; }

    public int RequestCount { get; private set; }

    public event Action<IOfferWallAd>? AdAvailable;
    public event Action<OfferFormat>? AdNotAvailable;
    public event Action<OfferRequestError>? RequestFail;
    public event Action<string>? NativeError;
    public event Action<IOfferWallAd>? AdStarted;
    public event Action<OfferWallResult>? AdFinished;

    public void Start(OfferWallSettings settings) => Settings = settings;

    public void SetGdprConsent(bool hasConsent) => HasConsent = hasConsent;

    public void Request(OfferWallRequester request)
    {
        RequestCount++;
        // The state is read when the answer falls due, not here: with the usual 0.3 seconds,
        // setting Offline 0.1 seconds after a request still makes it fail.
        Later.Run(() => Answer(request), AnswerSeconds);
    }

    /// <summary>
    /// A new instance drops the settings, switches, count and subscribers together, so listeners
    /// must subscribe again to the new Shared.
    /// </summary>
    [StartHook]
    static void Reset() => Shared = new();

    void Answer(OfferWallRequester request)
    {
        // The first case that fits wins, so an unreachable service hides a missing title. The
        // settings pattern also catches settings that are still null.
        if (Offline)
            RequestFail?.Invoke(new("The service cannot be reached"));
        else if (Settings is not { AppId: not "", UserId: not "", SecurityToken: not "" })
            RequestFail?.Invoke(new("The service needs an app id, a user id and a security token"));
        else if (!request.Parameters.TryGetValue(TitleParameter, out var titleId))
            RequestFail?.Invoke(new("The request names no title"));
        else if (HasNoOffers)
            AdNotAvailable?.Invoke(OfferFormat.OfferWall);
        else
            AdAvailable?.Invoke(new Wall(this, Settings.UserId, titleId, request.ClosesOnRedirect));
    }

    sealed class Wall(LocalOfferWallService service, string userId, string titleId, bool closesOnRedirect)
        : IOfferWallAd
    {
        public void Start() => Later.Run(Open);

        void Open()
        {
            // The offers are asked for first, so a refusal by the backend leaves no panel behind.
            if (
                AskBackend(OutsideOfferFunctions.List) is not { } offers
                || Takeover.Make<OfferPanel>(PanelTemplate) is not { } panel
            )
            {
                service.NativeError?.Invoke("The wall cannot be shown");
                // Ends the show for the caller even though AdStarted was not raised for this wall.
                service.AdFinished?.Invoke(OfferWallResult.CannotDisplay);
                return;
            }

            panel.Show(offers);
            panel.OnOfferFinished += id => Pay(id, panel);
            panel.Open(() => service.AdFinished?.Invoke(OfferWallResult.Closed));
            service.AdStarted?.Invoke(this);
        }

        void Pay(string offerId, OfferPanel panel)
        {
            if (AskBackend(call => OutsideOfferFunctions.Pay(call, offerId)) is { } offers)
                panel.Show(offers);
            else
                service.NativeError?.Invoke("The offer could not be paid");
            // Runs after a failed payment too; closing the panel leads to AdFinished with Closed.
            if (closesOnRedirect)
                panel.Close();
        }

        List<OutsideOffer>? AskBackend(Func<FunctionCall, List<OutsideOffer>> request) =>
            Backend.Server.ServePartner(userId, titleId, request);
    }
}
