/*
 * Checks the report that counts rewarded requests and how many of them outlasted 10, 20, 30 and 60
 * seconds. Start puts LoadingAds in place of the configured advert managers and records the calls
 * to the report script; each test then raises requests and answers by hand and reads the counts
 * with CountsOf. Wait runs the application through the time, while Sleep moves just the clock.
 */
using Corvane.Ads;

public class LatencyReportTests
{
    const string Function = "ReportRewardedAdRequest";

    [Fact]
    public void Each_request_counts_once_in_every_time_out_it_outlasts_and_is_reported_after_125_seconds()
    {
        using var run = Start(out var network, out var reports);

        network.Load(run, seconds: 15);
        network.Load(run, seconds: 65);
        Assert.Empty(reports);

        // The first of these is replaced before any of its timers ends.
        network.Request();
        run.Wait(5);
        network.Load(run, seconds: 1);
        run.Wait(45);
        Assert.Empty(reports);
        // The waits so far add up to 131 seconds and brought no report; it takes this further
        // request. Five requests count: the one of 15 seconds passes the first limit, the one of
        // 65 all four, and the replaced and short ones none.
        network.Load(run, seconds: 1, succeeds: false);

        Assert.Equal([5, 2, 1, 1, 1], CountsOf(Assert.Single(reports)));
    }

    [Fact]
    public void A_wait_that_the_application_slept_through_is_counted_from_the_clock()
    {
        using var run = Start(out var network, out var reports);
        Sleep(run, 100);

        network.Request();
        Sleep(run, 31);
        network.Answer(succeeds: true);

        // A single jump of 31 seconds passes the limits of 10, 20 and 30 but not 60, though no
        // frame ran in which a timer could end.
        Assert.Equal([1, 1, 1, 1, 0], CountsOf(Assert.Single(reports)));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void Requests_made_while_a_report_is_under_way_go_into_the_next_and_so_does_an_unconfirmed_one(
        bool confirmed,
        int nextCount
    )
    {
        using var run = Start(out var network, out var reports);
        Backend.Line.Delay = 5;
        if (!confirmed)
            Backend.Line.FailScript(Function);

        Sleep(run, 125);
        network.Load(run, seconds: 1);
        network.Load(run, seconds: 1);
        run.Wait(5);
        Sleep(run, 125);
        network.Load(run, seconds: 1);

        // The first report holds one request. The next holds the two made after it, or three when
        // the unconfirmed one is carried over.
        Assert.Equal([1, nextCount], reports.Select(report => CountsOf(report)[0]));
    }

    static AdsRun Start(out LoadingAds network, out List<string> reports)
    {
        // The config has to change while preparing, because the modules are made from it during
        // the launch.
        var run = AdsRun.Start(() =>
            AdsRun.Config<AdsMediatorConfig>().adManagers = [ModuleLink.Create<IAdsManager>(typeof(LoadingAds))]
        );
        (network, reports) = (run.Module<LoadingAds>(), Backend.Line.Record(Function));
        return run;
    }

    static void Sleep(AdsRun run, int seconds) => run.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));

    static int[] CountsOf(string request)
    {
        var parameter = System.Text.Json.Nodes.JsonNode.Parse(request)!["Parameter"]!;
        var report = Json.Read<RewardedAdRequestReportArgs>(parameter.ToJsonString());
        Assert.Equal(BootConfig.Main.buildNumber, report.buildNumber);
        return [report.requests, report.timeout10Sec, report.timeout20Sec, report.timeout30Sec, report.timeout60Sec];
    }

    sealed class LoadingAds : ScriptedAds
    {
        public void Request() => RaiseRewardedAdRequested();

        public void Answer(bool succeeds)
        {
            if (succeeds)
                RaiseRewardedAdLoaded();
            else
                RaiseRewardedAdLoadingFailed();
        }

        public void Load(AdsRun run, float seconds, bool succeeds = true)
        {
            Request();
            run.Wait(seconds);
            Answer(succeeds);
        }
    }
}
