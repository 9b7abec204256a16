/*
 * Drives the start screen, the race bar, the shop and the settings by taps, drags and keys, and
 * reads the outcome from the screens' own objects. Each case starts a game on small levels made
 * for it. Since the screens change over time, the cases wait for a while or for a condition before
 * they check.
 */
using ZentariSDK;

namespace Wobby.Game.Tests;

public class HubTests
{
    [Fact]
    public void The_first_drag_trades_the_start_screen_for_the_race_bar()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        game.Wait(1);
        Assert.True(game.Shows("SLIDE UP & DOWN") && game.Shows("LEVEL 1") && game.Shows("50"));

        game.StartRun();
        // The run has begun, so a tap on this button of the start screen must leave the shop shut.
        game.Tap(Scene.Find("Customize Button Container")!);
        game.Wait(1.1f);

        var hud = game.Screens.gameCanvasController;
        Assert.False(game.Controller.shopOpen);
        Assert.False(game.Shows("SLIDE UP & DOWN"));
        Assert.True(hud.playerBar.ActiveInScene);
        Assert.Same(game.Controller.GetBait().texture, hud.baitImage.OverrideSprite);
        Assert.InRange(hud.playerIndicator.SceneObject.LocalPosition.X, -190, 0);
    }

    [Fact]
    public void A_gem_rush_shows_its_counter_in_place_of_the_bars_and_says_what_it_is()
    {
        // The gem rush stands second, so the first level has to be finished to reach it, and the
        // caption must not read LEVEL 2.
        using var game = Playtest.Start(
            Levels.Short,
            Levels.Of(Levels.Gems, Levels.Straight, Levels.Straight).AsGemRush(),
            Levels.Short
        );
        game.FinishLevel();
        game.WaitForResult();
        game.TakeNextLevel();
        Assert.True(game.Shows("GEM RUSH") && !game.Shows("LEVEL 2"));

        game.RunTo(3);

        var hud = game.Screens.gameCanvasController;
        Assert.True(game.Shows("GEM RUSH") && game.Shows("3/3"));
        Assert.False(hud.playerBar.Active || hud.turboBar.SceneObject.Active);
    }

    [Fact]
    public void The_back_key_leaves_the_settings_and_the_shop_but_first_a_window_over_them()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenSettings();
        game.Press(Key.Back);
        game.WaitUntil(() => !game.Controller.settingsOpen, 2);

        game.OpenShop();
        // With a window over the shop, the first Back may close only the window. The wait after it
        // lets the window go before the second Back is meant for the shop.
        Zentari.ShowMessage("generic_error");
        game.WaitForWindows();
        game.Press(Key.Back);
        game.WaitForWindows();
        Assert.True(game.Controller.shopOpen && !Zentari.IsWindowOpen);

        game.Press(Key.Back);
        game.WaitUntil(() => !game.Controller.shopOpen, 2);
        Assert.True(game.Shows("SLIDE UP & DOWN"));
    }

    [Fact]
    public void The_hint_goes_on_after_a_menu_and_a_drag_over_the_menu_starts_nothing()
    {
        using var game = Playtest.Start(Levels.Short);
        var backdrop = game.Screens.startController.handBackgroung;

        game.OpenSettings();
        game.Drag(new(0, 200), from: Screen.Size * new Vector2(0.5f, 0.85f));
        game.CloseMenu();

        Assert.Equal(GameStage.START, game.Stage);
        // Two sizes reached one after the other show that the backdrop is moving again; a hint
        // that stood still could match only one of them.
        game.WaitUntil(() => backdrop.Size == new Vector2(200, 340), 2);
        game.WaitUntil(() => backdrop.Size == new Vector2(250, 220), 2);
    }

    [Fact]
    public void The_turbo_bar_settles_on_the_last_level_asked_for()
    {
        using var game = Playtest.Start(Levels.Of([.. Enumerable.Range(0, 9).Select(_ => Levels.Straight)]));
        var hud = game.Screens.gameCanvasController;
        game.StartRun();
        game.Wait(1);

        // The bar is sent to full, then to empty and 0.3 seconds later to 0.2. The Alpha of 1 at
        // the end shows that the request for 0 does not leave the bar hidden.
        foreach (var share in (float[])[1, 0, 0.2f])
        {
            game.Screens.SetTurboLevel(share);
            game.Wait(share == 1 ? 0.8f : 0.3f);
        }
        game.Wait(0.6f);

        Assert.Equal((0.2f, 1f), (hud.turboImage.FillAmount, hud.turboBar.Alpha));
    }

    [Fact]
    public void A_replay_starts_with_an_empty_turbo_bar_that_shows_at_the_first_wall()
    {
        var wall = Levels.Walls(Levels.Wall.Roomy);
        using var game = Playtest.Start(
            Levels.Of(wall, Levels.Straight, Levels.Piece(Level.BlockType.RAILS), Levels.Straight)
        );
        var hud = game.Screens.gameCanvasController;
        game.FallThroughRails();
        // The bar must hold something before the replay, or finding it empty afterwards would
        // prove nothing.
        Assert.Equal(0.2f, hud.turboImage.FillAmount);

        game.TakeRestart();
        game.StartRun();
        game.Wait(0.55f);
        Assert.Equal(0, hud.turboImage.FillAmount);

        game.WaitUntil(() => hud.turboBar.Alpha == 1, 3);
    }

    [Fact]
    public void Only_a_level_start_repaints_the_gradient_behind_the_menus()
    {
        using var game = Playtest.Start(Levels.Short);

        game.Screens.BackgroundInit(Color.Black, Color.White, with: true);
        game.Screens.BackgroundInit(Color.Red, Color.Red, with: false);

        var gradient = game.Screens.uiBackgroundImage.Texture!;
        // The pixels still show the first call: black in row 0 and three quarters of the way to
        // white in row 6, both at 0.8 opacity. The second call reaches the text, which turns red,
        // but not the gradient.
        Assert.Equal(new Color(0, 0, 0, 0.8f).ToPacked(), gradient.GetPixel(0, 0).ToPacked());
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.8f).ToPacked(), gradient.GetPixel(0, 6).ToPacked());
        Assert.Equal(Color.Red, game.Screens.startController.slideText.Color);
    }

    [Fact]
    public void The_reward_icon_shows_from_the_first_level_start_after_the_service_is_up()
    {
        using var game = Playtest.Start(Levels.Short, Levels.Short);
        game.WaitUntil(() => Zentari.Initialized);
        // The service being up does not bring out the icon by itself; that takes the next level
        // start.
        Assert.False(game.Screens.rewardServiceIcon.Active);

        game.FinishLevel();
        game.TakeNextLevel();
        Assert.True(game.Screens.rewardServiceIcon.ActiveInScene);

        game.StartRun();
        Assert.False(game.Screens.rewardServiceIcon.Active);
    }

    [Fact]
    public void The_level_caption_goes_on_counting_when_the_levels_have_run_out()
    {
        // A saved progress of 74 gives LEVEL 75, although the game has a single level here.
        using var game = Playtest.Start([Levels.Short], () => PreferenceStore.SetInt(ProgressKeys.MaxLevel, 74));

        Assert.True(game.Shows("LEVEL 75"));
    }
}
