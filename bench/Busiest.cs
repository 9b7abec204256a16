namespace Wobby.Bench;

static class Busiest
{
    /// <summary>The index of the shipped level with the most cubes in its walls, after the first.</summary>
    public static int Level(LevelDatabase levels) =>
        Enumerable
            .Range(1, levels.levels.Length - 1)
            .MaxBy(index =>
                levels
                    .levels[index]
                    .blocks.Where(block => block.obstacleID >= 0)
                    .Sum(block => block.ammountOfObstacles * levels.obstacles[block.obstacleID].Cubes.Count())
            );
}
