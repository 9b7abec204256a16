using Wobby.Vendors;

namespace Corvane.Playfab;

static class BackendRequests
{
    /// <summary>What every login asks to be told.</summary>
    public static readonly CombinedInfoRequest InfoRequestParameters = new(
        GetPlayerProfile: true,
        GetUserAccountInfo: true
    );

    /// <param name="onRefused">Runs at once, in place of the other two, when the library holds no login.</param>
    public static void Send<TResult>(
        this IBackendRequest<TResult> request,
        Action<TResult> onSuccess,
        Action<BackendError> onError,
        Action<Exception> onRefused
    )
    {
        try
        {
            Backend.Client.Send(request, onSuccess, onError);
        }
        catch (NotLoggedInException refusal)
        {
            onRefused(refusal);
        }
    }
}
