using Corvane.Privacy;
using Corvane.Windows;

public class PrivacyTests
{
    static (bool?, bool?) ConsentPassedOn =>
        (LocalAdvertNetwork.Shared.HasUserConsent, LocalOfferWallService.Shared.HasConsent);

    [Fact]
    public void The_window_holds_up_the_first_launch_only_and_no_service_hears_of_consent_before_it_is_given()
    {
        using var run = AdsRun.FirstLaunch();
        run.WaitForPrivacyWindow();
        run.Wait(30);
        Assert.False(App.Initialized);
        Assert.Equal((false, null), ConsentPassedOn);

        run.AcceptPrivacyPolicy();
        run.WaitForModules();
        Assert.Equal((true, true), ConsentPassedOn);

        run.Restart(killed: true);
        run.WaitForModules();
        run.Wait(1);
        Assert.False(run.IsShowing<PrivacyPolicyWindow>());
        Assert.Equal((true, true), ConsentPassedOn);
    }

    [Fact]
    public void A_player_who_declines_plays_on_without_consent_and_is_asked_again()
    {
        using var run = AdsRun.FirstLaunch();

        run.WaitForPrivacyWindow();
        run.Tap("Not now");
        run.WaitForModules();
        run.WaitForAdverts();

        Assert.False(Runtime.QuitRequested);
        Assert.Equal((false, false), ConsentPassedOn);
        run.Restart();
        run.WaitForPrivacyWindow();
    }

    [Fact]
    public void The_two_links_open_the_policy_and_the_terms_that_the_game_ships()
    {
        using var run = AdsRun.FirstLaunch();
        var message = run.WaitForPrivacyWindow().privacyText.Text;

        run.Tap(message.FindLink("Legal/privacy.html")!.Value);
        run.Tap(message.FindLink("Legal/terms.html")!.Value);

        Assert.Equal(
            [
                new Uri(Path.Combine(run.Host.AssetsFolder, "Legal", "privacy.html")),
                new Uri(Path.Combine(run.Host.AssetsFolder, "Legal", "terms.html")),
            ],
            run.Host.OpenedAddresses
        );
        Assert.All(run.Host.OpenedAddresses, opened => Assert.Contains("<h1>", File.ReadAllText(opened.LocalPath)));
    }

    [Fact]
    public void An_application_that_does_not_ask_starts_at_once()
    {
        using var run = AdsRun.FirstLaunch(() => AdsRun.Config<PrivacyPolicyConfig>().showOnLoad = false);

        run.WaitForModules();
        run.Wait(1);

        Assert.False(run.Module<IPrivacyPolicyProvider>().IsInCompliance);
        Assert.Equal((true, true), ConsentPassedOn);
    }
}
