/*
 * Describes the requests that log a player in, link or unlink other identities, and read or change
 * a profile. A record's type name travels as the operation and its properties as the JSON body, so
 * renaming either changes what the server receives. Only the two ILoginRequest records can be sent
 * while logged out.
 */
namespace Wobby.Vendors;

/// <summary>Which parts of the <see cref="CombinedPlayerInfo"/> a login brings back.</summary>
public sealed record CombinedInfoRequest(bool GetPlayerProfile, bool GetUserAccountInfo);

public sealed record CustomIdLogin(
    string CustomId,
    string TitleId,
    bool CreateAccount,
    CombinedInfoRequest InfoRequestParameters
) : ILoginRequest;

public sealed record LoginWithFacebook(string? AccessToken, string TitleId, CombinedInfoRequest InfoRequestParameters)
    : ILoginRequest;

public sealed record LinkCustomId(string CustomId) : IBackendRequest<EmptyResult>;

public sealed record LinkFacebookAccount(string? AccessToken) : IBackendRequest<EmptyResult>;

/// <summary>
/// Has no properties, so only the ticket sent beside the body can tell whose account is meant.
/// </summary>
public sealed record UnlinkFacebookAccount : IBackendRequest<EmptyResult>;

public sealed record LinkAndroidDeviceID(string AndroidDeviceId, string AndroidDevice, string OS)
    : IBackendRequest<EmptyResult>;

public sealed record LinkIOSDeviceID(string DeviceId, string DeviceModel, string OS) : IBackendRequest<EmptyResult>;

public sealed record ChangeDisplayName(string DisplayName) : IBackendRequest<DisplayNameResult>;

public sealed record ReadPlayerProfile(string PlayerId) : IBackendRequest<PlayerProfile>;
