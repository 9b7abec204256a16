using System.Security.Cryptography;
using System.Text;

namespace Wobby.Vendors;

/// <summary>Finds the account of a login, and links and renames accounts.</summary>
sealed class AccountService(AccountStore store, Dictionary<string, SocialIdentity> identitiesByToken)
{
    const int PlayerIdLength = 16;
    const int ShortestName = 3;
    const int LongestName = 25;

    public Account? FindByCustomId(string customId)
    {
        var hash = Hash(customId);
        return store.Accounts.Find(account => account.customIdHashes.Contains(hash));
    }

    public Account FindOrCreate(RequestBody login, out bool created)
    {
        var customId = login.Name("CustomId");
        var account = FindByCustomId(customId);
        created = account is null;
        if (account is not null)
            return account;
        if (!login.Get<bool>("CreateAccount"))
            throw NoAccount();

        account = new() { id = RandomNumberGenerator.GetHexString(PlayerIdLength), customIdHashes = [Hash(customId)] };
        store.Accounts.Add(account);
        return account;
    }

    public Account FindByFacebook(RequestBody login)
    {
        var identity = IdentityOf(login);
        var account = OwnerOf(identity) ?? throw NoAccount();
        account.facebook = identity;
        return account;
    }

    public object LinkCustomId(Account player, string id) => Link(player, id, account => account.customIdHashes);

    public object LinkDevice(Account player, string id) => Link(player, id, account => account.deviceIdHashes);

    public object LinkFacebook(Account player, RequestBody request)
    {
        var identity = IdentityOf(request);
        if (player.facebook is not null || OwnerOf(identity) is not null)
            throw new RequestDenied(BackendErrorCode.AlreadyLinked, "This account is already linked");
        player.facebook = identity;
        return new();
    }

    public static object UnlinkFacebook(Account player)
    {
        if (player.facebook is null)
            throw new RequestDenied(BackendErrorCode.NotLinked, "This account is not linked");
        player.facebook = null;
        return new();
    }

    public static object Rename(Account player, string name)
    {
        name = name.Trim();
        if (name.Length is < ShortestName or > LongestName || name.Any(char.IsControl))
            throw new RequestDenied(BackendErrorCode.MalformedRequest, "This name cannot be used");
        player.displayName = name;
        return new { DisplayName = name };
    }

    public object ProfileOf(string playerId) => ProfileOf(store.Find(playerId) ?? throw NoAccount());

    public static object ProfileOf(Account player, bool withName = true, bool withAvatar = true) =>
        new
        {
            PlayerId = player.id,
            DisplayName = withName ? player.displayName : null,
            AvatarUrl = withAvatar ? player.facebook?.avatarUrl : null,
        };

    /// <summary>The combined player information, as far as the login asks for it.</summary>
    public static object Describe(Account player, RequestBody asked)
    {
        var facebook = player.facebook is { } linked
            ? new { FacebookId = linked.id, FullName = linked.fullName }
            : null;
        return new
        {
            Profile = asked.Get<bool>("GetPlayerProfile") ? ProfileOf(player) : null,
            Account = asked.Get<bool>("GetUserAccountInfo") ? new { Facebook = facebook } : null,
        };
    }

    object Link(Account player, string id, Func<Account, List<string>> hashesOf)
    {
        var hash = Hash(id);
        var owner = store.Accounts.Find(account => hashesOf(account).Contains(hash));
        if (owner is null)
            hashesOf(player).Add(hash);
        else if (owner != player)
            throw new RequestDenied(BackendErrorCode.AlreadyLinked, "This id belongs to another account");
        return new();
    }

    SocialIdentity IdentityOf(RequestBody request) =>
        identitiesByToken.GetValueOrDefault(request.Name("AccessToken"))
        ?? throw new RequestDenied(BackendErrorCode.TokenRefused, "The access token is not valid");

    Account? OwnerOf(SocialIdentity identity) => store.Accounts.Find(account => account.facebook?.id == identity.id);

    static string Hash(string id) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)));

    static RequestDenied NoAccount() => new(BackendErrorCode.AccountNotFound, "There is no such account");
}
