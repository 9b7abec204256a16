/*
 * Checks how published values are laid over config objects, kept for offline starts and refreshed
 * by the periodic synchronisation. Each test starts an application with just the config manager,
 * publishes JSON under the name of Prices and loads it into an instance or as a new one. Recorded
 * backend calls show how many logins and reads that took.
 */
using Corvane.Core;
using Corvane.Playfab;

namespace Wobby.Testing;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Published_values_override_the_authored_ones_and_hold_for_an_offline_start()
    {
        // The callback reads this variable when it runs, so setting it before the restart takes
        // the second start offline.
        var offline = false;
        using var app = Start(new(), () => Backend.Line.Offline = offline).Initialized();
        Assert.Null(app.ResultOf(Configs(app).LoadConfig<Prices>()));
        Publish("""{"skin":9}""");
        var prices = new Prices { revive = 3 };

        // The type argument is only the base class, so the published entry has to be found by the
        // object's own type. The JSON has no revive, which therefore keeps its 3.
        app.Finish(Configs(app).LoadConfig<DataAsset>(prices));
        Assert.Equal((9, 3), prices.Both);

        offline = true;
        app.Restart(killed: true);
        // The fresh object has revive 2 but ends with 3, so what was kept is the whole merged
        // config and not just the published JSON.
        app.Finish(Configs(app.Initialized()).LoadConfig(prices = new()));
        Assert.Equal((9, 3), prices.Both);
        Assert.Equal((9, 3), app.ResultOf(Configs(app).LoadConfig<Prices>())?.Both);
    }

    /// <summary>
    /// Both broken texts contain a readable skin of 50, which must not be applied on its own. A
    /// withdrawn config is no error and leaves the 9 loaded earlier.
    /// </summary>
    [Theory]
    [InlineData("""{"skin":50,"revive":"free"}""", 1)]
    [InlineData("""{"skin":50,""", 1)]
    [InlineData(null, 0)]
    public void A_broken_or_withdrawn_config_changes_nothing(string? published, int errorLines)
    {
        using var app = Start(new()).Initialized();
        Publish("""{"skin":9}""");
        var prices = app.ResultOf(Configs(app).LoadConfig<Prices>())!;
        Publish(published);

        // A config is loaded anew at every pass of a synchronisation; what cannot be read is said once while it holds.
        for (var pass = 0; pass < 3; pass++)
            app.Finish(Configs(app).LoadConfig(prices));

        Assert.Equal((9, 2), prices.Both);
        Assert.Equal((9, 2), app.ResultOf(Configs(app).LoadConfig<Prices>())?.Both);
        Assert.Equal(errorLines, app.TakeErrors().Count);
    }

    [Fact]
    public void A_late_first_login_starts_one_periodic_sync_and_no_further_logins()
    {
        var prices = new Prices();
        var config = new PlayfabConfigManagerConfig
        {
            configsToSync = [prices, new GlobalConfig()],
            autoSyncFrequency = 3,
        };
        using var app = Start(config, () => Backend.Line.Offline = true).Initialized();
        // Recording begins after the offline start, so attempts made during it are not counted.
        var (logins, reads) = (Backend.Line.Record(nameof(CustomIdLogin)), Backend.Line.Record(nameof(ReadTitleData)));
        Backend.Line.Offline = false;
        Publish("""{"skin":9}""");

        app.Auth.Login();
        app.Wait(1);
        // One login triggers one pass, and a pass makes one read for each of the two configs.
        Assert.Equal((9, 1, 2), (prices.skin, logins.Count, reads.Count));

        app.Auth.LoginWithDeviceId();
        app.Wait(1);
        reads.Clear();
        Publish("""{"skin":12}""");
        // Six seconds at a frequency of 3 hold two passes of two reads, so 4. A second timer
        // started by the second login would double that.
        app.Wait(6);
        Assert.Equal((12, 2, 4), (prices.skin, logins.Count, reads.Count));
    }

    /// <summary>
    /// A login that takes 1 second is awaited and yields the published 9. One that takes 30 is
    /// given up, the authored 1 stays, and the loads still end within the 6 seconds checked below.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(30, 1)]
    public void Loads_wait_for_the_login_under_way_but_not_for_ever(float delay, int skin)
    {
        using var app = Start(new(), () => Backend.Line.Offline = true).Initialized();
        var logins = Backend.Line.Record(nameof(CustomIdLogin));
        (Backend.Line.Offline, Backend.Line.Delay) = (false, delay);
        Publish("""{"skin":9}""");
        var prices = new Prices();

        app.Auth.Login();
        // Two loads wait at once, yet they must share the login under way instead of starting
        // their own.
        app.Finish(Promise.All(Configs(app).LoadConfig(prices), Configs(app).LoadConfig(new GlobalConfig())));

        Assert.Equal((skin, 1), (prices.skin, logins.Count));
        Assert.True(Time.RealTime < 6);
    }

    static AppRun Start(PlayfabConfigManagerConfig config, Action? prepare = null) =>
        OnlineApp.Start([TestModule.Of<ICloudConfigManager, PlayfabConfigManager>(config)], prepare);

    static ICloudConfigManager Configs(AppRun app) => app.Module<ICloudConfigManager>();

    static void Publish(string? json) => Backend.Server.TitleData.Set(nameof(Prices), json);

    sealed class Prices : DataAsset
    {
        public int skin = 1;
        public int revive = 2;

        public (int, int) Both => (skin, revive);
    }
}
