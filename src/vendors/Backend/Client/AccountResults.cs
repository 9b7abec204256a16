/*
 * Holds the answers to the account requests. Nullable members may be missing, such as a part of
 * CombinedPlayerInfo that the login's CombinedInfoRequest did not ask for, so check them before
 * use.
 */
namespace Wobby.Vendors;

public sealed class LoginResult
{
    public bool NewlyCreated;
    public CombinedPlayerInfo? InfoResultPayload;
}

public sealed class CombinedPlayerInfo
{
    public PlayerProfile? Profile;
    public AccountInfo? Account;
}

/// <summary>What any player may see of another.</summary>
public sealed class PlayerProfile
{
    public string? PlayerId;
    public string? DisplayName;
    public string? AvatarUrl;
}

public sealed class AccountInfo
{
    public FacebookPart? Facebook;
}

public sealed class FacebookPart
{
    public string? FacebookId;
    public string? FullName;
}

public sealed class DisplayNameResult
{
    public string? DisplayName;
}
