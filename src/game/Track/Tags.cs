/// <summary>What each trigger of a level is to the block that enters it.</summary>
public static class Tags
{
    /// <summary>A detailed wall as a whole.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>One cube of a detailed wall.</summary>
    public const string ObstaclePart = "Obstacle Part";

    public const string RailPart = "Rail Part";
    public const string Tramplin = "Tramplin";
    public const string Gem = "Gem";
    public const string Bait = "Bait";
    public const string GameOver = "Game Over";
}
