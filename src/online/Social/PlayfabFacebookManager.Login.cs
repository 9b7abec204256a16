/*
 * Logs the player in to the backend with a Facebook identity, signing in to Facebook first if no
 * profile is at hand. Control passes from Login to LoginWith, then to auth, which takes over the
 * backend's answer, and finally to the device link. One promise runs through all these steps and
 * reports failure as a CloudActionResult value, not as a rejection.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

public sealed partial class PlayfabFacebookManager
{
    public event Action OnLogin = delegate { };

    public IPromise<CloudActionResult> Login()
    {
        if (FindSignIn() is not { } signIn)
            return Promise<CloudActionResult>.Resolved(CloudActionResult.UnknownError);

        var login = Promise<CloudActionResult>.Create();
        // An existing Facebook session is used as it is, without prompting the player again.
        if (signIn.Profile is { } signedIn)
        {
            LoginWith(signedIn, login);
            return login;
        }

        Log("Facebook profile not found. Logging in...");
        signIn.Login().Then(OnSignInEnded, reason => Fail(reason.Message));
        return login;

        void OnSignInEnded(FacebookAuthResult outcome)
        {
            // A sign-in can end without an exception and still bring no profile, so both the
            // outcome and the sign-in itself are checked.
            if (outcome.Profile is null || signIn.Profile is not { } identity)
            {
                Fail(outcome.Error);
                return;
            }
            Log("Logged in to Facebook. Proceeding...");
            LoginWith(identity, login);
        }

        void Fail(string? reason)
        {
            Log($"Logging to Facebook failed: {reason}");
            // Resolves on failure too, so callers have to look at the result and cannot rely on a
            // rejection.
            login.Resolve(CloudActionResult.UnknownError);
        }
    }

    void LoginWith(FacebookProfile identity, Promise<CloudActionResult> login)
    {
        Log("Logging to Facebook using access token...");
        Backend.Client.Send(
            new LoginWithFacebook(identity.AccessToken, config.TitleId, BackendRequests.InfoRequestParameters),
            result =>
            {
                Log("Logged to Facebook. Getting player info...");
                var adoption = Promise<CloudActionResult>.Create();
                // Attached before the adoption is handed over. A rejection becomes UnknownError,
                // which keeps the caller's promise from rejecting.
                adoption.Then(adopted => login.Resolve(adopted), _ => login.Resolve(CloudActionResult.UnknownError));
                auth.ProcessExternalLogin(result.InfoResultPayload, adoption);
                // Catches only a rejection that happened during the call above; OnLogin and the
                // device link are then skipped. An adoption still pending lets both go ahead.
                if (adoption.CurrentState == PromiseState.Rejected)
                    return;
                OnLogin();
                // The returned promise is not awaited, so the login result does not depend on
                // whether linking works.
                LinkDevice();
            },
            error =>
            {
                Log($"Logging to Facebook using access token failed! {error.ErrorMessage}");
                // Any error the backend returns to this request gives AccountNotFound, while a
                // failed Facebook sign-in gives UnknownError.
                login.Resolve(CloudActionResult.AccountNotFound);
            }
        );
    }

    /// <summary>
    /// Chooses the request by platform, since Android and iOS devices are linked by different
    /// calls. Any other platform gets a rejected promise and no request is sent.
    /// </summary>
    IPromise LinkDevice()
    {
        var id = Backend.Client.DeviceUniqueId;
        return Device.Platform switch
        {
            DevicePlatform.Android => LinkDevice(
                "Android",
                new LinkAndroidDeviceID(id, Device.Model, Device.OperatingSystem)
            ),
            DevicePlatform.IOS => LinkDevice("IOS", new LinkIOSDeviceID(id, Device.Model, Device.OperatingSystem)),
            var other => Promise.Rejected(
                new PlatformNotSupportedException($"PLAYFAB: {other} platform not supported for linking device id.")
            ),
        };
    }

    /// <summary>
    /// Wraps the callbacks of a request in a promise. Success resolves it; a backend error and a
    /// refusal both reject it, the first wrapped in a BackendException and the second passed on
    /// unchanged.
    /// </summary>
    IPromise LinkDevice(string platform, IBackendRequest<EmptyResult> request)
    {
        var link = Promise.Create();
        request.Send(
            result =>
            {
                Log($"{platform} device linked: {Json.Write(result)}");
                link.Resolve();
            },
            error =>
            {
                Log($"{platform} device linking failed: {error.Error}");
                link.Reject(new BackendException(error.Error.ToString()));
            },
            refusal => link.Reject(refusal)
        );
        return link;
    }
}
