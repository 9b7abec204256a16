/// <summary>An authored track, and the bait that runs along it.</summary>
public sealed class Level
{
    public enum LevelType
    {
        /// <summary>An ordinary level, with a bait to catch.</summary>
        WOBBY_RUSH,

        /// <summary>A bonus level of gems, with no bait and no turbo colours.</summary>
        GEM_RUSH,
    }

    /// <summary>The names also form the names of the blocks' pools.</summary>
    public enum BlockType
    {
        START,
        FINISH,
        STRAIGHT_LINE,
        TURN_LEFT,
        TURN_RIGHT,
        RAILS,

        /// <summary>A springboard before a gap.</summary>
        TRAMPLIN,
        DESCENDING_RAILS,
        ASCENDING_RAILS,
    }

    /// <summary>One piece of track. Only a straight carries walls; any piece may carry gems.</summary>
    public sealed class Block
    {
        public const int None = -1;

        public BlockType type;
        public int obstacleID = None;
        public int ammountOfObstacles;
        public int ammountOfPillars;
        public int gemPatternID = None;

        [NonSerialized]
        public GemPattern? gemPattern;

        [NonSerialized]
        public Obstacle? obstacle;
    }

    public LevelType type;
    public int baitID;

    /// <summary>Resolved by <see cref="LevelDatabase.Init"/>, as are the blocks' walls and gems.</summary>
    [NonSerialized]
    public Bait bait = null!;

    /// <summary>In driving order.</summary>
    public Block[] blocks = [];

    public Block? GetLevelBlock(int id) => blocks.ElementAtOrDefault(id);
}
