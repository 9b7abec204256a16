using static Level.BlockType;

/// <summary>The running level: the graph that the block and the bait follow, and the walls along it.</summary>
public sealed partial class LevelController : Component
{
    public static LevelController? instance;

    public ProjectDatabase projectDatabase = null!;
    public LevelDatabase levelDatabase = null!;

    /// <summary>Its children are the objects of the blocks, in their order.</summary>
    public SceneObject levelContainer = null!;

    public Material? growingObstacleMaterial;

    /// <summary>The end point of every block.</summary>
    public List<Vector3> graph = [];

    Level level = new();
    LevelVisualizer? visualizer;

    public static List<Vector3> LevelToGraph(Level level)
    {
        List<Vector3> points = [];
        var (point, yaw) = (Vector3.Zero, 0);
        foreach (var block in level.blocks)
        {
            // Every end point is a whole number, which quarter turns would blur.
            point = Vector3.Round(point + Quaternion.FromYaw(yaw).Turn(block.type.Span));
            yaw += block.type.Turn;
            points.Add(point);
        }
        return points;
    }

    public void Init(Level newLevel)
    {
        instance = this;
        StopAllRoutines();
        if (visualizer is null)
        {
            visualizer = new LevelVisualizer();
            visualizer.InitDatabase(projectDatabase, levelDatabase);
        }
        else
            visualizer.DestroyLevel(level);

        level = newLevel;
        graph = LevelToGraph(level);
        (nextObstacleBlockIndex, NextWall) = (NoBlock, null);
    }

    public void VisualizeLevel()
    {
        visualizer?.VisualizeLevel(level, levelContainer, editor: false);
        StartRoutine(StockWalls());
    }

    public bool HasBlock(int index) => index < level.blocks.Length;

    public Level.BlockType GetBlockType(int blockIndex) => level.blocks[blockIndex].type;

    public SceneObject GetBlockTransform(int blockIndex) => levelContainer.Children[blockIndex];

    public Bait GetBait() => level.bait;

    public int GemsInLevel() => level.blocks.Sum(static block => block.gemPattern?.gems.Length ?? 0);

    public Obstacle? GetObstacle(int blockIndex) =>
        level.blocks[blockIndex] is { type: STRAIGHT_LINE, obstacleID: >= 0 } block ? block.obstacle : null;

    public int GetObstaclesCount(int blockIndex) =>
        GetObstacle(blockIndex) is null ? 0 : level.blocks[blockIndex].ammountOfObstacles;

    public SceneObject? GetObstacleContainer(int blockIndex) =>
        GetObstacle(blockIndex) is null ? null : GetBlockTransform(blockIndex).FindChild(LevelVisualizer.WallsName);

    /// <summary>The plain wall of that number; none if the block has no such wall.</summary>
    public SceneObject? GetObstacleObject(int blockIndex, int index) =>
        index < GetObstaclesCount(blockIndex) ? GetObstacleContainer(blockIndex)?.Children[index] : null;

    [StartHook]
    static void Reset() => instance = null;
}
