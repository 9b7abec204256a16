/*
 * Boots the whole application headless for the advert tests and gives them its modules, advert
 * network, log and analytics journal. A test picks how far the launch goes: FirstLaunch adds no
 * wait, Start skips the privacy window and waits for the modules, and WithAdvertsLoaded waits for
 * the adverts as well. Whatever must be in place before the modules start belongs in the prepare
 * action, which is where Config and DropModule are of use.
 */
using System.Text.Json.Nodes;
using Corvane.Ads;
using Wobby.Content;
using ZentariSDK;

/// <summary>The application with its shipped modules and configs, and no game in front of it.</summary>
sealed class AdsRun : HeadlessRun
{
    /// <summary>
    /// The test assembly joins the product's own, so the shipped modules stay while types declared
    /// by tests are listed too. The first scene holds just the boot component.
    /// </summary>
    AdsRun(Action? prepare, HeadlessHost? host)
        : base(
            WobbyGame.Product with
            {
                Assemblies = [.. WobbyGame.Product.Assemblies, typeof(AdsRun).Assembly],
                Prepare = prepare,
                FirstScene = () => new SceneObject("Boot", new ZentariAppBoot()),
            },
            host
        ) { }

    public LocalAdvertNetwork Network => LocalAdvertNetwork.Shared;
    public IAdsManager Ads => Module<IAdsManager>();
    public AppLovinMaxManager Adapter => Module<AppLovinMaxManager>();

    /// <summary>Every event that has reached an analytics service, as "service name key=value ...".</summary>
    public List<string> AnalyticsEvents =>
        [
            .. (File.Exists(AnalyticsJournal.FullPath) ? File.ReadLines(AnalyticsJournal.FullPath) : [])
                .Select(line => JsonNode.Parse(line)!)
                .Select(entry =>
                    string.Join(
                        ' ',
                        [
                            $"{entry["service"]} {entry["name"]}",
                            .. entry["values"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value ?? "none"}"),
                        ]
                    )
                ),
        ];

    public static AdsRun FirstLaunch(Action? prepare = null, HeadlessHost? host = null) => new(prepare, host);

    /// <summary>Runs until every module has settled, for a player who has accepted the privacy policy.</summary>
    public static AdsRun Start(Action? prepare = null, HeadlessHost? host = null)
    {
        // Combined delegates run in the order they were added, so the test's own preparation comes
        // after the privacy step; a null one adds nothing.
        var run = FirstLaunch(AdvertVerbs.SkipPrivacyWindow + prepare, host);
        run.WaitForModules();
        return run;
    }

    public static AdsRun WithAdvertsLoaded(Action? prepare = null)
    {
        var run = Start(prepare);
        run.WaitForAdverts();
        return run;
    }

    /// <summary>
    /// Single throws unless exactly one config of the type is found. A test can edit the returned
    /// object while preparing, before the modules are made from it.
    /// </summary>
    public static T Config<T>()
        where T : ModuleConfig => ResourceStore.LoadAll<T>(Folders.Configs).Single();

    /// <summary>While preparing: takes one field out of the manifest.</summary>
    public static void DropModule(string field)
    {
        const string Manifest = "Configs/ModuleManifest";
        var links = JsonNode.Parse(File.ReadAllText(Path.Combine(Runtime.Host.AssetsFolder, Manifest + ".json")))!;
        // Remove returns false for an unknown field, so a misspelt name stops the test here
        // instead of leaving the module in.
        Assert.True(links.AsObject().Remove(field));
        ResourceStore.Add(Manifest, Json.Read<ModuleManifest>(links.ToJsonString()));
    }

    public T Module<T>()
        where T : class => App.Core.GetModule<T>()!;

    public void WaitForModules() => WaitUntil(() => App.Initialized);

    public int Lines(string start) => Log.Count(line => line.StartsWith(start));

    /// <summary>A list that gains each event of the advert module from now on.</summary>
    public List<string> RecordAdEvents()
    {
        // Entries keep the order in which the events were raised, so a test can compare the whole
        // list. Started and attempt carry the placement, success and closed an id.
        List<string> events = [];
        Ads.OnRewardedShowStarted += placement => events.Add($"started {placement}");
        Ads.OnRewardedAdLoaded += () => events.Add("loaded");
        Ads.OnRewardedSuccessfully += id => events.Add($"success {id}");
        Ads.OnRewardedClosed += id => events.Add($"closed {id}");
        Ads.OnRewardedAttemptToShow += placement => events.Add($"attempt {placement}");
        Ads.OnRewardedAdRequested += () => events.Add("requested");
        Ads.OnRewardedAdLoadingFailed += () => events.Add("load failed");
        Ads.OnRewardedError += error => events.Add($"error {error.placementId}/{error.errorType}/{error.errorMessage}");
        Ads.OnInterstitialWatched += () => events.Add("interstitial");
        return events;
    }
}
