namespace Wobby.Bench;

static class Busiest
{
    /// <summary>The index of the shipped level with the most cubes in its walls.</summary>
    public static int Level(LevelDatabase levels) =>
        Enumerable
            .Range(0, levels.levels.Length)
            .MaxBy(index =>
                levels
                    .levels[index]
                    .blocks.Where(block => block.obstacleID >= 0)
                    .Sum(block => block.ammountOfObstacles * levels.obstacles[block.obstacleID].Cubes.Count())
            );
}
