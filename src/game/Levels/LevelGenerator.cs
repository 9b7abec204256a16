using static Level.BlockType;

/// <summary>An authoring aid: sketches a level on a coarse grid, to see whether a new block would run into it.</summary>
public sealed class LevelGenerator(LevelDatabase levelDatabase)
{
    static readonly Vector3 Clearance = new(0.5f, 3, 0.5f);

    public readonly LevelDatabase levelDatabase = levelDatabase;

    /// <summary>The one or two grid points that a block covers after <paramref name="previous"/>.</summary>
    public Vector3[] GetPositionVector(Level.BlockType type, Quaternion quaternion, Vector3 previous)
    {
        var first = previous + quaternion.Turn(Vector3.UnitZ);
        Vector3? onward = type switch
        {
            FINISH or STRAIGHT_LINE => new(0, 0, 1),
            TURN_LEFT => new(-1, 0, 1),
            TURN_RIGHT => new(1, 0, 1),
            DESCENDING_RAILS => new(0, -1, 1),
            ASCENDING_RAILS => new(0, 1, 1),
            _ => null,
        };
        return onward is { } step ? [first, first + quaternion.Turn(step)] : [first];
    }

    public void AddVectorsToGraph(Vector3[] positionVectors, List<Vector3> graph) => graph.AddRange(positionVectors);

    /// <summary>Whether all the points keep clear of the graph.</summary>
    public bool PositionCheck(Vector3[] positionVectors, List<Vector3> graph) =>
        !positionVectors.Any(point => graph.Any(taken => Vector3.LessThanAll(Vector3.Abs(point - taken), Clearance)));

    /// <summary>The grid points of a whole level, each block going on from the last point of the one before.</summary>
    public List<Vector3> LevelToGraph(Level level)
    {
        List<Vector3> graph = [Vector3.Zero];
        var yaw = 0;
        foreach (var block in level.blocks.Skip(1))
        {
            AddVectorsToGraph(GetPositionVector(block.type, Quaternion.FromYaw(yaw), graph[^1]), graph);
            yaw += block.type switch
            {
                TURN_RIGHT => 90,
                TURN_LEFT => -90,
                _ => 0,
            };
        }
        return graph;
    }
}
