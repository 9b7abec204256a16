/*
 * Checks the shipped tables, models and sounds for variety, looks and technical limits. The test
 * framework creates a new object of the class for each case, so each case has its own run with the
 * assets, which Dispose ends. Cases that look at the obstacle, gem pattern or bait behind a number
 * call Init first, since that resolves the references; the others work on the data as loaded.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Wobby.Content;
using static Level.BlockType;

public sealed class ShippedContentTests : IDisposable
{
    /// <summary>Of every sound and loop: one channel of 16 bits.</summary>
    const int SampleRate = 24000;

    readonly HeadlessRun run = Shipped.Assets();

    static LevelDatabase Database => Shipped.Database;

    public void Dispose() => run.Dispose();

    [Fact]
    public void There_are_sixty_different_levels_and_every_fifth_is_a_gem_rush()
    {
        // Blocks are compared by their written JSON, so two levels with the same content count as
        // one.
        Assert.Equal(60, Database.levels.DistinctBy(level => Json.Write(level.blocks)).Count());
        Assert.All(
            Database.levels,
            (level, index) => Assert.Equal(index % 5 == 4, level.type == Level.LevelType.GEM_RUSH)
        );
    }

    [Fact]
    public void There_are_enough_walls_patterns_baits_presets_and_skin_groups_to_keep_the_levels_varied()
    {
        Assert.InRange(Database.obstacles.Length, 24, int.MaxValue);
        Assert.InRange(Database.gemPatterns.Length, 10, int.MaxValue);
        Assert.Equal(6, Database.baits.Length);
        Assert.InRange(Database.colorPresets.Length, 10, int.MaxValue);
        Assert.Equal(3, Database.skinGroups.Length);
    }

    // The game goes by an entry's place in its table. The numbers are written there only for whoever edits it.
    [Theory]
    [InlineData("levels", "number", 1)]
    [InlineData("walls", "id", 0)]
    [InlineData("gems", "id", 0)]
    [InlineData("baits", "id", 0)]
    public void The_entries_of_a_table_are_numbered_by_their_place(string file, string key, int first) =>
        Assert.All(
            ResourceStore.ReadJson<JsonObject[]>(file),
            (entry, index) => Assert.Equal(first + index, (int)entry[key]!)
        );

    [Fact]
    public void Every_wall_gem_pattern_and_bait_comes_up_in_some_level()
    {
        Database.Init();
        var blocks = Database.levels.SelectMany(level => level.blocks).ToList();

        Assert.Empty(Database.obstacles.Except(blocks.Select(block => block.obstacle)));
        Assert.Empty(Database.gemPatterns.Except(blocks.Select(block => block.gemPattern)));
        Assert.Empty(Database.baits.Except(Database.wobbyRushes.Select(level => level.bait)));
    }

    [Fact]
    public void No_level_brings_in_two_new_kinds_of_track_at_once()
    {
        // The set is carried from level to level and known.Add is true only at a first sighting,
        // so the count gives the new kinds in each level, taken in playing order. Null is known
        // from the outset, so plain blocks do not count.
        HashSet<string?> known = [null];
        Assert.All(Database.levels, level => Assert.InRange(level.blocks.Select(KindOf).Count(known.Add), 0, 1));

        // The first matching arm decides. Left and right turns are one kind, RAILS and TRAMPLIN
        // are two, and a row of walls counts only on a block that no earlier arm took.
        static string? KindOf(Level.Block block) =>
            block switch
            {
                { type.Turn: not 0 } => "turn",
                { type.IsRamp: true } => "ramp",
                { type: RAILS or TRAMPLIN } => block.type.ToString(),
                { ammountOfObstacles: > 1 } => "row",
                _ => null,
            };
    }

    [Fact]
    public void The_first_ten_levels_have_only_generous_walls()
    {
        Database.Init();
        var walls = Database.levels[..10].SelectMany(level => level.blocks).Select(block => block.obstacle);

        Assert.All(walls.OfType<Obstacle>(), wall => Assert.InRange(Hole.Of(wall)!.Value.Leeway, 0.3f, 2));
    }

    [Fact]
    public void No_track_comes_near_itself()
    {
        const float Berth = 6;

        Assert.All(
            Database.levels,
            level =>
            {
                Vector2[] ends =
                [
                    default,
                    .. LevelController.LevelToGraph(level).Select(end => new Vector2(end.X, end.Z)),
                ];
                // Each stretch between two ends becomes a rectangle seen from above, grown by
                // Berth on all sides. Plots that do not overlap are thus at least 12 apart along x
                // or z, and a difference in height does not help.
                var plots = ends.Zip(
                        ends[1..],
                        (a, b) =>
                            new Rect(Vector2.Min(a, b) - new Vector2(Berth), Vector2.Max(a, b) + new Vector2(Berth))
                    )
                    .ToArray();
                // A stretch touches the one before it and lies close to the one before that, so
                // both are skipped: plot 3 is compared with plot 0 only, plot 5 with plots 0 to 2.
                for (var i = 3; i < plots.Length; i++)
                    Assert.All(plots[..(i - 2)], earlier => Assert.True(earlier.Intersect(plots[i]).IsEmpty));
            }
        );
    }

    // The bait is already on its way back to the middle as it passes the second wall of a pair.
    [Fact]
    public void Walls_come_in_pairs_only_where_the_bait_stays_on_the_ground()
    {
        Database.Init();
        var pairs = Database.levels.SelectMany(level => level.blocks).Where(block => block.ammountOfObstacles == 2);

        // Column 7 is the middle of 15, and row 14 is the last, at the ground.
        Assert.All(pairs, block => Assert.Equal((7, 14), block.obstacle!.baitPoint));
    }

    [Fact]
    public void Walls_stand_out_against_the_sky_and_the_track_in_every_preset() =>
        Assert.All(
            [.. Database.colorPresets, Database.turboPreset, Database.gemRushPreset],
            (ColorPreset preset) =>
            {
                var horizon = Color.Lerp(preset.backgroundStart, preset.backgroundFinish, 0.55f);
                // Four channels from 0 to 1 allow a distance of 2 at most, so it is the lower
                // limits that decide. Two opaque greys 0.25 apart in each colour channel come to
                // about 0.43.
                Assert.InRange(Difference(preset.obstacleSurface, horizon), 0.4f, 2);
                Assert.InRange(Difference(preset.obstacleSurface, preset.platformSurface), 0.4f, 2);
                Assert.InRange(Difference(preset.platformSurface, horizon), 0.25f, 2);
            }
        );

    [Fact]
    public void Every_skin_fills_the_block_and_shows_no_more_than_will_fit()
    {
        Assert.All(Database.skinGroups, group => Assert.Equal(12, Database.skins.Count(skin => skin.group == group)));
        Assert.All(
            Database.skins,
            skin =>
            {
                var (min, max) = BoundsOf(skin.prefab);
                // From the front the model must span x from -0.5 to 0.5 and y from 0 to 1, with
                // each corner less than 0.05 off. In depth, the side that reaches further from z =
                // 0 counts.
                Assert.True(
                    Vector2.Distance(min.AsVector2(), new(-0.5f, 0)) < 0.05f
                        && Vector2.Distance(max.AsVector2(), new(0.5f, 1)) < 0.05f
                        && Math.Max(-min.Z, max.Z) is > 0.45f and < 0.65f,
                    $"{skin.name} reaches from {min} to {max}"
                );
            }
        );
    }

    [Fact]
    public void Every_bait_fits_the_smallest_opening() =>
        Assert.All(
            Database.baits,
            bait =>
            {
                var (min, max) = BoundsOf(bait.prefab);
                Assert.True(
                    min is { X: > -0.3f, Y: > -0.01f } && max is { X: < 0.3f, Y: < 0.6f },
                    $"{bait.name} reaches from {min} to {max}"
                );
            }
        );

    [Fact]
    public void The_music_loops_without_a_click()
    {
        const int LeastSeconds = 20;
        var music = ResourceStore.Require<SoundBank>("SoundBank").music;

        Assert.InRange(music.Length, 2, 10);
        Assert.All(
            music.Select(SamplesOf),
            loop =>
            {
                // A line through the last two samples foretells the next: after 280 and 300 it is
                // 320, so the loop must begin between 220 and 420. A larger jump would be heard as
                // a click.
                var foreseen = 2 * loop[^1] - loop[^2];
                Assert.InRange(loop[0] - foreseen, -100, 100);
                Assert.InRange(loop.Length, LeastSeconds * SampleRate, int.MaxValue);
            }
        );
    }

    [Fact]
    public void Every_sound_is_audible_leaves_headroom_and_dies_away()
    {
        var bank = ResourceStore.Require<SoundBank>("SoundBank");
        // Reflection takes in the public fields of type SoundClip, so a newly added sound is
        // checked without a change here.
        var sounds = typeof(SoundBank).GetFields().Where(field => field.FieldType == typeof(SoundClip));

        Assert.All(
            sounds.Select(field => SamplesOf((SoundClip)field.GetValue(bank)!)),
            samples =>
            {
                Assert.InRange(samples.Max(Math.Abs), short.MaxValue / 20, short.MaxValue / 2);
                Assert.InRange(LoudestTenthOf(samples), -28, -16);
                Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        );
    }

    /// <summary>The loudness, in decibels of full scale, of the loudest tenth of a second: what the ear takes in.</summary>
    static double LoudestTenthOf(short[] samples)
    {
        // A tenth of a second is 2400 samples. A shorter clip is measured as a whole, and the loop
        // below does not run.
        var window = Math.Min(samples.Length, SampleRate / 10);
        var energy = samples.Select(sample => Math.Pow((double)sample / short.MaxValue, 2)).ToArray();
        var sum = energy[..window].Sum();
        var most = sum;
        // The window slides on by one sample at a time: the new one is added and the one that
        // drops out is taken off, so the sum need not be built anew.
        for (var i = window; i < energy.Length; i++)
            most = Math.Max(most, sum += energy[i] - energy[i - window]);
        // A mean energy of 1 is 0 decibels, and half the amplitude is about -6. Pure silence gives
        // minus infinity, which fails the caller's range.
        return 10 * Math.Log10(most / window);
    }

    static float Difference(Color a, Color b) => (a - b).ToVector4().Length();

    static (Vector3 Min, Vector3 Max) BoundsOf(SceneObject model)
    {
        var points = model.Require<MeshRenderer>().Mesh.Vertices.Select(vertex => vertex.Position).ToList();
        return (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    static short[] SamplesOf(SoundClip clip)
    {
        // The samples are taken to start right after 44 bytes; in a file with a longer header, the
        // rest of it would be read as sound.
        const int HeaderBytes = 44;
        const int RateAt = 24;
        var file = File.ReadAllBytes(clip.FilePath);
        Assert.Equal(SampleRate, BitConverter.ToInt32(file, RateAt));
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes))];
    }
}
