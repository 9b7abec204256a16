/// <summary>The pools that a level is built from.</summary>
public static class PoolNames
{
    public const string Gem = "GEM";

    public static string Block(Level.BlockType type) => $"{type}_BLOCK";

    public static string PlainWall(Obstacle obstacle) => $"{obstacle.name}_OBSTACLE";

    public static string DetailedWall(Obstacle obstacle) => $"{obstacle.name}_OBSTACLE_DETAILED";

    /// <exception cref="InvalidOperationException">The scene has no such pool.</exception>
    internal static SceneObject Take(string pool) =>
        ObjectPools.Take(pool) ?? throw new InvalidOperationException($"The pool {pool} gives no object.");
}
