/*
 * Checks which save wins at the start of the game, the local or the cloud one, and what happens
 * when the cloud save is missing, unreadable or out of reach. LevelAtStart goes through
 * GetSaveData, which may also write to the cloud, while CloudLevel only downloads. The tests
 * compare the two to tell what the player gets from what the backend keeps.
 */
using Corvane.Core;

namespace Wobby.Testing;

public sealed class CloudSaveTests : IDisposable
{
    readonly AppRun app = OnlineApp.Start().Initialized();

    int CloudLevel => app.ResultOf(app.Auth.DownloadSaveData<TestSave>()).level;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_fresh_install_takes_the_cloud_save_and_from_then_on_the_local_one_wins()
    {
        app.Finish(app.Auth.UploadSaveData(new TestSave { level = 40 }));
        Assert.Equal(40, LevelAtStart());

        // A local save now exists, so its 7 is taken over the cloud's 40, and the cloud copy is
        // left as it was.
        App.Core.Serializator.Serialize(new TestSave { level = 7 });
        Assert.Equal(7, LevelAtStart());
        Assert.Equal(40, CloudLevel);
    }

    [Fact]
    public void A_fresh_account_gets_the_default_as_its_cloud_save()
    {
        Assert.Equal("Cannot get data with key save_data", app.FailureOf(app.Auth.DownloadSaveData<TestSave>()));

        Assert.Equal(1, LevelAtStart());

        // The default was uploaded as well as returned, since the download that failed above now
        // succeeds.
        Assert.Equal(1, CloudLevel);
    }

    [Theory]
    [InlineData(BackendErrorCode.ServiceUnavailable)]
    [InlineData(BackendErrorCode.UnreadableAnswer)]
    public void A_failed_download_does_not_cost_the_player_the_cloud_save(BackendErrorCode error)
    {
        app.Finish(app.Auth.UploadSaveData(new TestSave { level = 40 }));
        Backend.Line.Fail(nameof(ReadUserData), error);

        // The player gets the default, as with a missing save, but here it must not be uploaded:
        // that would overwrite the 40 which is still in the cloud.
        Assert.Equal(1, LevelAtStart());

        Backend.Line.Restore(nameof(ReadUserData));
        Assert.Equal(40, CloudLevel);
    }

    [Theory]
    [InlineData("", "PLAYFAB: parse Playfab save data", 0)]
    [InlineData("null", "PLAYFAB: Cannot parse Playfab save data: null", 0)]
    [InlineData("""{"level":"x"}""", "$.level", 1)]
    public void An_unreadable_cloud_save_is_rejected(string text, string reason, int errorLines)
    {
        app.Finish(app.Auth.UploadData("save_data", text));

        Assert.StartsWith(reason, app.FailureOf(app.Auth.DownloadSaveData<TestSave>()));
        Assert.Equal(errorLines, app.TakeErrors().Count);
    }

    [Fact]
    public void Saves_need_a_login_and_a_save_type()
    {
        // Has to run before the logout, after which the missing login would be the reason for the
        // failure.
        Assert.Contains("Wallet should implement", app.FailureOf(app.Auth.DownloadSaveData(typeof(Wallet))));

        app.Auth.Logout();

        Assert.Equal("PLAYFAB: Not logged in", app.FailureOf(app.Auth.DownloadSaveData<TestSave>()));
        Assert.Equal("PLAYFAB: Not logged in", app.FailureOf(app.Auth.UploadSaveData(new TestSave())));
    }

    int LevelAtStart() => app.ResultOf(app.Auth.GetSaveData(() => new TestSave())).level;
}
