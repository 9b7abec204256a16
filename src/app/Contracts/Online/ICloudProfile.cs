namespace Corvane.Core;

public interface ICloudProfile
{
    string? Id { get; }
    string? DisplayName { get; }
    FacebookProfile? FacebookProfile { get; }

    /// <summary>Stays pending for a player who has no picture.</summary>
    IPromise<Texture> Avatar { get; }

    void UnlinkFacebookProfile();

    bool LinkedToFacebook();

    void LinkFacebookProfile(FacebookProfile facebookProfile);
}
