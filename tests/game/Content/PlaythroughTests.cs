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
        game.FrameSeconds = 5 * Time.PhysicsStep;
        game.WaitUntil(() => game.Stage is GameStage.FINISH or GameStage.GAME_OVER, seconds: 120);

        Assert.False(game.Controller.catchedBait);
    }
}
