/*
 * Pairs an id and token with details that arrive through promises; any may be null.
 */
namespace Corvane.Core;

public class FacebookProfile
{
    public string? AccessToken { get; set; }
    public string? Id { get; set; }
    public IPromise<string>? Email { get; set; }
    public IPromise<string>? Name { get; set; }
    public IPromise<Texture>? Avatar { get; set; }
}
