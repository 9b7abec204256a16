namespace Wobby.Vendors;

/// <summary>The two forms of the server's answer.</summary>
static class Replies
{
    public static string Success(object result, string? ticket = null) =>
        Json.Write(new { Result = result, Ticket = ticket });

    public static string Failure(BackendErrorCode error, string message) =>
        Json.Write(new { Failure = new { Error = error, ErrorMessage = message } });
}

/// <summary>Ends a request with an error, and undoes whatever it had changed.</summary>
sealed class RequestDenied(BackendErrorCode error, string message) : Exception(message)
{
    public BackendErrorCode Error { get; } = error;
}
