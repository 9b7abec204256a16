namespace Wobby.Vendors;

public enum DataPermission
{
    Private,
    Public,
}

/// <summary>Reads values that all players of the title share. A key without a value is left out of the result.</summary>
public sealed record ReadTitleData(string[] Keys) : IBackendRequest<TitleDataResult>;

/// <summary>Reads the player's own values. A key without a value is left out of the result.</summary>
public sealed record ReadUserData(string[] Keys) : IBackendRequest<UserDataResult>;

public sealed record WriteUserData(string Key, string Value, DataPermission Permission) : IBackendRequest<EmptyResult>;

public sealed class TitleDataResult
{
    public Dictionary<string, string> Data = [];
}

public sealed class UserDataResult
{
    public Dictionary<string, UserValue> Data = [];
}

public sealed class UserValue
{
    public string Value = "";
    public DataPermission Permission;
}
