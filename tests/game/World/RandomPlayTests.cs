/*
 * Plays random tracks with random drags and checks in every frame that the block stays on the
 * track, keeps moving and falls only through rails. For each seed Play builds a track with
 * RandomTrack, holds the pointer down and loops until the finish, reviving the block after a fall.
 * One Random supplies the track, the frame length and the drags, so the seed named in a failure is
 * enough to repeat it.
 */
using static Level.BlockType;

public class RandomPlayTests
{
    /// <summary>Set WOBBY_TRACKS to a range, such as 0..1000, for a longer search.</summary>
    static readonly int[] Seeds =
    [
        .. (Environment.GetEnvironmentVariable("WOBBY_TRACKS") ?? "0..4").Split("..").Select(int.Parse),
    ];

    static readonly Level.BlockType[] Pieces =
    [
        TURN_LEFT,
        TURN_RIGHT,
        RAILS,
        TRAMPLIN,
        ASCENDING_RAILS,
        DESCENDING_RAILS,
    ];

    [Fact]
    public void However_the_player_drags_the_block_goes_on_or_falls_through_rails()
    {
        // The upper end is excluded: 0..4 plays seeds 0 to 3.
        for (var seed = Seeds[0]; seed < Seeds[1]; seed++)
            Play(seed);
    }

    static void Play(int seed)
    {
        var random = new Random(seed);
        using var game = Playtest.Start(RandomTrack(random));
        game.FrameSeconds = random.GetItems([1 / 90f, 0.02f, 1 / 24f], 1)[0];
        var level = game.Controller.levelController;
        var (block, enteredAt, target, wasNarrow) = (0, Time.GameTime, game.Width, false);

        game.StartRun();
        game.PointerDown(Screen.Size / 2);
        while (game.Stage != GameStage.FINISH)
        {
            // The chance grows with the frame length, which gives about three new targets a second
            // at any frame rate: 6% a frame at 0.02 s. The square root favours wide shapes, as a
            // draw of 0.25 already lands halfway.
            if (random.NextSingle() < 3 * game.FrameSeconds)
                target = float.Lerp(Playtest.Narrowest, Playtest.Widest, MathF.Sqrt(random.NextSingle()));
            game.MovePointer(new(20, Playtest.DragFor(target) * random.NextSingle()));
            game.Frames();

            // Remembers a narrow moment for as long as the block stays on the same piece, since it
            // may widen again after it has begun to fall. It must run before the block number is
            // updated below, or narrowness would carry over to the next piece.
            wasNarrow = game.Width < 1.01f || (wasNarrow && game.Player.currentBlock == block);
            if (game.Player.currentBlock != block)
            {
                Check(game.Player.currentBlock == block + 1, "skipped a block");
                Check(Flat(game.Position - level.graph[block]).Length() < 2, "left a block away from its end");
                (block, enteredAt) = (block + 1, Time.GameTime);
            }
            Check(Time.GameTime - enteredAt < 15, "is stuck");
            // The way to the wall, turned into the block's own axes, so that Z means ahead
            // whichever way the track runs.
            var toWall = Quaternion
                .Inverse(game.Player.SceneObject.Rotation)
                .Turn(level.nextObstaclePosition - game.Position);
            Check(block != level.nextObstacleBlockIndex || toWall.Z > -1.5f, "slipped past a wall");

            if (game.Stage == GameStage.GAME_OVER)
            {
                Check(wasNarrow && level.GetBlockType(block) is RAILS or ASCENDING_RAILS or DESCENDING_RAILS, "fell");
                game.Wait(1.2f);
                Check(game.Position.Y < level.graph[block].Y - 2, "is left hanging");
                game.Controller.Revive();
            }
            else if (level.HasBlock(block) && block > 0 && level.GetBlockType(block) is STRAIGHT_LINE or FINISH)
            {
                // Straights run along X or Z, so the smaller of the two differences is the
                // sideways offset: (0.1, 0, 12) is 0.1 off.
                var toEnd = level.graph[block] - game.Position;
                Check(Math.Min(Math.Abs(toEnd.X), Math.Abs(toEnd.Z)) < 0.3f, "is off to one side");
                Check(toEnd.Y is < 0.1f and > -0.5f, "is not on the deck");
            }
        }

        void Check(bool holds, string fault)
        {
            if (!holds)
                Assert.Fail(
                    $"Seed {seed}: the block {fault} at {game.Position}, on block {block} ({level.GetBlockType(block)})."
                );
        }

        static Vector3 Flat(Vector3 way) => way with { Y = 0 };
    }

    // It never heads backwards, and so never runs through itself.
    static Level RandomTrack(Random random)
    {
        var (blocks, yaw) = (new List<Level.Block> { Levels.Straight }, 0);
        while (blocks.Count < 40)
        {
            var piece = Pieces[random.Next(Pieces.Length)];
            // Keeping the heading within 90 degrees of the start refuses a second turn the same
            // way until one back has come.
            if (Math.Abs(yaw + piece.Turn) <= 90 && random.Next(3) > 0)
            {
                blocks.Add(Levels.Piece(piece));
                yaw += piece.Turn;
            }
            var wall = random.Next(4) > 0 ? Levels.Wall.Roomy : (Levels.Wall)random.Next(1, 3);
            // A wall piece ends every round, so two special pieces never touch and the track has
            // 40 or 41 blocks.
            blocks.Add(Levels.Walls(wall, random.Next(1, 4)));
        }
        return Levels.Of([.. blocks]);
    }
}
