/*
 * Checks how a level database resolves the numbers in its levels and how the generator sketches a
 * track from blocks. The data is made by hand, with just enough entries to tell a resolved
 * reference from an absent one.
 */
using static Level.BlockType;

public class LevelModelTests
{
    [Fact]
    public void Init_gives_walls_to_straights_only_and_gems_to_any_block()
    {
        Level.Block straight = new() { type = STRAIGHT_LINE, obstacleID = 1 };
        Level.Block turn = new()
        {
            type = TURN_LEFT,
            obstacleID = 0,
            gemPatternID = 0,
        };
        var (ordinary, rush) = (Levels.Of(straight, turn), new Level { baitID = 1 }.AsGemRush());
        var database = new LevelDatabase
        {
            levels = [ordinary, rush],
            baits = [new(), new()],
            obstacles = [new(), new()],
            gemPatterns = [new()],
        };

        database.Init();
        // The second call must not list the levels again: wobbyRushes still holds a single entry
        // afterwards.
        database.Init();

        Assert.Equal((database.obstacles[1], null), (straight.obstacle, straight.gemPattern));
        Assert.Equal((null, database.gemPatterns[0]), (turn.obstacle, turn.gemPattern));
        Assert.Same(database.baits[1], rush.bait);
        Assert.Equal([ordinary], database.wobbyRushes);
        // Indices -1 and 2 lie just outside the two levels and yield null, not an exception.
        Assert.Equal([null, ordinary, rush, null], Enumerable.Range(-1, 4).Select(database.GetLevel));
    }

    [Fact]
    public void Without_baits_the_levels_are_listed_but_stay_unresolved()
    {
        var database = new LevelDatabase { levels = [Levels.Of(Levels.Gems)], gemPatterns = [new()] };

        database.Init();

        Assert.Null(Assert.Single(database.wobbyRushes).GetLevelBlock(1)!.gemPattern);
    }

    [Fact]
    public void The_generator_sketches_each_block_on_from_the_last()
    {
        // The right turn swings the path from z to x, and the climb lifts it once, from height 0
        // to 1.
        var level = Levels.Of(Levels.Piece(TURN_RIGHT), Levels.Piece(RAILS), Levels.Piece(ASCENDING_RAILS));

        var graph = new LevelGenerator(new()).LevelToGraph(level).Select(point => Vector3.Round(point));

        Assert.Equal<Vector3>(
            [
                new(0, 0, 0),
                new(0, 0, 1),
                new(1, 0, 2),
                new(2, 0, 2),
                new(3, 0, 2),
                new(4, 1, 2),
                new(5, 1, 2),
                new(6, 1, 2),
            ],
            graph
        );
    }

    /// <summary>
    /// A point is too near only if it is both less than 0.5 away in x and less than 3 in height; a
    /// gap of exactly 0.5 or 3 is already clear.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 2.9f, false)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0, -3, true)]
    public void The_generator_keeps_new_points_clear_of_the_sketch(float x, float y, bool isClear) =>
        Assert.Equal(isClear, new LevelGenerator(new()).PositionCheck([new(x, y, 0)], [Vector3.Zero]));
}
