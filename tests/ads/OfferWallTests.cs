/*
 * Plays the offer wall against LocalOfferWallService, from the login that starts the service to
 * the payment that follows when the wall closes. Service settings such as HasNoOffers or
 * AnswerSeconds are changed in the setup callback when they must hold for the first request. Open
 * and RegainFocus bring the game to the state a test needs, and RequestCount tells whether the
 * module asked the service again. The last tests put an OpenOfferWallButton in a scene and watch
 * it follow the availability of the wall.
 */
using Corvane.OfferWall;
using Wobby.Content;

public class OfferWallTests
{
    static LocalOfferWallService Service => LocalOfferWallService.Shared;

    [Fact]
    public void A_finished_offer_is_paid_once_and_the_balance_follows_when_the_wall_closes()
    {
        using var run = AdsRun.Start();
        var (wall, credits) = (run.Module<IOfferWall>(), run.Module<IWalletManager>().Credits);
        List<string> events = [];
        wall.OnWallOpened += () => events.Add("opened");
        wall.OnWallClosed += () => events.Add("closed");

        Open(run);
        // A wall that is already open refuses a second show.
        Assert.False(wall.Show());
        var finish = run.FindControl("Finish")!.GetInParents<Button>()!;
        run.Tap(finish);
        // A second click on the same button, sent straight to its handler, must not pay the offer
        // twice: the balance below is 25, not 50.
        finish.HandleClick(default);
        run.Wait(1);
        // The offer is finished but the wall is still open, so the balance has not moved yet.
        Assert.Equal(0, credits.Value);
        run.Tap("Close Offer Wall");
        run.Wait(1);
        Assert.Equal(25, credits.Value);
        Assert.Equal(["opened", "closed"], events);
        Assert.True(wall.IsOfferAvailable.Value);

        run.Restart(killed: true);
        run.WaitForModules();
        Open(run);
        // One offer is still marked as done after the restart, so the tap on "Finish" below
        // reaches another offer.
        Assert.Single(run.VisibleTexts, "Done");
        run.Tap("Finish");
        run.Press(Key.Back);
        run.Wait(1);
        // The second offer adds 50 to the 25 kept from before the restart. The back key closes the
        // wall just as its button does.
        Assert.Equal(75, run.Module<IWalletManager>().Credits.Value);
    }

    [Fact]
    public void A_wall_whose_offers_are_unreadable_ends_at_once_and_is_ready_again()
    {
        using var run = AdsRun.Start(() => Backend.Server.TitleData.Set("OutsideOffers", "<html>"));

        Open(run);
        run.Wait(1);

        Assert.Equal(["Fyber native error: The wall cannot be shown"], run.TakeErrors());
        Assert.True(run.Module<IOfferWall>().IsOfferAvailable.Value);
    }

    [Fact]
    public void The_service_is_started_by_the_first_login_and_only_by_that()
    {
        using var run = AdsRun.Start(() => Backend.Line.Offline = true);
        var auth = run.Module<ICloudAuthentication>();
        RegainFocus(run);
        // Without a login, even a regained focus must not start the service or send a request.
        Assert.Equal((null, 0), (Service.Settings, Service.RequestCount));

        Backend.Line.Offline = false;
        auth.Login();
        run.Wait(1);
        var settings = Service.Settings;
        auth.Login();
        run.Wait(1);

        Assert.Equal(auth.LoggedInCustomId, settings?.UserId);
        // The second login leaves the same settings object in place and the count at 1, so the
        // service was neither started again nor asked again.
        Assert.Equal((settings, 1), (Service.Settings, Service.RequestCount));
    }

    [Fact]
    public void An_empty_wall_is_requested_again_after_a_delay_and_a_failed_request_on_regaining_the_focus()
    {
        using var run = AdsRun.Start(() => Service.HasNoOffers = true);
        RegainFocus(run);
        run.Wait(2.8f);
        // Regaining the focus does not repeat a request that was answered with an empty wall; that
        // one waits for its delay, which is not over after 2.8 seconds.
        Assert.Equal(1, Service.RequestCount);

        (Service.HasNoOffers, Service.Offline) = (false, true);
        run.Wait(20);
        // The first error comes from the empty wall and the second from the delayed request, which
        // now finds the service offline. There is one such failure in 20 seconds, so a failed
        // request is not repeated by the timer.
        Assert.Equal(
            ["Ad not available: OfferWall", "Ad request failed: The service cannot be reached"],
            run.TakeErrors()
        );

        Service.Offline = false;
        // After a failure, the focus is what triggers the next request, and the wall has to be
        // available within a second.
        RegainFocus(run);
        run.WaitUntil(() => run.Module<IOfferWall>().IsOfferAvailable.Value, 1);
    }

    [Fact]
    public void The_button_shows_that_the_wall_is_loading_and_opens_it_only_once_it_is_ready()
    {
        using var run = AdsRun.Start(() => Service.AnswerSeconds = 2);
        SpawnButton(run);

        // A tap during loading must have no effect, not even a late one: two seconds later the
        // wall is ready but the game is not paused.
        run.Tap("Loading");
        run.Wait(2);
        Assert.False(Runtime.IsPaused || run.Shows("Loading"));
        run.Tap("Ready");
        run.Frames();

        Assert.True(run.Shows("Offer wall") && Runtime.IsPaused);
    }

    [Fact]
    public void Without_an_offer_wall_the_button_hides_itself()
    {
        // The module has to be dropped before start-up, so that the button finds no wall when it
        // is spawned.
        using var run = AdsRun.Start(() => AdsRun.DropModule("offerWall"));

        Assert.False(SpawnButton(run).SceneObject.Active);
    }

    static void Open(AdsRun run)
    {
        // Show is the condition and the action at once: it is called until it returns true, and
        // that call has opened the wall.
        run.WaitUntil(run.Module<IOfferWall>().Show);
        run.Frames(2);
    }

    static void RegainFocus(AdsRun run)
    {
        // The focus is lost first so that gaining it is a change; the frames let the module react.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        run.Frames(3);
    }

    static OpenOfferWallButton SpawnButton(AdsRun run)
    {
        var button = new OpenOfferWallButton
        {
            loadingState = Kit.Line("Loading").SceneObject,
            readyState = Kit.Line("Ready").SceneObject,
            openOfferButton = Kit.Button(),
        };
        button.openOfferButton.Holding(button, button.loadingState, button.readyState);
        SceneObject.Create("Screen", new Canvas(), button.openOfferButton);
        run.Frames();
        return button;
    }
}
