namespace Wobby.Content;

/// <summary>Reads the level database from the tables in the assets folder.</summary>
public static class LevelFiles
{
    /// <exception cref="AssetException">A table is missing, malformed or would not make a playable game.</exception>
    [Resource("LevelDatabase")]
    public static LevelDatabase Load()
    {
        var colors = ResourceStore.ReadJson<LevelDatabase>("colors");
        var shop = ResourceStore.ReadJson<LevelDatabase>("skins");
        var database = new LevelDatabase
        {
            levels = ResourceStore.ReadJson<Level[]>("levels"),
            obstacles = [.. ResourceStore.ReadJson<WallDrawing[]>("walls").Select(wall => wall.ToObstacle())],
            baits = ResourceStore.ReadJson<Bait[]>("baits"),
            gemPatterns = ResourceStore.ReadJson<GemPattern[]>("gems"),
            turboPreset = colors.turboPreset,
            gemRushPreset = colors.gemRushPreset,
            defaultPreset = colors.defaultPreset,
            colorPresets = colors.colorPresets,
            skins = shop.skins,
            skinGroups = shop.skinGroups,
            skinGroupCosts = shop.skinGroupCosts,
        };
        ContentRules.Enforce(database);
        return database;
    }
}
