/*
 * Plays short levels through Playtest to pin down how the block moves: its shape under drags, its
 * acceleration, falls and revives, springboard jumps and gems. A test builds a level, starts a
 * game on it, steers it with calls such as RunTo or Drag, and reads the state back from the player
 * and the controller. Levels.Of puts a start piece before the given blocks and a finish after
 * them, so the first given block has index 1.
 */
using static Level.BlockType;

public class BlockTests
{
    [Fact]
    public void Dragging_up_starts_the_run_and_makes_the_block_tall_within_its_limits()
    {
        using var game = Playtest.Start(Levels.Short);
        game.Wait(1);
        Assert.Equal((GameStage.START, 2), (game.Stage, game.Position.Z));

        // Width and height add up to 2, so the limits 0.25 and 1.75 are reached together.
        game.Drag(new(0, 900));
        Assert.Equal((GameStage.GAME, new Vector3(0.25f, 1.75f, 1)), (game.Stage, game.Player.SceneObject.LocalScale));

        game.Drag(new(0, -900));
        Assert.Equal(new(1.75f, 0.25f, 1), game.Player.SceneObject.LocalScale);
    }

    [Fact]
    public void A_drag_under_an_open_menu_does_nothing()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenSettings();

        // The handler is called directly, because a real tap would be routed to the menu and never
        // show whether the handler itself holds back.
        Scene.Find<MouseDragHandler>()!.HandleDrag(new(default, new(0, 200)));

        Assert.Equal((GameStage.START, 1.15f), (game.Stage, game.Width));
    }

    [Fact]
    public void From_a_standstill_the_block_gains_a_tenth_in_every_step()
    {
        using var game = Playtest.Start(Levels.Short);
        game.StartRun();
        game.WaitUntil(() => game.Player.currentSpeed > 5);

        // The speed after n steps is 1.1^n - 1: 18 steps give 4.56 and 19 give 5.12, the first
        // value above 5. Step 25 gives 9.83, so the seventh further frame would pass 10 and shows
        // the cap.
        Assert.Equal(MathF.Pow(1.1f, 19) - 1, game.Player.currentSpeed, 0.001f);
        game.Frames(7);
        Assert.Equal(10, game.Player.currentSpeed);
    }

    [Theory]
    [InlineData(RAILS)]
    [InlineData(ASCENDING_RAILS)]
    [InlineData(DESCENDING_RAILS)]
    public void A_narrow_block_falls_through_rails_and_is_revived_at_rest_beyond_them(Level.BlockType rails)
    {
        using var game = Playtest.Start(Levels.Through(rails, rails));
        game.FallThroughRails();
        // Taken before the wait, while the block still belongs to the rails that it falls through.
        var end = game.Player.currentBlockEndPoint;
        game.Wait(2);
        Assert.True(game.Position.Y < -5);

        game.Controller.Revive();
        Assert.Equal(end + Vector3.UnitZ, game.Position);
        game.Player.Rescale(-1000);
        game.FinishLevel();

        // The two rails change the height equally, so the end lies at twice the height reached
        // after the first.
        Assert.Equal(2 * end.Y, game.Position.Y, 0.02f);
    }

    [Fact]
    public void A_block_revived_on_the_last_piece_finishes_once()
    {
        using var game = Playtest.Start(Levels.Short);
        game.RunTo(2);
        game.Controller.GameOver();

        game.Controller.Revive();
        game.FinishLevel();
        game.Wait(3);
        game.Controller.GameOver();

        Assert.Equal(GameStage.FINISH, game.Stage);
        Assert.Single(game.Host.Sounds, sound => sound.Clip == game.Controller.audioSettings.finish);
    }

    [Fact]
    public void The_springboard_carries_the_block_over_the_gap_at_every_turbo_level()
    {
        Level.Block[] stretch = [Levels.Piece(TRAMPLIN), Levels.Walls(Levels.Wall.Roomy)];
        using var game = Playtest.Start(
            Levels.Of([Levels.Straight, .. Enumerable.Repeat(stretch, 6).SelectMany(blocks => blocks)])
        );

        // The springboards are blocks 2, 4 and so on to 12, with a wall after each, so they are
        // taken at turbo 0, 1, 2, 3, 4 and 5.
        game.RunTo(13);

        Assert.Equal((GameStage.GAME, 5), (game.Stage, game.Controller.turboLevel));
    }

    [Fact]
    public void Turbo_that_runs_out_in_the_air_does_not_drop_the_block_into_the_gap()
    {
        var ladder = Levels.WithCatch.blocks[1..6];
        // At the full turbo speed of 18.5, steps of 0.08 s move the point where the turbo ends by
        // about 1.5 units, which spreads it over the jump.
        foreach (var seconds in (float[])[0.4f, 0.48f, 0.56f, 0.64f])
        {
            using var game = Playtest.Start(Levels.Of([.. ladder, Levels.Piece(TRAMPLIN), Levels.Straight]));
            game.Player.TURBO_DURATION = seconds;

            game.RunTo(8);

            Assert.Equal((GameStage.GAME, 0), (game.Stage, game.Controller.turboLevel));
        }
    }

    [Fact]
    public void A_gem_counts_once_although_a_knock_back_carries_the_block_through_it_again()
    {
        var block = Levels.Walls(Levels.Wall.Slit);
        block.gemPatternID = 0;
        using var game = Playtest.Start(Levels.Of(block).AsGemRush());

        game.FinishLevel();

        Assert.Equal(50 + Levels.GemsInARow, game.Controller.gemsCount);
        Assert.Equal("3/3", game.Screens.gemRushText.Text);
    }
}
