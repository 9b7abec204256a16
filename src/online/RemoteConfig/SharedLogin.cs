using Corvane.Core;

namespace Corvane.Playfab;

/// <summary>Gets the player online for any number of callers with one login: the one under way, whoever started it.</summary>
sealed class SharedLogin
{
    readonly ICloudAuthentication auth;
    Promise<bool>? underWay;

    public SharedLogin(ICloudAuthentication auth)
    {
        this.auth = auth;
        auth.OnLoginAttempt += Follow;
        auth.OnLogin += Follow;
        auth.Connected.OnValueChanged += connected => End(underWay, connected);
    }

    /// <summary>Resolves with whether the player is online.</summary>
    public IPromise<bool> Connect()
    {
        if (auth.LoggedIn && auth.Connected.Value)
            return Promise<bool>.Resolved(true);
        if (underWay is not null)
            return underWay;

        var login = underWay = Promise<bool>.Create();
        auth.Login().Then(result => End(login, result == CloudActionResult.Success), _ => End(login, false));
        return login;
    }

    // Someone else's login shows its end only by setting the connection, which one that times out does not do.
    void Follow()
    {
        if (underWay is not null)
            return;
        var login = underWay = Promise<bool>.Create();
        App.Core.Timer.WaitForUnscaled(PlayfabAuthManager.LoginTimeout).Done(() => End(login, false));
    }

    void End(Promise<bool>? login, bool online)
    {
        if (login is null || login != underWay)
            return;
        underWay = null;
        login.Resolve(online);
    }
}
