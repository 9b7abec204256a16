/*
 * Outcome with which the backend and Facebook logins resolve.
 */
namespace Corvane.Core;

public enum CloudActionResult
{
    Success,
    AccountNotFound,
    ServiceUnavailable,
    UnknownError,
    Timeout,
    NewAccountCreated,
}
