/*
 * Pairs an error code with a message for a failed request; the code is Unknown unless set, and
 * Report gives, for example, "NotLinked (8): " followed by the message.
 */
namespace Wobby.Vendors;

public enum BackendErrorCode
{
    Unknown = 1,
    UnreadableAnswer = 2,
    ServerFault = 3,
    MalformedRequest = 4,
    SessionExpired = 5,
    TokenRefused = 6,
    AlreadyLinked = 7,
    NotLinked = 8,
    AccountNotFound = 1001,
    ServiceUnavailable = 1123,
    AccountDeleted = 1322,
}

public sealed class BackendError
{
    public BackendErrorCode Error = BackendErrorCode.Unknown;
    public string ErrorMessage = "";

    /// <summary>The error as a log line gives it.</summary>
    public string Report => $"{Error} ({(int)Error}): {ErrorMessage}";
}
