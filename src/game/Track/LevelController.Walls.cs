public sealed partial class LevelController
{
    const int NoBlock = -1;

    /// <summary>The most detailed walls of one kind that are ever out at once: the next one, and those still vanishing.</summary>
    const int DetailedWallsAtOnce = 3;

    /// <summary>Where the detailed wall stands, or last stood.</summary>
    public Vector3 nextObstaclePosition;

    /// <summary>The block of the detailed wall; -1 when no wall lies ahead.</summary>
    public int nextObstacleBlockIndex = NoBlock;

    /// <summary>How many walls of that block have been swapped in, the present one included.</summary>
    public int currentObstacleCount;

    /// <summary>The one wall that can be hit or passed.</summary>
    public DetailedWall? NextWall { get; private set; }

    /// <summary>The number, within its block, of the wall where the next ghost will stand.</summary>
    public int growObstacleCount => currentObstacleCount - 1;

    public bool IsObstacleLastInBlock(int blockIndex) =>
        level.blocks[blockIndex].ammountOfObstacles == currentObstacleCount;

    /// <summary>Whether nothing but straights lead from the block to the next wall.</summary>
    public bool IsOnlyStraitBetween(int blockIndex)
    {
        for (var i = blockIndex; i < nextObstacleBlockIndex; i++)
        {
            if (GetBlockType(i) != Level.BlockType.STRAIGHT_LINE)
                return false;
        }
        return blockIndex <= nextObstacleBlockIndex;
    }

    /// <summary>Clears the present wall away, and swaps the next one from that block on for its detailed twin.</summary>
    public void SwapObstacle(int blockIndex)
    {
        if (NextWall is not null)
            StartRoutine(ClearAway(NextWall, GetObstacle(nextObstacleBlockIndex)!));

        var index = blockIndex == nextObstacleBlockIndex ? currentObstacleCount : 0;
        for (; HasBlock(blockIndex); blockIndex++, index = 0)
        {
            if (GetObstacleObject(blockIndex, index) is not { } plain)
                continue;
            (nextObstacleBlockIndex, currentObstacleCount) = (blockIndex, index + 1);
            NextWall = Swap(plain, GetObstacle(blockIndex)!);
            nextObstaclePosition = NextWall.SceneObject.Position;
            return;
        }
        (nextObstacleBlockIndex, NextWall) = (NoBlock, null);
    }

    /// <summary>Gives up the walls before a block that was reached without passing them.</summary>
    public void SkipWallsBefore(int blockIndex)
    {
        if (NextWall is not null && nextObstacleBlockIndex < blockIndex)
            SwapObstacle(blockIndex);
    }

    /// <summary>
    /// Makes, one a frame, the walls that the run will take from the pools: a detailed twin and a ghost for the walls of
    /// each kind. Made in mid-run, they would cost the frame of a wall and leave garbage for a full collection.
    /// </summary>
    IEnumerator<Wait> StockWalls()
    {
        var kinds = level
            .blocks.Select((block, index) => (Wall: GetObstacle(index), Count: block.ammountOfObstacles))
            .Where(kind => kind.Wall is not null)
            .GroupBy(kind => kind.Wall!, kind => kind.Count);
        foreach (var kind in kinds)
        {
            var walls = kind.Sum();
            while (ObjectPools.Stock(PoolNames.DetailedWall(kind.Key), Math.Min(walls, DetailedWallsAtOnce)))
                yield return Wait.NextFrame;
            while (ObjectPools.Stock(PoolNames.PlainWall(kind.Key), walls))
                yield return Wait.NextFrame;
        }

        // Whatever the launch and the building left behind goes now, while the block waits, and not in a full
        // collection in mid-run.
        if (GameController.instance.gameStage == GameStage.START)
            GC.Collect();
    }

    static DetailedWall Swap(SceneObject plain, Obstacle obstacle)
    {
        plain.Active = false;
        var pool = PoolNames.DetailedWall(obstacle);
        if (ObjectPools.Take(pool) is not { } detailed)
        {
            ObjectPools.ReturnAll(pool);
            detailed = PoolNames.Take(pool);
        }

        RestoreObstacle(detailed, obstacle);
        detailed.SetParent(plain.Parent!);
        detailed.PlaceAt(plain.LocalPosition);
        return detailed.Require<DetailedWall>();
    }

    static void RestoreObstacle(SceneObject obstacleObject, Obstacle obstacle) =>
        obstacleObject.Require<DetailedWall>().Restore(obstacle);

    // A wall that was left standing would pass between the camera and the block.
    static IEnumerator<Wait> ClearAway(DetailedWall wall, Obstacle obstacle)
    {
        for (var vanishing = wall.Vanish(); vanishing.MoveNext(); )
            yield return vanishing.Current;
        ObjectPools.Return(PoolNames.DetailedWall(obstacle), wall.SceneObject);
    }
}
