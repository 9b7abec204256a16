/// <summary>
/// Covers the blending of colours and the moments at which a level changes between its own preset
/// and the turbo preset. The first test calls the blend step alone; the others run a level to full
/// turbo, then finish, replay or revive, and compare the controller's background and shared
/// materials with the expected preset.
/// </summary>
public class ColorTests
{
    [Fact]
    public void A_colour_steps_by_a_hundredth_and_snaps_when_it_is_near()
    {
        // Red is 0.005 away and snaps to its target, while green and blue move 0.01 each, to 0.49
        // and 0.51. Two channels are still on their way, so the result is false.
        var arrived = GradientBackground.TransitionFromTo(
            new(0.5f, 0.5f, 0.5f),
            new(0.505f, 0.3f, 0.8f),
            out var color
        );

        Assert.False(arrived);
        Assert.True(color.IsCloseTo(new(0.505f, 0.49f, 0.51f)));
    }

    [Fact]
    public void Full_turbo_repaints_the_level_and_the_finish_paints_it_back()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        var controller = game.Controller;

        game.RunTo(8);
        AssertPainted(controller, controller.levelDatabase.turboPreset);

        game.FinishLevel();
        game.Wait(2.1f);
        AssertPainted(controller, controller.currentPreset);
        Assert.False(controller.presetTransition || controller.hasToChange);
    }

    [Fact]
    public void A_replay_starts_with_none_of_the_last_run_s_turbo_colours()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        // Full turbo has only just been reached at block 6, so the replay interrupts a repaint
        // that is still under way.
        game.RunTo(6);

        game.Controller.NextLevel(replay: true);
        game.Wait(1);

        AssertPainted(game.Controller, game.Controller.currentPreset);
    }

    [Fact]
    public void A_revived_block_does_not_bring_the_turbo_colours_back()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        game.RunTo(6);
        game.Controller.GameOver();
        game.Wait(2);

        game.Controller.Revive();
        game.Wait(0.6f);

        Assert.Equal(game.Controller.currentPreset.platformSurface, game.Controller.platformSurface.Color);
    }

    static void AssertPainted(GameController controller, ColorPreset preset)
    {
        // The background is compared with a tolerance, the materials exactly.
        Assert.Equal(preset.backgroundStart, controller.gradientBackground.startColor, (a, b) => a.IsCloseTo(b));
        Assert.Equal(preset.platformSurface, controller.platformSurface.Color);
        Assert.Equal(preset.obstacleBody, controller.obstacleBody.Color);
    }
}
