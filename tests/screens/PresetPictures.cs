/// <summary>Every colour preset in play, each on another level and with another skin.</summary>
public class PresetPictures
{
    public static TheoryData<int> Presets => [.. Enumerable.Range(0, 11)];

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_is_seen_before_the_first_wall(int preset)
    {
        // Presets 0 to 10 give levels 3, 8 and so on to 53, and skins 0 to 30 in steps of three.
        using var game = Playtest.StartOnLevel(
            number: 5 * preset + 3,
            () =>
            {
                var database = ResourceStore.Require<LevelDatabase>("LevelDatabase");
                // The one preset left is the one the level must use.
                database.colorPresets = [database.colorPresets[preset]];
                PreferenceStore.SetInt("currentSkin", 3 * preset);
            }
        );

        new Autopilot(game).PlayUntil(() => IsNearWall(game));

        game.Snap($"preset-{preset:D2}");
    }

    [Fact]
    public void The_turbo_preset_is_seen_at_full_speed()
    {
        using var game = Playtest.StartOnLevel(4);

        // Waits for the colour change to end as well, or the picture would show a blend of two
        // presets.
        new Autopilot(game).PlayUntil(() =>
            game.Controller is { turboLevel: 5, presetTransition: false } && IsNearWall(game)
        );

        game.Snap("preset-turbo");
    }

    [Fact]
    public void The_gem_rush_preset_is_seen_among_the_gems()
    {
        using var game = Playtest.StartOnLevel(5);

        new Autopilot(game).PlayUntil(() => game.Player.currentBlock == 2);

        game.Snap("preset-gem-rush");
    }

    /// <summary>
    /// Near means less than 8 units from the next obstacle, which keeps the wall in the picture but
    /// still ahead of the player.
    /// </summary>
    static bool IsNearWall(Playtest game) =>
        Vector3.Distance(game.Position, game.Controller.levelController.nextObstaclePosition) < 8;
}
