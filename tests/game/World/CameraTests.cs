/*
 * Checks what the player sees by projecting world points through the game's camera and by reading
 * its angle, field of view and distance. The tests drive the run with Playtest and compare the
 * camera before and after a turn, a turbo climb, a hit, a revive or the finish.
 */
using static Level.BlockType;

public class CameraTests
{
    static Camera Lens => GameController.instance.cameraController.SceneObject.Require<Camera>();

    [Fact]
    public void A_right_turn_lies_to_the_right_and_the_block_stays_in_the_middle_of_the_picture()
    {
        using var game = Playtest.Start(Levels.Through(TURN_RIGHT, TURN_LEFT, TURN_LEFT));
        game.RunTo(2);
        Assert.True(Lens.ToScreen(game.Player.currentBlockEndPoint).X > Screen.Size.X);

        // The frames must also suffice to reach the finish, or the last assertion fails.
        for (var frame = 0; frame < 700; frame++, game.Frames())
        {
            var seen = Lens.ToScreen(game.Position) / Screen.Size;
            Assert.InRange(seen.X, 0.3f, 0.6f);
            Assert.InRange(seen.Y, 0.2f, 0.5f);
        }
        Assert.Equal(GameStage.FINISH, game.Stage);
    }

    [Fact]
    public void The_camera_circles_the_finish()
    {
        using var game = Playtest.Start(Levels.Short);
        game.FinishLevel();
        var yaw = Lens.SceneObject.Rotation.Yaw;

        game.Wait(9);

        // A quarter turn in 9 s is 10 degrees a second.
        Assert.Equal(yaw - 90, Lens.SceneObject.Rotation.Yaw, 0.5f);
    }

    [Fact]
    public void Each_turbo_level_widens_the_view_and_pulls_the_camera_back_until_a_hit()
    {
        var ladder = Levels.WithCatch.blocks[1..4];
        using var game = Playtest.Start(Levels.Of([.. ladder, Levels.Walls(Levels.Wall.Slot), Levels.Straight]));
        game.RunTo(1);
        var behind = Behind();

        // Three walls are passed by now, and a level is worth 1 degree and 0.5 units: 60 + 3 and 3
        // * 0.5. The short wait lets the camera settle before the Slot wall is hit.
        game.RunTo(4);
        game.Wait(0.3f);
        Assert.Equal(63, Lens.FieldOfView);
        Assert.Equal(behind + 1.5f, Behind(), 0.01f);

        game.RunTo(6);
        Assert.Equal(60, Lens.FieldOfView);
        Assert.Equal(behind, Behind(), 0.01f);

        // The difference in Z is the whole distance behind only because this track has no turns.
        float Behind() => game.Position.Z - Lens.SceneObject.Position.Z;
    }

    [Fact]
    public void A_revive_brings_the_view_back_to_its_normal_width_and_later_climbs_widen_it_from_there()
    {
        var ladder = Levels.WithCatch.blocks[1..5];
        using var game = Playtest.Start(Levels.Of([.. ladder, Levels.Piece(RAILS), ladder[0], Levels.Straight]));
        game.RunTo(5);
        game.FallThroughRails();
        game.Wait(1);
        // The fall leaves the four levels' widening in place, so it is the revive that has to undo
        // it.
        Assert.Equal(64, Lens.FieldOfView);

        game.Tap("Continue");
        game.WatchAdvert();
        game.WaitUntil(() => game.Stage == GameStage.GAME, 1);
        Assert.Equal(60, Lens.FieldOfView);

        game.WaitUntil(() => game.Controller.turboLevel == 1);
        game.Wait(1);
        Assert.Equal(61, Lens.FieldOfView);
    }
}
