/*
 * Stops the loading of a level database that breaks the game's assumptions: Enforce runs rules
 * over the tables and throws at the first fault. Every rule is a lazy iterator from which Check
 * pulls only the first result, so the code after a yielded fault does not run. LevelFaults passes
 * on what BlockFaults finds in its blocks, and rules that compare entries or look up ids also take
 * the whole database. The tables are only read here.
 */
using static Level.BlockType;

namespace Wobby.Content;

/// <summary>What the game takes for granted about its tables. Each rule yields a line for every fault it finds.</summary>
static class ContentRules
{
    const float LeastLeeway = 0.15f;
    const int MostWallsInRow = 3;

    /// <summary>The cells that a bait fills, across and up from its point.</summary>
    const int BaitCells = 3;

    /// <exception cref="AssetException">Names the file, the entry and the first fault.</exception>
    public static void Enforce(LevelDatabase database)
    {
        Check("walls.json", "wall", database.obstacles, wall => WallFaults(wall, database));
        Check("gems.json", "pattern", database.gemPatterns, PatternFaults);
        Check("baits.json", "bait", database.baits, BaitFaults);
        Check("colors.json", "preset", database.colorPresets, PresetFaults);
        // These two stand outside the table of presets, so they are wrapped in an array; the
        // message counts turboPreset as 0 and gemRushPreset as 1.
        Check("colors.json", "special preset", [database.turboPreset, database.gemRushPreset], PresetFaults);
        Check("skins.json", "skin", database.skins, skin => SkinFaults(skin, database));
        Check("levels.json", "level", database.levels, level => LevelFaults(level, database), firstNumber: 1);
    }

    /// <summary>Names an entry by its id, the place in its table from 0, with which the other tables refer to it.</summary>
    /// <param name="firstNumber">1 for the levels, which go by their number, as the game shows it.</param>
    static void Check<T>(
        string file,
        string kind,
        T[] table,
        Func<T, IEnumerable<string>> faultsOf,
        int firstNumber = 0
    )
    {
        if (table is [])
            throw new AssetException(file, $"it needs at least one {kind}");

        foreach (var (index, entry) in table.Index())
        {
            // Taking just the first fault means that a rule may rely on those above it in the same
            // method having passed. A bad second block in the third level reads "level 3: block 2:
            // ...".
            if (faultsOf(entry).FirstOrDefault() is { } fault)
                throw new AssetException(file, $"{kind} {index + firstNumber}: {fault}");
        }
    }

    static IEnumerable<string> LevelFaults(Level level, LevelDatabase database)
    {
        if (!Enum.IsDefined(level.type))
            yield return $"{level.type} is no type of level";
        if (level.baitID < 0 || level.baitID >= database.baits.Length)
            yield return $"baitID {level.baitID} is not in baits.json";
        // Both patterns may share a block, so START, STRAIGHT_LINE, FINISH is the shortest level
        // that passes. An empty list fails here too.
        if (
            level.blocks
            is not [{ type: START }, { type: STRAIGHT_LINE }, ..]
                or not [.., { type: STRAIGHT_LINE }, { type: FINISH }]
        )
            yield return "it must begin with START and a STRAIGHT_LINE, and end with a STRAIGHT_LINE and FINISH";

        for (var i = 0; i < level.blocks.Length; i++)
        {
            foreach (var fault in BlockFaults(level, i, database))
                yield return $"block {i + 1}: {fault}";
        }
    }

    static IEnumerable<string> BlockFaults(Level level, int index, LevelDatabase database)
    {
        var block = level.blocks[index];
        var isInner = index > 0 && index < level.blocks.Length - 1;
        if (!Enum.IsDefined(block.type) || (isInner && block.type is START or FINISH))
            yield return $"{block.type} cannot stand here";
        // Each pair of neighbours is tested once, from its first block; isInner keeps index + 1
        // inside the array.
        if (isInner && block.type != STRAIGHT_LINE && level.blocks[index + 1].type != STRAIGHT_LINE)
            yield return $"{block.type} does not meet {level.blocks[index + 1].type}; put a STRAIGHT_LINE between them";
        if (block.gemPatternID < Level.Block.None || block.gemPatternID >= database.gemPatterns.Length)
            yield return $"gemPatternID {block.gemPatternID} is not in gems.json";

        // None is a valid id for a block without walls, and the early end keeps the wall rules
        // below from judging it.
        if (block.obstacleID == Level.Block.None)
        {
            if (block.ammountOfObstacles != 0)
                yield return "it has an ammountOfObstacles but no obstacleID";
            yield break;
        }
        if (block.obstacleID < 0 || block.obstacleID >= database.obstacles.Length)
            yield return $"obstacleID {block.obstacleID} is not in walls.json";
        if (block.type != STRAIGHT_LINE)
            yield return $"{block.type} cannot carry walls";
        if (block.ammountOfObstacles is < 1 or > MostWallsInRow)
            yield return $"ammountOfObstacles must be from 1 to {MostWallsInRow}";
    }

    static IEnumerable<string> WallFaults(Obstacle wall, LevelDatabase database)
    {
        // The count includes the wall itself, so 1 is the normal result.
        if (wall.name == "" || database.obstacles.Count(other => other.name == wall.name) > 1)
            yield return $"\"{wall.name}\" needs a name of its own";
        // A null hole fails the pattern too. Widths are tried in steps of 0.05, so a leeway of
        // 0.15 means that four neighbouring widths fit, such as 1.00, 1.05, 1.10 and 1.15.
        if (Hole.Of(wall) is not { Leeway: >= LeastLeeway })
            yield return $"\"{wall.name}\" has no hole that fits the block with {LeastLeeway} to spare";

        var (x, y) = wall.baitPoint;
        const int Reach = BaitCells / 2;
        if (x is < 0 or >= Obstacle.GridSize || y is < 0 or >= Obstacle.GridSize)
            yield return $"the baitPoint of \"{wall.name}\" is off the grid";
        // Rows count downwards, so the opening reaches up from the point: with baitPoint (4, 6),
        // no cube may stand in columns 3 to 5 of rows 4 to 6.
        if (wall.Cubes.Any(cube => Math.Abs(cube.Column - x) <= Reach && y - cube.Row is >= 0 and < BaitCells))
            yield return $"the baitPoint of \"{wall.name}\" is not at the foot of an opening {BaitCells} cells square";
    }

    static IEnumerable<string> PatternFaults(GemPattern pattern)
    {
        if (pattern.gems is [] || pattern.gems.Any(gem => gem.y < 0))
            yield return $"\"{pattern.name}\" needs gems, all of them above the track";
    }

    static IEnumerable<string> BaitFaults(Bait bait)
    {
        if (!ResourceStore.Has(bait.model))
            yield return $"there is no model \"{bait.model}\"";
        if (bait.texture is null || bait.lockedTexture is null)
            yield return $"\"{bait.name}\" needs a texture and a lockedTexture";
    }

    // A transition never moves alpha, so it would never reach a colour that is not opaque.
    static IEnumerable<string> PresetFaults(ColorPreset preset)
    {
        Color[] colors =
        [
            preset.backgroundStart,
            preset.backgroundFinish,
            preset.platformBody,
            preset.platformSurface,
            preset.obstacleBody,
            preset.obstacleSurface,
            preset.railBody,
            preset.railSurface,
            preset.railPart,
        ];
        if (colors.Any(color => color.A != 1))
            yield return $"a colour of \"{preset.name}\" is missing or not opaque";
    }

    static IEnumerable<string> SkinFaults(Skin skin, LevelDatabase database)
    {
        if (!ResourceStore.Has(skin.model))
            yield return $"there is no model \"{skin.model}\"";
        // Group and name are compared as a pair, so two groups may each have a skin of the same
        // name.
        if (database.skins.Count(other => (other.group, other.name) == (skin.group, skin.name)) > 1)
            yield return $"\"{skin.name}\" comes twice in \"{skin.group}\"";
        // Catches several cases at once: an unknown group gives index -1, and that or a list of
        // costs that is too short yields the default 0, which fails like a cost of 0 or less.
        if (database.skinGroupCosts.ElementAtOrDefault(Array.IndexOf(database.skinGroups, skin.group)) <= 0)
            yield return $"the group \"{skin.group}\" has no cost";
    }
}
