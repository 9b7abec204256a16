using static Level.BlockType;

namespace Wobby.Testing;

/// <summary>Small levels for tests, with walls and gems of their own, so that no test depends on the shipped ones.</summary>
public static class Levels
{
    /// <summary>The kinds of wall, in the order of their ids.</summary>
    public enum Wall
    {
        /// <summary>Any shape gets through.</summary>
        Roomy,

        /// <summary>0.6 wide: only a tall block gets through.</summary>
        Slot,

        /// <summary>0.4 high: only a flat block gets through.</summary>
        Slit,
    }

    /// <summary>The number of gems on <see cref="Gems"/>.</summary>
    public const int GemsInARow = 3;

    /// <summary>One straight, on which the bait gets away.</summary>
    public static Level Short => Of(Straight);

    public static Level WithRails => Through(RAILS);

    /// <summary>So many easy walls that a block of any shape reaches full turbo and catches the bait.</summary>
    public static Level WithCatch => Of([.. Enumerable.Range(0, 7).Select(_ => Walls(Wall.Roomy))]);

    public static Level GemRush => Of(Gems).AsGemRush();

    /// <summary>A few seconds each of every way in which a level can end.</summary>
    public static Level[] Assortment =>
        [WithCatch, GemRush, WithRails, Short, WithCatch, WithRails, GemRush, WithCatch];

    public static Level.Block Straight => Piece(STRAIGHT_LINE);

    /// <summary>A straight with gems down its middle, which a block of any shape collects.</summary>
    public static Level.Block Gems => new() { type = STRAIGHT_LINE, gemPatternID = 0 };

    public static Level.Block Piece(Level.BlockType type) => new() { type = type };

    public static Level.Block Walls(Wall wall, int count = 1) =>
        new()
        {
            type = STRAIGHT_LINE,
            obstacleID = (int)wall,
            ammountOfObstacles = count,
        };

    /// <summary>The blocks between a start and a finish.</summary>
    public static Level Of(params Level.Block[] blocks) => new() { blocks = [Piece(START), .. blocks, Piece(FINISH)] };

    /// <summary>The pieces, with a straight on either side of each.</summary>
    public static Level Through(params Level.BlockType[] pieces) =>
        Of([Straight, .. pieces.SelectMany(piece => (Level.Block[])[Piece(piece), Straight])]);

    public static Level AsGemRush(this Level level)
    {
        level.type = Level.LevelType.GEM_RUSH;
        return level;
    }

    /// <summary>Puts the levels in place of the shipped ones. For <see cref="Product.Prepare"/>.</summary>
    public static void Install(params Level[] levels)
    {
        var database = ResourceStore.Require<LevelDatabase>("LevelDatabase");
        database.levels = levels;
        database.gemPatterns = [new() { gems = [.. Enumerable.Range(0, GemsInARow).Select(i => (2, 0, 3 + i))] }];
        database.obstacles = [Frame(Wall.Roomy, 11, 10), Frame(Wall.Slot, 3, 10), Frame(Wall.Slit, 11, 2)];
    }

    /// <summary>A hole of so many cells on the floor, with two cells of wall around it.</summary>
    static Obstacle Frame(Wall wall, int width, int height)
    {
        const int Middle = Obstacle.GridSize / 2;
        const int Floor = Obstacle.GridSize - 1;

        var cells = Enumerable.Range(0, Obstacle.GridSize).ToList();
        return new()
        {
            name = wall.ToString(),
            baitPoint = (Middle, Floor),
            lines =
            [
                .. cells.Select(x => new Obstacle.Line { line = [.. cells.Select(y => Outside(x, y) is 1 or 2)] }),
            ],
        };

        int Outside(int column, int row) => Math.Max(Math.Abs(column - Middle) - width / 2, Floor - row - height + 1);
    }
}
