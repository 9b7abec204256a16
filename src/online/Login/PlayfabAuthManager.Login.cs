/*
 * Logs the player in with an identifier of the device and sets the state that the rest of the
 * class works from. Login returns at once if a login still holds, and otherwise LoginWithDeviceId
 * obtains an id and LoginWithCustomId sends it in a race against a timer. A successful answer goes
 * to ProcessProfile, which fills the profile, raises OnLogin, marks the connection and resolves
 * the promise. Backend errors and time-outs arrive as results, but a missing title id or payload
 * arrives as a rejection, so callers must handle both.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

public sealed partial class PlayfabAuthManager
{
    /// <summary>
    /// Real seconds, counted from the sending of the request. The wait for an advertising id comes
    /// before that, so a login by device id can take about 5 + 5 = 10 seconds to time out.
    /// </summary>
    internal const float LoginTimeout = 5;

    const float AdvertisingIdTimeout = 5;

    /// <summary>Stands for the custom id in the log, since whoever has that id has the account.</summary>
    const string MaskedId = "********";

    /// <summary>
    /// All three must hold: a profile alone is not enough if the connection was lost or the library
    /// has no login, and then a new login is made.
    /// </summary>
    public IPromise<CloudActionResult> Login() =>
        LoggedIn && connected.Value && Backend.Client.IsLoggedIn
            ? Promise<CloudActionResult>.Resolved(CloudActionResult.Success)
            : LoginWithDeviceId();

    public IPromise<CloudActionResult> LoginWithDeviceId()
    {
        if (Backend.Client.TitleId == "")
            return Promise<CloudActionResult>.Rejected(NotConfigured);

        var login = Promise<CloudActionResult>.Create();
        GetAdvertisingId()
            .Done(id =>
                LoginWithCustomId(id, createAccount: true)
                    .Then(result => login.Resolve(result), reason => login.Reject(reason))
            );
        return login;
    }

    /// <summary>An answer that comes after the time-out still takes effect; only this promise has given up on it.</summary>
    public IPromise<CloudActionResult> LoginWithCustomId(string id, bool createAccount)
    {
        OnLoginAttempt();
        var login = Promise<CloudActionResult>.Create();
        Trace($"Trying to log into playfab with id '{MaskedId}'...Create account: {createAccount}");
        Backend.Client.Send(
            new CustomIdLogin(id, TitleId, createAccount, BackendRequests.InfoRequestParameters),
            result =>
            {
                // Set before ProcessProfile, which raises OnLogin, so that handlers already find
                // the id of this login.
                LoggedInCustomId = id;
                ProcessProfile(result.InfoResultPayload, login);
                Trace(
                    $"Logged in using custom device id: new account: {result.NewlyCreated}, '{MaskedId}'. "
                        + $"json: {Json.Write(result)}"
                );
            },
            error =>
            {
                Trace($"Login using custom device id failed: {error.Error}");
                connected.SetValue(false);
                login.Resolve(ResultOf(error), waitForMainThread: true);
            }
        );
        // Whichever settles first decides the result, so a slow answer gives Timeout to the
        // caller.
        return Promise<CloudActionResult>.Race(After(LoginTimeout, () => CloudActionResult.Timeout), login);
    }

    /// <summary>
    /// On success only the callback runs, and settling the promise is then its task. The promise is
    /// touched here only when the login fails.
    /// </summary>
    public void CheckLogin<T>(Action callback, Promise<T> promiseToReject)
    {
        if (LoggedIn && connected.Value)
        {
            callback();
            return;
        }

        Login()
            .Then(
                result =>
                {
                    if (result == CloudActionResult.Success)
                        callback();
                    else
                        promiseToReject.Reject(new BackendException(result.ToString()));
                },
                reason => promiseToReject.Reject(reason)
            );
    }

    /// <summary>
    /// A payload of another type becomes null in the cast and ends as the rejection for an empty
    /// payload.
    /// </summary>
    public void ProcessExternalLogin(object? payload, Promise<CloudActionResult> promise) =>
        ProcessProfile(payload as CombinedPlayerInfo, promise);

    void ProcessProfile(CombinedPlayerInfo? payload, Promise<CloudActionResult> login)
    {
        if (payload is null)
        {
            Trace("ProcessPlayerInfo failed! Empty payload");
            login.Reject(new BackendException(Prefix + "Empty payload!"));
            return;
        }

        // In place before OnLogin, so handlers can read the new profile. The connected flag
        // changes only further down, so during OnLogin it still has its earlier value.
        profile = new(payload, App.Net);
        OnLogin();
        App.Serializator.Serialize(profile, overwrite: true);
        if (config.validateProductionBundleId)
            VerifyVersion();
        connected.SetValue(true);
        login.Resolve(CloudActionResult.Success, waitForMainThread: true);
        ReportInstallReferrer();
    }

    IPromise<string> GetAdvertisingId()
    {
        var answer = Promise<string>.Create();
        // The request is made only if the config allows it and outside the editor. If it returns
        // false the device id is used at once, and if its answer takes over 5 seconds the device
        // id wins the race.
        return config.useAdvertisementdIdForAuth && !Device.IsEditor && Device.RequestAdvertisingId(OnAnswer)
            ? Promise<string>.Race(answer, After(AdvertisingIdTimeout, GetDeviceId))
            : Promise<string>.Resolved(GetDeviceId());

        void OnAnswer(string id, bool tracking, string error)
        {
            if (id == "")
                Trace($"Cannot get Advertising Identifier: {error}");
            // An empty id would not tell one player from another, so the device id takes its
            // place.
            answer.Resolve(id == "" ? GetDeviceId() : id);
        }
    }

    string GetDeviceId() =>
        Device.IsEditor && config.debugEditorDeviceId != "" ? config.debugEditorDeviceId : Device.Identifier;

    IPromise<T> After<T>(float realSeconds, Func<T> fallback)
    {
        var late = Promise<T>.Create();
        // The fallback is evaluated when the time is up, not when After is called, and the
        // unscaled timer keeps running while game time is slowed or paused.
        App.Timer.WaitForUnscaled(realSeconds).Done(() => late.Resolve(fallback()));
        return late;
    }

    /// <summary>
    /// A deleted account is reported like one that was not found. Every other error,
    /// ServiceUnavailable among them, becomes UnknownError.
    /// </summary>
    static CloudActionResult ResultOf(BackendError error) =>
        error.Error is BackendErrorCode.AccountNotFound or BackendErrorCode.AccountDeleted
            ? CloudActionResult.AccountNotFound
            : CloudActionResult.UnknownError;
}
