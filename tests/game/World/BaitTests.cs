/*
 * Checks the bait that runs along the track ahead of the player's block. The tests read its place
 * from baitController, its model from the children of Anchor, and the outcome from catchedBait and
 * baitFinished. A caught bait leaves Anchor empty, while one that gets away stays there but
 * inactive.
 */
using static Level.BlockType;

public class BaitTests
{
    static SceneObject Anchor => Scene.Find("BaitAnim")!;

    [Fact]
    public void The_bait_overtakes_a_slow_block_follows_the_track_and_gets_away()
    {
        using var game = Playtest.Start(Levels.Through(TURN_RIGHT, ASCENDING_RAILS, TURN_LEFT));
        var bait = game.Controller.baitController;
        game.StartRun();

        // It starts behind the block, which would catch it by accident if it waited to run.
        game.Wait(0.2f);
        Assert.True(bait.isMoving);

        // The right turn sends the track along X, so this point shows that the bait took the turn,
        // and the height that it climbs with the rails.
        game.WaitUntil(() => bait.SceneObject.Position.X >= 30);
        Assert.Equal(0.5f, bait.SceneObject.Position.Y, 0.03f);
        game.FinishLevel();

        Assert.Equal(game.Controller.levelController.graph[^1], bait.SceneObject.Position);
        Assert.Equal((false, true), (game.Controller.catchedBait, game.Controller.baitFinished));
        Assert.False(Anchor.Children[0].Active);
    }

    [Fact]
    public void A_fast_block_catches_the_bait_and_the_next_level_has_a_new_one()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        game.FinishLevel();
        Assert.True(game.Controller.catchedBait);
        Assert.Empty(Anchor.Children);

        game.Controller.NextLevel(replay: false);
        game.Wait(1);
        // The controller has to be back at the origin, or the new bait would start where the last
        // chase ended.
        Assert.Equal(Vector3.Zero, game.Controller.baitController.SceneObject.Position);

        game.RunTo(1);
        Assert.False(game.Controller.catchedBait);
        Assert.True(Assert.Single(Anchor.Children).Position.Z > game.Position.Z + 3);
    }

    [Fact]
    public void The_bait_swerves_to_its_cell_of_the_wall_and_back()
    {
        using var game = Playtest.Start(Levels.Of(Levels.Walls(Levels.Wall.Roomy, 3)));
        // Set before the run starts, so that the bait meets the wall with this cell as its target.
        game.Controller.levelDatabase.obstacles[0].baitPoint = (3, 9);
        var carrier = Anchor.Parent!;
        game.StartRun();

        game.WaitUntil(() => carrier.Position.Z >= 30);
        // The swerve is read from the carrier's local position, since its world position also
        // moves on along the track. By Z 38 the offset must be exactly zero again.
        Assert.True(Vector3.Distance(new(-0.8f, 1, 0), carrier.LocalPosition) < 0.001f);

        game.WaitUntil(() => carrier.Position.Z >= 38);
        Assert.Equal(Vector3.Zero, carrier.LocalPosition);
    }

    [Fact]
    public void A_gem_rush_has_no_bait()
    {
        using var game = Playtest.Start(Levels.GemRush);

        game.FinishLevel();

        Assert.Empty(Anchor.Children);
        // Still at the origin after a whole level, so the controller never set off.
        Assert.Equal(Vector3.Zero, game.Controller.baitController.SceneObject.Position);
    }
}
