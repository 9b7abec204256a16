/// <summary>The game's authored tables.</summary>
public sealed class LevelDatabase : Asset, IInitializable
{
    /// <summary>In play order; saved progress is an index into it.</summary>
    public Level[] levels = [];

    public Obstacle[] obstacles = [];
    public Bait[] baits = [];
    public GemPattern[] gemPatterns = [];
    public LevelGeneratorPreset[] generatorPresets = [];
    public ColorPreset turboPreset = new();
    public ColorPreset gemRushPreset = new();
    public ColorPreset defaultPreset = new();

    /// <summary>Every ordinary level draws one of these.</summary>
    public ColorPreset[] colorPresets = [];

    /// <summary>The saved choice of skin is an index into it.</summary>
    public Skin[] skins = [];

    public string[] skinGroups = [];

    /// <summary>The price of an unlock in each of <see cref="skinGroups"/>.</summary>
    public int[] skinGroupCosts = [];

    /// <summary>The levels that have a bait to catch, in order.</summary>
    [NonSerialized]
    public List<Level> wobbyRushes = [];

    /// <summary>Resolves the levels' ids. An empty table leaves the references that need it unset.</summary>
    public void Init()
    {
        wobbyRushes = [.. levels.Where(level => level.type == Level.LevelType.WOBBY_RUSH)];
        if (baits is [])
            return;

        foreach (var level in levels)
        {
            level.bait = baits[level.baitID];
            foreach (var block in level.blocks)
            {
                if (block is { type: Level.BlockType.STRAIGHT_LINE, obstacleID: >= 0 } && obstacles is not [])
                    block.obstacle = obstacles[block.obstacleID];
                if (block.gemPatternID >= 0 && gemPatterns is not [])
                    block.gemPattern = gemPatterns[block.gemPatternID];
            }
        }
    }

    public Level? GetLevel(int id) => levels.ElementAtOrDefault(id);
}
