namespace Corvane.Core;

/// <summary>The link between the backend account and a Facebook identity.</summary>
public interface IFacebookCloudAuthentication : IModule
{
    /// <summary>The linked identity, if any.</summary>
    FacebookProfile? Profile { get; }

    IPromise<FacebookProfile> LinkAccount();

    IPromise UnlinkAccount();

    /// <summary>Logs in to the account that the identity is linked to. It always resolves.</summary>
    IPromise<CloudActionResult> Login();

    bool IsLinked();

    event Action OnLogin;
}
