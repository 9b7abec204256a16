using Corvane.Core;

namespace Corvane.Utils.UI;

/// <summary>Signs in to Facebook and out again.</summary>
public sealed class FacebookLoginButton : FacebookButton<IFacebookProfile>
{
    protected override void OnModuleFound(IFacebookProfile facebook)
    {
        facebook.OnLogin += Show;
        Show(facebook.Profile);
    }

    protected override void OnClicked(IFacebookProfile facebook)
    {
        if (facebook.Profile is null)
        {
            facebook.Login().Done(outcome => Show(outcome.Success ? outcome.Profile : null));
            return;
        }

        facebook.Logout();
        Show(null);
    }

    void Show(FacebookProfile? profile) => ShowIdentity(profile, profile is null ? "#login" : "#logout");
}
