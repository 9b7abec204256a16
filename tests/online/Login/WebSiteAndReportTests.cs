using System.Text.Json.Nodes;
using Corvane.AndroidReferrerProvider;
using Corvane.Core;
using Corvane.Playfab;
using Corvane.Windows;

namespace Wobby.Testing;

public sealed class WebSiteAndReportTests
{
    static PlayfabConfig Checking => new() { titleId = "T", validateProductionBundleId = true };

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

        foreach (var answer in new[] { "Cancel", "OK" })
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

    [Fact]
    public void Before_any_login_the_reward_site_opens_at_its_front_page()
    {
        using var app = OnlineApp.Start([OnlineApp.Windows], () => Backend.Line.Offline = true).Initialized();

        app.Auth.OpenWebInterface();
        app.Tap("OK");

        Assert.Equal(
            "https://rewards.example.com/?platform=android",
            Assert.Single(app.Host.OpenedAddresses).ToString()
        );
    }

    [Fact]
    public void Watched_adverts_and_the_install_referrer_reach_the_backend()
    {
        using var app = OnlineApp.Start([
            TestModule.Of<IAdsManager, InstantAdverts>(),
            TestModule.Of<IInstallReferrerProvider, AndroidReferrerProvider>(),
        ]);
        var rewarded = Backend.Line.Record("ReportRewardedAd");
        var ads = app.Initialized().Module<IAdsManager>();

        app.Wait(1);
        ads.ShowRewarded("revive");
        ads.ShowRewarded("multiply");
        ads.ShowInterstitial("level");
        app.Auth.Logout();
        ads.ShowRewarded("nobody's");
        app.Wait(1);

        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(app.Host.DataFolder, "backend.json")))!;
        var activity = save["accounts"]![0]!["state"]!["PlayerActivity"]!;
        Assert.Equal((2, 1), ((int)activity["rewardedAds"]!, (int)activity["interstitialAds"]!));
        Assert.Equal(LocalReferrerClient.OrganicReferrer, (string?)activity["installReferrer"]);
        Assert.Contains(
            $$""""placement":"revive","advertisementId":"{{Device.Identifier}}","buildNumber":1}"""",
            rewarded[0]
        );
    }

    static void Publish(string? meta) => Backend.Server.TitleData.Set(GameMeta.Key, meta);

    sealed class InstantAdverts : Module, IAdsManager
    {
        public event Action<string> OnRewardedShowStarted = delegate { };
        public event Action OnRewardedAdLoaded = delegate { };
        public event Action<string> OnRewardedSuccessfully = delegate { };
        public event Action<string> OnRewardedClosed = delegate { };
        public event Action<string> OnRewardedAttemptToShow = delegate { };
        public event Action OnRewardedAdRequested = delegate { };
        public event Action OnRewardedAdLoadingFailed = delegate { };
        public event Action<RewardedAdErrorArgs> OnRewardedError = delegate { };
        public event Action OnInterstitialWatched = delegate { };

        public IStatefulEvent<bool> BannerShown { get; } = new StatefulEvent<bool>(false);
        public bool IsBannerEnabled => false;

        public bool IsRewardedReady() => true;

        public bool IsInterstitialReady() => true;

        public void SetBannerShown(bool shown) { }

        public IPromise<RewardedShowResult> ShowRewarded(string placementId)
        {
            OnRewardedSuccessfully(placementId);
            return Promise<RewardedShowResult>.Resolved(RewardedShowResult.Success);
        }

        public IPromise<bool> ShowRewardedWithLoadingWindow(string placementId) => throw new NotSupportedException();

        public IPromise ShowInterstitial(string placementId)
        {
            OnInterstitialWatched();
            return Promise.Resolved();
        }
    }
}
