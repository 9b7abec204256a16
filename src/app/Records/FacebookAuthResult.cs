/*
 * Carries a login outcome; nothing here ties Success to Error or Profile.
 */
namespace Corvane.Core;

public class FacebookAuthResult
{
    public string? Error { get; set; }
    public bool Success { get; set; }
    public FacebookProfile? Profile { get; set; }
}
