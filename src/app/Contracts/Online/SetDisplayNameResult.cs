/*
 * Outcome with which ICloudAuthentication.SetDisplayName resolves, refused names included.
 */
namespace Corvane.Core;

public enum SetDisplayNameResult
{
    Success,
    InvalidName,
    UnknownError,
    Timeout,
}
