namespace Wobby.Vendors;

/// <summary>A member of the social network, with the ids of the members who are their friends.</summary>
public sealed class SocialIdentity
{
    public string id = "";
    public string fullName = "";
    public string? avatarUrl;
    public List<string> friends = [];
}
