namespace Wobby.Vendors;

/// <summary>The client library of the game backend.</summary>
public interface IBackendClient
{
    /// <summary>The title that a login goes to when it names none.</summary>
    string TitleId { get; set; }

    bool IsLoggedIn { get; }
    string DeviceUniqueId { get; }

    void ForgetCredentials();

    /// <summary>Exactly one of the handlers runs, on the main thread and on a later frame.</summary>
    /// <exception cref="NotLoggedInException">Nobody is logged in, and the request is not a login.</exception>
    void Send<TResult>(IBackendRequest<TResult> request, Action<TResult> onSuccess, Action<BackendError> onError);
}

/// <summary>A request that is answered with a <typeparamref name="TResult"/>. Its type's name is the operation's.</summary>
public interface IBackendRequest<TResult>;

/// <summary>A request that needs no login, because it is one.</summary>
public interface ILoginRequest : IBackendRequest<LoginResult>;

/// <summary>The result of a request that has nothing to tell but its success.</summary>
public sealed class EmptyResult;

public sealed class NotLoggedInException() : InvalidOperationException("Must be logged in to call the backend");
