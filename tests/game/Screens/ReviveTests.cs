/*
 * Plays the offer to revive after a fall through the rails, and the failed screen that follows
 * when the offer lapses. While isRevive holds, reviveFill runs down as the countdown, and Continue
 * asks for an advert. The tests then watch that advert, close it early or make it fail to load. A
 * revive brings the stage back to GAME, and without one it stays at GAME_OVER until a restart.
 */
using Corvane.Windows;
using Wobby.Vendors;

namespace Wobby.Game.Tests;

public class ReviveTests
{
    [Fact]
    public void Watching_an_advert_after_a_fall_revives_the_block()
    {
        using var game = Playtest.Start(Levels.WithRails);
        var screen = game.Screens.levelFailedController;
        game.FallThroughRails();
        // Leaves under a fiftieth of the countdown, so an offer that kept running behind the
        // advert would lapse before the advert ends.
        game.WaitUntil(() => screen.isRevive && screen.reviveFill.FillAmount < 0.02f);

        game.Tap("Continue");
        // A second click straight on the handler, which must not queue another advert; the last
        // assertion would find it still up.
        screen.OnContinueClick();
        game.WatchAdvert();
        game.WaitUntil(() => game.Stage == GameStage.GAME, 1);
        game.FinishLevel();

        Assert.False(screen.levelFailed.Active || game.IsAdvertUp);
    }

    [Fact]
    public void The_countdown_waits_for_an_advert_that_never_comes_and_then_runs_on()
    {
        using var game = Playtest.Start([Levels.WithRails], () => LocalAdvertNetwork.Shared.FailsToLoad = true);
        var screen = game.Screens.levelFailedController;
        game.FallThroughRails();

        game.Tap("Continue");
        var left = screen.reviveFill.FillAmount;
        game.Wait(8);
        // Exact equality is meant: the countdown may not lose a single frame while the advert is
        // loading.
        Assert.Equal(left, screen.reviveFill.FillAmount);

        game.WaitUntil(() => screen.reviveFill.FillAmount < left, 30);
        game.WaitUntil(() => game.Shows("Something went wrong. Please try again later."), 2);
        Assert.Equal(GameStage.GAME_OVER, game.Stage);
    }

    [Fact]
    public void An_advert_closed_early_revives_nobody_and_can_be_tried_again()
    {
        using var game = Playtest.Start(Levels.WithRails);
        game.FallThroughRails();

        game.Tap("Continue");
        game.CloseAdvert();
        game.Wait(1);
        Assert.Equal(GameStage.GAME_OVER, game.Stage);

        game.Tap("Continue");
        game.WatchAdvert();
        game.WaitUntil(() => game.Stage == GameStage.GAME, 1);
    }

    [Fact]
    public void The_offer_runs_out_after_six_seconds_and_restart_replays_the_level_once()
    {
        using var game = Playtest.Start(Levels.WithRails, Levels.Short);
        var screen = game.Screens.levelFailedController;
        game.FallThroughRails();
        game.WaitUntil(() => screen.isRevive);
        // The waits of 5.9 and 0.2 seconds close in on the limit of six from both sides.
        game.Wait(5.9f);
        Assert.True(screen.isRevive);

        game.Wait(0.2f);
        // The offer has just lapsed, so this tap must bring up no advert.
        game.Tap(screen.continueButtonText);
        game.Wait(2);
        Assert.True(game.Shows("LEVEL FAILED") && !game.IsAdvertUp);

        game.Tap("Restart");
        game.Wait(0.4f);
        // A second tap while the restart is under way. A second level exists, so a restart that
        // wrongly moved on would show as currentLevel 1.
        game.Tap(screen.restartText);
        game.WaitUntil(() => game.Stage == GameStage.START, 1);
        game.StartRun();
        game.Wait(0.6f);

        Assert.Equal((0, GameStage.GAME), (game.Controller.currentLevel, game.Stage));
        Assert.Equal((0f, 0f), (screen.failedOutline.FillAmount, screen.failedBody.FillAmount));
    }

    [Fact]
    public void After_the_advert_the_loading_box_has_gone_before_the_revive_panel_fades()
    {
        using var game = Playtest.Start(Levels.WithRails);
        var panel = game.Screens.levelFailedController.revive;
        game.FallThroughRails();
        // The panel must be fully in before counting starts, because the count below takes an
        // alpha under 1 to mean fading out.
        game.WaitUntil(() => panel.Alpha == 1, 2);

        game.Tap("Continue");
        var advert = game.WaitForAdvert();
        game.WaitUntil(() => advert.IsFinished);
        game.Tap("Collect reward");
        Assert.True(game.IsShowing<AdLoadingWindow>());
        var framesWithBoth = 0;
        game.WaitUntil(
            () =>
            {
                // The condition is evaluated again and again while waiting, so it also serves to
                // look for the overlap along the way.
                if (game.IsShowing<AdLoadingWindow>() && panel.Alpha < 1)
                    framesWithBoth++;
                return game.Stage == GameStage.GAME;
            },
            2
        );

        Assert.Equal(0, framesWithBoth);
        Assert.False(panel.SceneObject.Active);
    }
}
