/*
 * Plays through the reward sample, twice in a headless run and once as a real process. The
 * headless tests tap controls by their captions and check what is shown and logged, first for a
 * start that works and then for one that is made to fail. The real one checks the start, a clean
 * exit and the files left behind.
 */
using Corvane.Privacy;
using ZentariSDK;

public sealed class RewardSampleTests
{
    const string Started = "ZENTARI: Initialized successfully!";

    [Fact]
    public void The_sample_earns_pellums_and_shows_each_kind_of_advert()
    {
        using var run = new HeadlessRun(RewardSample.Product);
        run.Frames();
        Assert.Equal("Hello from the sample", Assert.Single(LocalNotifications.Scheduled).Notification.Title);
        Assert.False(run.Shows("Reward sample"));
        run.AcceptPrivacyPolicy();

        // Three quest taps and two achievement taps; the three are counted again in the log at the
        // end.
        foreach (var button in (string[])["Quest +1", "Quest +1", "Quest +1", "Achievement +1", "Achievement +1"])
            run.Tap(button);
        run.Wait(4);
        run.Tap("Show progress");
        // The first Claim is for the quests; the second comes after the switch to Achievements.
        foreach (var control in (string[])["Claim", "Achievements", "Claim", "Close"])
        {
            run.Wait(0.5f);
            run.Tap(control);
        }
        run.WaitForWindows();
        Assert.True(run.Shows("15"));

        run.WaitForAdverts();
        run.Tap("Rewarded advert");
        run.WatchAdvert();
        run.Tap("Interstitial");
        run.CloseAdvert();
        // The first toggle must hide the banner and the second must show it again.
        foreach (var shown in (bool[])[false, true])
        {
            run.Tap("Toggle banner");
            run.WaitUntil(() => Zentari.IsBannerShown.Value == shown, 5);
        }
        Assert.Equal(3, run.Log.Count(line => line == "Quest incremented!"));
    }

    [Fact]
    public void A_failed_start_shows_its_reason_in_place_of_the_buttons()
    {
        using var run = new HeadlessRun(RewardSample.Product);
        run.Frames();

        // Calls the failure handler directly, as the start itself succeeds here.
        Scene
            .Roots.Select(root => root.Get<ExampleGame>())
            .OfType<ExampleGame>()
            .Single()
            .OnZentariFailed(new("No luck"));

        Assert.True(run.Shows("No luck") && !run.Shows("Quest +1"));
        Assert.Equal(["ZENTARI: Intialization failed: No luck"], run.TakeErrors());
    }

    [Fact]
    public void The_sample_starts_in_a_real_window_with_a_data_folder_of_its_own()
    {
        using var computer = new Computer("RewardSample");
        // The folder must exist before the file is written. With the policy already accepted, the
        // sample can start with no click.
        Directory.CreateDirectory(computer.DataFolder);
        File.WriteAllText(
            computer.PreferencesFile,
            $$"""{"{{PrivacyPolicyProvider.PRIVACY_POLICY_ACCEPTED_KEY}}":1}"""
        );
        var app = computer.Launch();

        app.WaitForLog(Started);
        app.CloseWindow();

        Assert.Equal(0, app.WaitForExit());
        Assert.Empty(app.Errors);
        Assert.Contains("test_quest", File.ReadAllText(computer.PreferencesFile));
        // Data must go to a folder named after the sample, not after the game.
        Assert.False(Directory.Exists(Path.Combine(computer.Home, "Wobby")));
    }
}
