/*
 * Covers the walls: which shapes pass, what a pass or a hit does to turbo, speed and position, and
 * the ghost and guide that go with them. The tests line up pieces with Slot, Slit or Roomy holes,
 * run the block to a given piece and read turboLevel or the next wall from the controllers. A
 * turbo level is earned per piece with walls, not per wall, and RunTo(n) stops once block n is
 * entered, after the walls of the piece before it.
 */
using static Level.BlockType;
using static Wobby.Testing.Levels;

public class WallTests
{
    /// <summary>
    /// The widths lie on either side of the limits, near 0.6 for Slot and 1.6 for Slit. Slot wants
    /// a block narrower than its limit, Slit one that is wider and therefore flatter.
    /// </summary>
    [Theory]
    [InlineData(Wall.Slot, 0.55f, 1)]
    [InlineData(Wall.Slot, 0.65f, 0)]
    [InlineData(Wall.Slit, 1.65f, 1)]
    [InlineData(Wall.Slit, 1.55f, 0)]
    public void Only_a_block_that_fits_the_hole_passes(Wall wall, float width, int turbo)
    {
        using var game = Playtest.Start(Of(Walls(wall), Straight));

        game.Reshape(width);
        game.RunTo(2);

        Assert.Equal(turbo, game.Controller.turboLevel);
    }

    [Fact]
    public void Every_wall_that_a_run_takes_is_made_while_the_block_waits_at_the_start()
    {
        using var game = Playtest.Start(WithCatch);
        var names = game.Controller.levelDatabase.obstacles.Select(wall => wall.name).ToHashSet();
        // Gives the level time to make its walls before they are counted. An equal count after the
        // finish shows that none was created during the run.
        game.Wait(1);
        var made = Scene.Objects.Count(node => names.Contains(node.Name));

        game.FinishLevel();

        // Makes sure that the run went through the catch too, so that its walls are part of the
        // comparison.
        Assert.True(game.Controller.catchedBait);
        Assert.Equal(made, Scene.Objects.Count(node => names.Contains(node.Name)));
    }

    [Fact]
    public void A_hit_costs_the_turbo_and_knocks_the_block_back_and_the_next_wall_counts_again()
    {
        using var game = Playtest.Start(Of(Walls(Wall.Roomy), Walls(Wall.Slot), Walls(Wall.Roomy)));
        game.StartRun();

        game.WaitUntil(() => game.Player.hittingObstacle);
        var hitAt = game.Position.Z;
        Assert.Equal(0, game.Controller.turboLevel);
        game.Wait(0.35f);
        Assert.InRange(hitAt - game.Position.Z, 1, 1.5f);

        // The hit took the level earned at the first wall, so the 1 here comes from the last wall
        // alone.
        game.RunTo(4);
        Assert.Equal(1, game.Controller.turboLevel);
    }

    [Fact]
    public void Clean_passes_climb_to_full_turbo_which_blows_walls_apart_for_ten_seconds()
    {
        using var game = Playtest.Start(
            Of([.. WithCatch.blocks[1..6], .. Enumerable.Repeat(Walls(Wall.Slot, 3), 8), Straight, Straight])
        );
        List<float> speeds = [];
        for (var block = 1; block <= 6; block++)
        {
            game.RunTo(block);
            speeds.Add(game.Player.currentSpeed);
        }
        // The first four levels add 1.5 each and the fifth adds 2.5.
        Assert.Equal([10, 11.5f, 13, 14.5f, 16, 18.5f], speeds);

        game.RunTo(14);
        // Eight pieces of three walls make 24. At its starting width the block does not fit a
        // Slot, so it gets through only by blowing them up. The 160 units take about 8.6 s at
        // 18.5, which leaves the turbo little time after them.
        Assert.Equal(24, game.Host.Sounds.Count(sound => sound.Clip == game.Player.audioSettings.explosion));

        game.WaitUntil(() => game.Controller.turboLevel == 0, 1);
        Assert.Equal(10, game.Player.currentSpeed);
    }

    [Fact]
    public void In_a_gem_rush_the_turbo_stops_at_four_and_leaves_the_colours_alone()
    {
        using var game = Playtest.Start(WithCatch.AsGemRush());

        game.RunTo(8);

        Assert.Equal(4, game.Controller.turboLevel);
        Assert.Equal(
            game.Controller.levelDatabase.gemRushPreset.backgroundStart,
            game.Controller.gradientBackground.startColor
        );
    }

    [Fact]
    public void The_ghost_stands_at_the_wall_just_passed_after_hits_explosions_and_replays()
    {
        using var game = Playtest.Start(Of([Walls(Wall.Slot, 2), .. Enumerable.Repeat(Walls(Wall.Roomy, 3), 8)]));
        // A short turbo runs out again and again, so that passes and explosions alternate over the
        // 24 Roomy walls.
        game.Player.TURBO_DURATION = 0.9f;
        var level = game.Controller.levelController;
        game.RunTo(2);
        game.Wait(0.8f);
        // Restarts while the effects of the first run may still be going, to show that they do not
        // disturb the ghosts of the second.
        game.Controller.NextLevel(replay: true);

        game.RunTo(2);
        var ghosts = 0;
        while (level.NextWall is { } wall)
        {
            // Read before the wait, because passing the wall moves nextObstaclePosition on to the
            // next one.
            var place = level.nextObstaclePosition;
            Assert.InRange(place.Z - game.Position.Z, 1, 20);
            game.WaitUntil(() => level.NextWall != wall);
            var isPass = !wall.IsBroken;

            // The ghost is told from the real walls by its growth: it is a Roomy node scaled
            // beyond 1.1 in Z.
            var growing = level
                .levelContainer.Tree(includeInactive: false)
                .Where(node => node.LocalScale.Z > 1.1f && node.Name == "Roomy");
            Assert.Equal(isPass, growing.Any(ghost => ghost.Position == place));
            ghosts += isPass ? 1 : 0;
        }
        // Of 24 walls at least one and at most eight were blown up, so both cases did occur.
        Assert.InRange(ghosts, 16, 23);
    }

    [Fact]
    public void A_block_revived_beyond_its_walls_meets_those_of_the_next_piece()
    {
        using var game = Playtest.Start(Of(Walls(Wall.Slot, 3), Walls(Wall.Roomy, 2)));
        game.RunTo(1);
        game.Controller.GameOver();

        game.Controller.Revive();

        // The second piece reaches from 40 to 60 and has its two walls 2 units either side of the
        // middle, so the first stands at 48.
        Assert.Equal(48, game.Controller.levelController.nextObstaclePosition.Z);
        game.RunTo(3);
        Assert.Equal(1, game.Controller.turboLevel);
    }

    [Fact]
    public void The_guide_reaches_the_next_wall_only_along_straights()
    {
        using var game = Playtest.Start(Of(Straight, Piece(TURN_LEFT), Straight, Walls(Wall.Roomy), Straight));
        var guide = game.Player.projection;
        List<bool> shown = [];
        for (var block = 1; block <= 5; block++)
        {
            game.RunTo(block);
            game.Wait(0.1f);
            shown.Add(guide.Active);
            // Blocks 1 and 2 have the turn before them or under them, and block 5 has no wall
            // ahead. Where the guide does show, on 3 and 4, its far end has to stop just short of
            // the wall or just past it.
            if (guide.Active)
                Assert.InRange(
                    Vector3.Distance(
                        guide.ToWorld(Vector3.UnitZ),
                        game.Controller.levelController.nextObstaclePosition
                    ),
                    0.1f,
                    0.2f
                );
        }

        Assert.Equal([false, false, true, true, false], shown);
    }
}
