using Corvane.Core;

namespace Wobby.Testing;

public sealed class AvatarTests
{
    [Fact]
    public void The_profile_and_each_row_download_their_own_avatar_if_they_have_one()
    {
        var source = new TestScores { Scores = { ["Gems"] = 5 } };
        using var app = source.StartApp([TestModule.Of<INetworkManager, Portraits>(), .. OnlineApp.Social]);
        app.AddRival("Mira", ("Gems", 9));
        app.ResultOf(app.Module<IFacebookProfile>().Login());
        Backend.Server.SocialIdentities.Values.Single(member => member.id == "ann").avatarUrl = Portraits.Address;
        var facebook = app.Module<IFacebookCloudAuthentication>();
        app.ResultOf(facebook.LinkAccount());
        Assert.Equal(PromiseState.Pending, app.Auth.Profile!.Avatar.CurrentState);

        app.ResultOf(facebook.Login());
        var board = app.Module<ICloudLeaderboards>().GetLeaderboards().First();
        app.Finish(board.PostScore());
        var rows = app.ResultOf(board.FetchEntries(isFriendsOnly: false)).ToList();

        var portrait = app.Module<Portraits>().Portrait;
        Assert.Same(portrait, app.ResultOf(app.Auth.Profile!.Avatar));
        Assert.Null(rows[0].Avatar);
        Assert.Same(portrait, app.ResultOf(rows[1].Avatar!));
    }

    sealed class Portraits : Module, INetworkManager
    {
        public const string Address = "https://pictures.example.com/ann.png";

        public Texture Portrait { get; } = new(1, 1);

        public IPromise<Texture> DownloadImage(string? url) =>
            url == Address ? Promise<Texture>.Resolved(Portrait) : Missing<Texture>(url);

        public IPromise<string> Get(string? url, int timeoutSeconds) => Missing<string>(url);

        public IPromise<byte[]> DownloadRaw(string? url, Action<long>? progressBytes = null) => Missing<byte[]>(url);

        static IPromise<T> Missing<T>(string? url) => Promise<T>.Rejected(new FileNotFoundException(url));
    }
}
