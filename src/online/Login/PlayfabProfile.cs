using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

public sealed class PlayfabProfile : ICloudProfile
{
    [Authored]
    CombinedPlayerInfo info = new();

    readonly Promise<Texture> avatar = Promise<Texture>.Create();
    FacebookProfile? facebookProfile;

    public PlayfabProfile() { }

    public PlayfabProfile(CombinedPlayerInfo info, INetworkManager network)
    {
        this.info = info;
        if (!string.IsNullOrEmpty(AvatarUrl))
            network.DownloadImage(AvatarUrl).Done(texture => avatar.Resolve(texture));
    }

    public string? Id => info.Profile?.PlayerId;
    public string? DisplayName => info.Profile?.DisplayName;
    public string? AvatarUrl => info.Profile?.AvatarUrl;
    public IPromise<Texture> Avatar => avatar;

    public FacebookProfile? FacebookProfile =>
        facebookProfile ??= LinkedToFacebook()
            ? new() { Name = Promise<string>.Resolved(info.Account?.Facebook?.FullName ?? "") }
            : null;

    public void SetName(string? name) => info.Profile?.DisplayName = name;

    public bool LinkedToFacebook() => !string.IsNullOrEmpty(info.Account?.Facebook?.FacebookId);

    public void LinkFacebookProfile(FacebookProfile facebookProfile)
    {
        this.facebookProfile = facebookProfile;
        var part = new FacebookPart { FacebookId = facebookProfile.Id };
        (info.Account ??= new()).Facebook = part;
        facebookProfile.Name?.Done(name => part.FullName = name);
    }

    public void UnlinkFacebookProfile()
    {
        info.Account?.Facebook = null;
        facebookProfile = null;
    }
}
