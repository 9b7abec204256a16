/*
 * Stands in for the social provider: construction registers one identity with the local backend
 * and prepares a matching successful outcome, which Login hands out until a test replaces it.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>A social sign-in as Ann Example, whose only friend is Mira.</summary>
public sealed class ScriptedSignIn : Module, IFacebookProfile
{
    public const string FullName = "Ann Example";

    /// <summary>
    /// Keys the backend's identity and is also the profile's access token; the two must agree for
    /// the backend to find the player.
    /// </summary>
    const string Token = "token-of-ann";

    public ScriptedSignIn()
    {
        Backend.Server.SocialIdentities[Token] = new()
        {
            id = "ann",
            fullName = FullName,
            friends = ["Mira"],
        };
        Outcome = new()
        {
            Success = true,
            Profile = new()
            {
                Id = "ann",
                AccessToken = Token,
                Name = Promise<string>.Resolved(FullName),
            },
        };
    }

    public event Action<FacebookProfile> OnLogin = delegate { };

    /// <summary>How the next sign-in ends.</summary>
    public FacebookAuthResult Outcome { get; set; }

    public FacebookProfile? Profile { get; private set; }

    /// <summary>
    /// Profile is replaced before OnLogin is raised, so handlers already see the new one, and an
    /// outcome without a profile clears the old.
    /// </summary>
    public IPromise<FacebookAuthResult> Login()
    {
        if ((Profile = Outcome.Profile) is not null)
            OnLogin(Profile);
        return Promise<FacebookAuthResult>.Resolved(Outcome);
    }

    public void Logout() => Profile = null;
}
