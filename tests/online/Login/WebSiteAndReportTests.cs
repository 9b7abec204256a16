/*
 * Checks what published metadata makes the app open, and what the backend records of adverts and
 * the install referrer. Publish sets the metadata from the prepare callback, so it is in place
 * before the app starts and checks its build. The tests then tap through the windows and compare
 * Host.OpenedAddresses with the expected address. The advert test runs the full game instead and
 * reads the counts from the account file.
 */
using System.Text.Json.Nodes;
using Corvane.Core;
using Corvane.Playfab;
using Corvane.Windows;

namespace Wobby.Testing;

public sealed class WebSiteAndReportTests
{
    static PlayfabConfig Checking => new() { titleId = "T", validateProductionBundleId = true };

    /// <summary>
    /// A null store id means that no redirect is shown. A minimum version of 2 sends the player to
    /// the same bundle, and another bundle id redirects by itself, with its &amp; escaped as %26 so
    /// that it cannot begin a new query parameter. Metadata that is missing or cannot be read
    /// leaves the player in the game.
    /// </summary>
    [Theory]
    [InlineData("""{"bundleId":"com.corvane.wobby","minVersion":1}""", null)]
    [InlineData("""{"bundleId":"com.corvane.wobby","minVersion":2}""", "com.corvane.wobby")]
    [InlineData("""{"bundleId":"com.example.new&x"}""", "com.example.new%26x")]
    [InlineData("{}", "")]
    [InlineData("<html>", null)]
    [InlineData(null, null)]
    public void An_outdated_or_replaced_build_sends_the_player_to_the_store(string? meta, string? storeId)
    {
        using var app = OnlineApp.Start([OnlineApp.Windows], () => Publish(meta), Checking).Initialized();
        app.WaitForWindows();

        Assert.Equal(storeId is not null, app.IsShowing<AppRedirectWindow>());
        if (storeId is null)
            return;
        app.Tap("Open store");
        Assert.Equal($"/store/apps/details?id={storeId}", Assert.Single(app.Host.OpenedAddresses).PathAndQuery);
    }

    /// <summary>
    /// Desktop is reported to the site as android.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, "android")]
    [InlineData(DevicePlatform.IOS, "ios")]
    public void The_reward_site_opens_at_its_published_address_once_the_player_agrees(DevicePlatform on, string word)
    {
        const string Meta = """{"bundleId":"com.corvane.wobby","host":"https://moved.example.org"}""";
        using var app = OnlineApp.Start([OnlineApp.Windows], () => Publish(Meta), Checking, new() { Platform = on });
        var announced = 0;
        app.Initialized().Auth.OnUserOpenedWebInterface += () => announced++;
        app.WaitForWindows();

        // Cancel comes first, so the single address and the single announcement checked below also
        // prove that cancelling opens and announces nothing.
        foreach (var answer in new[] { "Cancel", "Okay" })
        {
            app.Auth.OpenWebInterface();
            app.WaitForWindows();
            Assert.Contains(app.VisibleTexts, text => text.Contains("<b>moved.example.org</b>"));
            app.Tap(answer);
            app.WaitForWindows();
        }

        Assert.Equal(
            $"https://moved.example.org/user?id={SecurityUtil.Encrypt(Device.Identifier)}&titleId=T&platform={word}",
            Assert.Single(app.Host.OpenedAddresses).OriginalString
        );
        Assert.Equal(1, announced);
    }

    /// <summary>
    /// The host is taken as published, without repair: a missing scheme is not added and spaces
    /// around an https address are not trimmed.
    /// </summary>
    [Theory]
    [InlineData("file:///tmp")]
    [InlineData("http://moved.example.org")]
    [InlineData("moved.example.org")]
    [InlineData(" https://moved.example.org ")]
    public void A_published_host_that_is_not_https_is_not_offered_and_the_id_stays_out_of_the_log(string host)
    {
        var meta = $$"""{"bundleId":"com.corvane.wobby","host":"{{host}}"}""";
        using var app = OnlineApp.Start([OnlineApp.Windows], () => Publish(meta), Checking).Initialized();
        var announced = 0;
        app.Auth.OnUserOpenedWebInterface += () => announced++;
        app.WaitForWindows();

        app.Auth.OpenWebInterface();
        // Leaves time for a question to appear, so that its absence means something.
        app.Frames(30);

        Assert.False(app.Shows("Okay"));
        Assert.Empty(app.Host.OpenedAddresses);
        Assert.Equal(0, announced);
        var warning = Assert.Single(app.Log, line => line.StartsWith("Not opening"));
        // The refused address would have carried the encrypted device id, so the warning must not
        // quote it in full.
        Assert.DoesNotContain(SecurityUtil.Encrypt(Device.Identifier), warning);
    }

    [Fact]
    public void Before_any_login_the_reward_site_opens_at_its_front_page()
    {
        // Being offline from the start means there is no login and no metadata to read, so the
        // address has the default host and only the platform, without a user or title id.
        using var app = OnlineApp.Start([OnlineApp.Windows], () => Backend.Line.Offline = true).Initialized();

        app.Auth.OpenWebInterface();
        app.Tap("Okay");

        Assert.Equal(
            "https://rewards.example.com/?platform=android",
            Assert.Single(app.Host.OpenedAddresses).ToString()
        );
    }

    [Fact]
    public void Watched_adverts_and_the_install_referrer_reach_the_backend()
    {
        using var app = Playtest.Launch();
        // Recording has to begin before the first advert is shown.
        var rewarded = Backend.Line.Record("ReportRewardedAd");
        app.WaitForAdverts();
        var ads = App.Core.GetModule<IAdsManager>()!;

        ads.ShowRewarded("revive");
        app.WatchAdvert();
        ads.ShowInterstitial("level");
        app.WatchAdvert();

        // The counts are read from the file on the disk, which proves that they were saved and not
        // only held in memory.
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(app.Host.DataFolder, "backend.json")))!;
        var activity = save["accounts"]![0]!["state"]!["PlayerActivity"]!;
        Assert.Equal((1, 1), ((int)activity["rewardedAds"]!, (int)activity["interstitialAds"]!));
        Assert.Equal(LocalReferrerClient.OrganicReferrer, (string?)activity["installReferrer"]);
        // Both adverts are counted, but only the rewarded one sends this report. The literal opens
        // with four quotes so that its text can begin with one.
        Assert.Contains(
            $$""""placement":"house_rewarded","advertisementId":"{{Device.Identifier}}","buildNumber":1}"""",
            Assert.Single(rewarded)
        );
    }

    static void Publish(string? meta) => Backend.Server.TitleData.Set(GameMeta.Key, meta);
}
