using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

/// <summary>Ties the backend account to a Facebook identity, and logs in with one.</summary>
[Configurable(typeof(PlayfabConfig))]
[DependsOnModules(typeof(IFacebookProfile), typeof(ICloudAuthentication), typeof(INetworkManager))]
public sealed partial class PlayfabFacebookManager(ModuleConfigLink configLink)
    : Module(configLink),
        IFacebookCloudAuthentication
{
    const string ModuleNotFound = "IFacebookProfile Module not found";

    IFacebookProfile? facebook;
    ICloudAuthentication auth = null!;
    PlayfabConfig config = null!;

    public FacebookProfile? Profile => auth.Profile?.FacebookProfile;

    public bool IsLinked() => auth.LoggedIn && auth.Profile?.LinkedToFacebook() == true;

    public IPromise<FacebookProfile> LinkAccount()
    {
        Log("Trying to link Facebook account...");
        if (FindSignIn() is not { } signIn)
            return Promise<FacebookProfile>.Rejected(new InvalidOperationException(ModuleNotFound));

        var link = Promise<FacebookProfile>.Create();
        if (signIn.Profile is not null)
            LinkSignedIn();
        else
            signIn.Login().Then(OnSignInEnded, reason => link.Reject(reason));
        return link;

        void OnSignInEnded(FacebookAuthResult outcome)
        {
            if (outcome is { Success: true, Profile: not null })
                LinkSignedIn();
            else
                link.Reject(new OperationCanceledException());
        }

        void LinkSignedIn() => auth.CheckLogin(() => Link(signIn.Profile, link), link);
    }

    public IPromise UnlinkAccount()
    {
        if (FindSignIn() is not { } signIn)
            return Refused(ModuleNotFound);
        if (!auth.Connected.Value)
            return Refused("Cannot unlink facebook account! Not connected!");
        if (!IsLinked())
            return Refused("Facebook account not linked!");

        Log("Trying to unlink Facebook account...");
        var unlink = Promise.Create();
        new UnlinkFacebookAccount().Send(
            _ =>
            {
                auth.Profile?.UnlinkFacebookProfile();
                signIn.Logout();
                unlink.Resolve();
                Log("Facebook account unlinked!");
            },
            error =>
            {
                unlink.Reject(new BackendException(error.ErrorMessage));
                Log($"Error trying to unlink Facebook account! {error.ErrorMessage}");
            },
            refusal => unlink.Reject(refusal)
        );
        return unlink;

        static IPromise Refused(string reason) => Promise.Rejected(new InvalidOperationException(reason));
    }

    protected override IPromise GetInitPromise()
    {
        auth = App.RequireModule<ICloudAuthentication>();
        facebook = App.GetModule<IFacebookProfile>();
        config = GetModuleConfig<PlayfabConfig>() ?? new();
        return Promise.Resolved();
    }

    void Link(FacebookProfile? identity, Promise<FacebookProfile> link)
    {
        if (identity is null)
        {
            link.Reject(new OperationCanceledException());
            return;
        }

        new LinkFacebookAccount(identity.AccessToken).Send(
            result =>
            {
                Log($"Facebook account linked: {Json.Write(result)}");
                auth.Profile?.LinkFacebookProfile(identity);
                link.Resolve(identity);
            },
            error =>
            {
                Log($"Facebook account linking failed: {error.ErrorMessage}");
                link.Reject(new BackendException(error.ErrorMessage));
            },
            refusal => link.Reject(refusal)
        );
    }

    IFacebookProfile? FindSignIn()
    {
        if (facebook is null)
            LogError($"Cannot use Facebook. {ModuleNotFound}");
        return facebook;
    }
}
