/// <summary>Something that follows the track graph, from one block's end point to the next.</summary>
public abstract class TrackRunner : Component
{
    /// <summary>The way through a turn.</summary>
    const float QuarterArc = TrackShape.TurnRadius * MathF.PI / 2;

    /// <summary>A heading up to this many degrees past a right angle snaps back to it; any other snaps on to the next.</summary>
    const float SnapBack = 10;

    public LevelController levelController = null!;

    /// <summary>The index of the block being crossed, and so of its end point.</summary>
    public int currentBlock = -1;

    public Vector3 currentBlockEndPoint;

    /// <summary>To the end point, before the last step taken in this block.</summary>
    protected float lastDistanceToPointSqr = float.PositiveInfinity;

    /// <summary>The degrees to turn over the whole of this block.</summary>
    protected int needToRotateY;

    float distanceBetweenBlocks;

    protected static GameController Game => GameController.instance;

    protected void HeadForEndPoint()
    {
        var graph = levelController.graph;
        currentBlockEndPoint = graph[currentBlock];
        distanceBetweenBlocks = Vector3.Distance(currentBlockEndPoint, graph[currentBlock == 0 ? 1 : currentBlock - 1]);
        lastDistanceToPointSqr = float.PositiveInfinity;
        needToRotateY = levelController.GetBlockType(currentBlock).Turn;
    }

    /// <summary>The share of the track that is done, with so far to go to the end point.</summary>
    protected float Progress(float distance) =>
        (currentBlock + 1 - distance / distanceBetweenBlocks) / levelController.graph.Count;

    /// <summary>The heading after so long a way through this block.</summary>
    protected Quaternion Steered(Quaternion heading, float way) =>
        needToRotateY == 0 ? heading : Quaternion.FromYaw(heading.Yaw + needToRotateY / QuarterArc * way);

    protected static Quaternion Snapped(Quaternion heading)
    {
        var excess = heading.Yaw % 90;
        return Quaternion.FromYaw(heading.Yaw - excess + (excess > SnapBack ? 90 : 0));
    }
}
