/// <summary>An author's recipe for a level: its length, and how likely each kind of block is.</summary>
public sealed class LevelGeneratorPreset
{
    public Level.LevelType levelType;
    public int amountOfBlocks;
    public float turnChance;
    public float obstacleChance;
    public float railsChance;
    public float ascendingRailsChance;
    public float descendingRailsChance;
    public float tramplinChance;
    public float multipleObstacleChance;
    public float gemPatternChance;
    public string name = "";
}
