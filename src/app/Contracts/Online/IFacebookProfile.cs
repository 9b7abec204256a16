namespace Corvane.Core;

/// <summary>The social sign-in itself. An application that links accounts brings its own.</summary>
public interface IFacebookProfile : IModule
{
    event Action<FacebookProfile> OnLogin;

    /// <summary>None while signed out. It is set by the time that <see cref="Login"/> resolves with one.</summary>
    FacebookProfile? Profile { get; }

    IPromise<FacebookAuthResult> Login();

    void Logout();
}
