/*
 * Snaps the world at chosen moments of play: one test runs through six track pieces, the other
 * waits for effects. In both, a single run passes the moments in turn, so the layout of the level
 * and the order of the pictures belong together and must be changed together.
 */
using static Level.BlockType;

public class WorldPictures
{
    [Fact]
    public void Every_piece_of_track()
    {
        Level.BlockType[] pieces = [TURN_RIGHT, RAILS, ASCENDING_RAILS, TURN_LEFT, DESCENDING_RAILS, TRAMPLIN];
        using var game = Playtest.Start(Levels.Through(pieces));
        game.Wait(1);
        game.Snap("world-start");

        game.StartRun();
        game.Wait(0.3f);
        game.Snap("world-leap");
        foreach (var (i, piece) in pieces.Index())
        {
            // The pieces are met at odd block numbers, 1, 3, 5 and so on up to 11 for the sixth.
            // The finish is approached from 2 * 6 + 2 = 14.
            game.RunTo(2 * i + 1);
            game.Wait(piece == TRAMPLIN ? 1.6f : 1.85f);
            game.Snap($"world-{piece}".ToLowerInvariant());
        }

        game.RunTo(2 * pieces.Length + 2);
        game.Wait(0.5f);
        game.Snap("world-finish-ahead");
        game.FinishLevel();
        game.Wait(0.6f);
        game.Snap("world-finish");
    }

    [Fact]
    public void Every_effect()
    {
        using var game = Playtest.Start(
            Levels.Of([
                Levels.Walls(Levels.Wall.Slit),
                Levels.Gems,
                .. Levels.WithCatch.blocks[1..^1],
                Levels.Walls(Levels.Wall.Slot, 2),
                Levels.Walls(Levels.Wall.Slot),
                Levels.Straight,
            ])
        );

        SnapAfter("guide", () => game.Player.currentBlock == 1, 0.3f);
        SnapAfter("hit", () => game.Player.hittingObstacle, 0.16f);
        SnapAfter("gem", () => game.Player.catchedGems == 1, 0.08f);
        SnapAfter("pass", () => game.Controller.turboLevel == 1, 0.14f);
        // No new moment is awaited here, so this picture follows the one before it by about 0.3
        // seconds.
        SnapAfter("ghost", () => true, 0.3f);
        SnapAfter("turbo", () => game.Controller.turboLevel == 5, 0.8f);
        SnapAfter("explosion", () => game.Player.turboBurstParticleSystem.IsPlaying, 0.12f);
        SnapAfter("debris", () => true, 0.2f);
        SnapAfter("catch", () => game.Controller.catchedBait, 0.25f);

        void SnapAfter(string name, Func<bool> moment, float seconds)
        {
            game.StartRun();
            game.WaitUntil(moment);
            game.Wait(seconds);
            game.Snap($"world-{name}");
        }
    }
}
