using System.Security.Cryptography;

namespace Wobby.Vendors;

/// <summary>
/// The backend itself. Each request is a transaction: what it changed is on the disk before it is answered, and one
/// that is denied, crashes or cannot be saved changes nothing.
/// </summary>
public sealed class LocalServer
{
    const int TicketLength = 32;

    readonly Dictionary<string, (string PlayerId, string TitleId)> sessions = [];
    readonly AccountStore store = new();
    readonly AccountService accounts;
    readonly LeaderboardService leaderboards;
    readonly FunctionService functions;

    public LocalServer()
    {
        accounts = new(store, SocialIdentities);
        leaderboards = new(store);
        functions = new(store, TitleData);
    }

    public TitleData TitleData { get; } = new();

    /// <summary>Whom the social network would vouch for, by access token. Any other token is refused.</summary>
    public Dictionary<string, SocialIdentity> SocialIdentities { get; } = [];

    internal string Handle(BackendMessage message)
    {
        try
        {
            var reply = Serve(message, RequestBody.Parse(message.Body));
            return store.Commit() ? reply : Replies.Failure(BackendErrorCode.ServerFault, "The change was not saved");
        }
        catch (RequestDenied denied)
        {
            store.RollBack();
            return Replies.Failure(denied.Error, denied.Message);
        }
        catch (Exception fault)
        {
            store.RollBack();
            EngineConsole.Exception(fault);
            return Replies.Failure(BackendErrorCode.ServerFault, fault.Message);
        }
    }

    /// <summary>A transaction that another service asks for, server to server, about the player with that custom id.</summary>
    /// <returns>None for an unknown player, and when the request fails or its changes cannot be saved.</returns>
    internal T? ServePartner<T>(string customId, string titleId, Func<FunctionCall, T> request)
        where T : class
    {
        if (accounts.FindByCustomId(customId) is not { } player)
            return null;
        try
        {
            var answer = request(new(player, titleId, TitleData, parameter: null));
            return store.Commit() ? answer : null;
        }
        catch (Exception fault)
        {
            store.RollBack();
            EngineConsole.Warning($"A partner's request to the backend failed: {fault}");
            return null;
        }
    }

    string Serve(BackendMessage message, RequestBody body) =>
        message.Operation switch
        {
            "CustomIdLogin" => OpenSession(message, body, accounts.FindOrCreate(body, out var created), created),
            "LoginWithFacebook" => OpenSession(message, body, accounts.FindByFacebook(body), created: false),
            _ => Replies.Success(ServePlayer(message, body)),
        };

    string OpenSession(BackendMessage message, RequestBody body, Account player, bool created)
    {
        var titleId = body.Get<string>("TitleId") is { Length: > 0 } named ? named : message.TitleId;
        if (titleId == "")
            throw new RequestDenied(BackendErrorCode.MalformedRequest, "The login names no title");

        var info = AccountService.Describe(player, body.Part("InfoRequestParameters"));
        var ticket = RandomNumberGenerator.GetHexString(TicketLength);
        sessions[ticket] = (player.id, titleId);
        return Replies.Success(new { NewlyCreated = created, InfoResultPayload = info }, ticket);
    }

    object ServePlayer(BackendMessage message, RequestBody body)
    {
        if (
            !sessions.TryGetValue(message.Ticket ?? "", out var session)
            || store.Find(session.PlayerId) is not { } player
        )
            throw new RequestDenied(BackendErrorCode.SessionExpired, "The login is no longer valid");

        return message.Operation switch
        {
            "LinkCustomId" => accounts.LinkCustomId(player, body.Name("CustomId")),
            "LinkAndroidDeviceID" => accounts.LinkDevice(player, body.Name("AndroidDeviceId")),
            "LinkIOSDeviceID" => accounts.LinkDevice(player, body.Name("DeviceId")),
            "LinkFacebookAccount" => accounts.LinkFacebook(player, body),
            "UnlinkFacebookAccount" => AccountService.UnlinkFacebook(player),
            "ChangeDisplayName" => AccountService.Rename(player, body.Name("DisplayName")),
            "ReadPlayerProfile" => accounts.ProfileOf(body.Name("PlayerId")),
            "ReadTitleData" => ValuesOf(body, TitleData.Get),
            "ReadUserData" => ValuesOf(body, player.userData.GetValueOrDefault),
            "WriteUserData" => WriteUserData(player, body),
            "UpdatePlayerStatistics" => LeaderboardService.Post(player, body),
            "GetLeaderboard" => leaderboards.Top(body),
            "GetFriendLeaderboard" => leaderboards.Friends(player, body),
            "GetLeaderboardAroundPlayer" => leaderboards.Around(player, body),
            "RunFunction" => functions.Run(player, session.TitleId, body),
            _ => throw new RequestDenied(BackendErrorCode.MalformedRequest, $"{message.Operation} is no operation"),
        };
    }

    static object ValuesOf(RequestBody body, Func<string, object?> find) =>
        new
        {
            Data = body.Get<string[]>("Keys")
                .Distinct()
                .Select(key => (key, value: find(key)))
                .Where(pair => pair.value is not null)
                .ToDictionary(),
        };

    static object WriteUserData(Account player, RequestBody body)
    {
        player.userData[body.Name("Key")] = new()
        {
            Value = body.Get<string>("Value"),
            Permission = body.Number("Permission", 0, 1),
        };
        return new();
    }
}
