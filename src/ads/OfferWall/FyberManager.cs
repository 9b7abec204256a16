/*
 * Keeps at most one loaded offer wall and publishes whether there is one through isOfferAvailable.
 * InitFyber starts the SDK once a user id is known, and RequestOffer then asks for a wall. The
 * SDK's events move the state on: an available wall is stored, and a finished one leads to the
 * next request and a wallet refresh. Show uses up the stored wall.
 */
using Corvane.Core;
using Corvane.Privacy;
using Wobby.Vendors;

namespace Corvane.OfferWall;

/// <summary>
/// Keeps one outside offer wall requested for the player who is logged in. The service pays the backend, so the client
/// credits nothing itself: it refreshes the wallet when the wall closes.
/// </summary>
[Configurable(typeof(FyberConfig))]
[DependsOnModules(typeof(ICloudAuthentication), typeof(IWalletManager))]
public sealed class FyberManager(ModuleConfigLink configLink) : Module(configLink), IOfferWall
{
    readonly IOfferWallService sdk = LocalOfferWallService.Shared;
    readonly StatefulEvent<bool> isOfferAvailable = new(false);

    IOfferWallAd? loadedAd;
    FyberConfig config = new();
    bool isRequesting;
    ICloudAuthentication? auth;
    IWalletManager? wallet;
    bool fyberInitialized;

    public event Action OnWallClosed = delegate { };
    public event Action OnWallOpened = delegate { };

    public IStatefulEvent<bool> IsOfferAvailable => isOfferAvailable;

    public bool Show()
    {
        if (loadedAd is null)
            return false;

        loadedAd.Start();
        // A wall is started only once. Clearing it also lets RequestOffer through its guard when
        // the wall closes.
        loadedAd = null;
        isOfferAvailable.SetValue(false);
        return true;
    }

    protected override IPromise GetInitPromise()
    {
        sdk.AdAvailable += OnAdAvailable;
        sdk.AdNotAvailable += OnAdNotAvailable;
        sdk.RequestFail += OnRequestFail;
        sdk.NativeError += message => EngineConsole.Error($"Fyber native error: {message}");
        sdk.AdStarted += _ => OnWallOpened();
        sdk.AdFinished += OnAdFinished;
        isOfferAvailable.SetValue(false);

        auth = App.GetModule<ICloudAuthentication>();
        wallet = App.GetModule<IWalletManager>();
        config = GetModuleConfig<FyberConfig>() ?? config;
        App.Boot.OnFocused += OnFocused;
        Consent.PassTo(sdk.SetGdprConsent, App);

        if (auth is { LoggedIn: true })
            InitFyber();
        // Still false if nobody is logged in or the login has no custom id yet, so a later login
        // tries again.
        if (!fyberInitialized)
            auth?.OnLogin += InitFyber;
        return Promise.Resolved();
    }

    void InitFyber()
    {
        // The pattern covers a missing auth module, a null id and an empty id alike. The flag
        // keeps a second login from starting the SDK again.
        if (fyberInitialized || auth?.LoggedInCustomId is not { Length: > 0 } userId)
            return;

        fyberInitialized = true;
        sdk.With(config.appId).WithUserId(userId).WithSecurityToken(config.securityToken).Start();
        RequestOffer();
    }

    void RequestOffer()
    {
        // Callers need not check anything first: the timer, a return of focus and a closed wall
        // may all ask, and only one request is under way at a time.
        if (loadedAd is not null || isRequesting || auth is null)
            return;

        isOfferAvailable.SetValue(false);
        OfferWallRequester.Create(sdk).AddParameter("pub0", auth.TitleId).CloseOnRedirect(false).Request();
        isRequesting = true;
    }

    void OnAdAvailable(IOfferWallAd ad)
    {
        isRequesting = false;
        loadedAd = ad;
        isOfferAvailable.SetValue(true);
    }

    void OnAdNotAvailable(OfferFormat format)
    {
        isRequesting = false;
        EngineConsole.Error($"Ad not available: {format}");
        // With the default delay of 3, the next request comes three seconds later, unless a return
        // of focus has asked already; then the guard in RequestOffer drops this one.
        App.Timer.WaitFor(config.requestDelayOnFail).Done(RequestOffer);
    }

    /// <summary>
    /// Sets no timer, unlike OnAdNotAvailable: the next request comes from a return of focus or
    /// another caller of RequestOffer.
    /// </summary>
    void OnRequestFail(OfferRequestError error)
    {
        isRequesting = false;
        EngineConsole.Error($"Ad request failed: {error.Description}");
    }

    void OnAdFinished(OfferWallResult result)
    {
        OnWallClosed();
        RequestOffer();
        wallet?.Refresh();
    }

    void OnFocused(bool focused)
    {
        // Before InitFyber has started the SDK there is no user to request a wall for.
        if (focused && fyberInitialized)
            RequestOffer();
    }
}
