/// <summary>
/// Plays levels to their end with opposite players, to show that they can be won but not without
/// reshaping. The autopilot must finish levels 1 to 60 unhurt and with the full catch, while a
/// block that never changes its width must reach some end without the bait. The remaining cases use
/// such passive runs to judge the gem income and the gem patterns.
/// </summary>
public class PlaythroughTests
{
    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, 60)];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_skilled_player_finishes_unhurt_with_the_bait_or_every_gem(int number)
    {
        using var game = Playtest.StartOnLevel(number);
        var pilot = new Autopilot(game);
        var start = Time.GameTime;

        pilot.Play();

        Assert.Equal(GameStage.FINISH, game.Stage);
        Assert.False(pilot.HasHitWall);
        Assert.InRange(Time.GameTime - start, 20, 50);
        if (game.Controller.GetCurrentLevelType() == Level.LevelType.GEM_RUSH)
            Assert.Equal(game.Controller.GemsInLevel(), game.Controller.CatchedGems());
        else
            Assert.True(game.Controller.catchedBait);
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_player_who_never_reshapes_gets_to_an_end_but_not_to_the_bait(int number)
    {
        using var game = Playtest.StartOnLevel(number);

        game.StartRun();
        // Five physics steps to a frame get a long run over in fewer frames.
        game.FrameSeconds = 5 * Time.PhysicsStep;
        game.WaitUntil(() => game.Stage is GameStage.FINISH or GameStage.GAME_OVER, seconds: 120);

        Assert.False(game.Controller.catchedBait);
    }

    [Fact]
    public void Even_a_player_who_never_reshapes_can_afford_a_skin_after_five_levels()
    {
        using var game = Playtest.StartOnLevel(1);

        game.PlayLevels(5);

        Assert.InRange(game.Controller.gemsCount, game.Controller.levelDatabase.skinGroupCosts.Min(), int.MaxValue);
    }

    // The skilled player above picks up every gem, so a pattern that either extreme misses some of asks for a shape.
    [Fact]
    public void Most_gem_patterns_ask_for_a_shape()
    {
        Level.BlockType[] pieces;
        using (Shipped.Assets())
        {
            var blocks = Shipped.Database.levels.SelectMany(level => level.blocks).ToList();
            // The types are gathered into an array before the asset run is disposed, because the
            // games played further down bring runs of their own. First throws if no block uses a
            // pattern.
            pieces =
            [
                .. Shipped.Database.gemPatterns.Select(
                    (_, pattern) => blocks.First(block => block.gemPatternID == pattern).type
                ),
            ];
        }

        var choosy = pieces.Where(
            (piece, pattern) =>
                new[] { Playtest.Narrowest, Playtest.Widest }.Any(width =>
                    MissesGems(new() { type = piece, gemPatternID = pattern }, width)
                )
        );

        // The query is lazy: the games are played here, while Count runs, one or two for each
        // pattern.
        Assert.InRange(choosy.Count(), 10, pieces.Length);
    }

    /// <summary>
    /// Plays one level at a fixed width, with the gems between two straights. The callback swaps in
    /// just the levels, so gemPatternID still points into the shipped patterns.
    /// </summary>
    static bool MissesGems(Level.Block gems, float width)
    {
        using var game = Playtest.Start(
            [],
            () => Shipped.Database.levels = [Levels.Of(Levels.Straight, gems, Levels.Straight)]
        );
        game.Reshape(width);
        game.WaitUntil(() => game.Stage is GameStage.FINISH or GameStage.GAME_OVER, seconds: 120);
        return game.Controller.CatchedGems() < game.Controller.GemsInLevel();
    }
}
