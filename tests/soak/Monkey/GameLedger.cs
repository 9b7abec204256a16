/*
 * Keeps a second set of books beside the running game and fails as soon as the two disagree.
 * CheckLaunch starts a launch from the game's own balance, CountAdvert adds what an advert earns,
 * and Check compares skins, stage, levels and gems. Outside a run the expected gems are an upper
 * bound, as the game may still be paying; during a run both sides must be equal. Check sees only
 * the stage at the moment of the call, so it must run after every frame to catch each change.
 */
namespace Wobby.Testing;

/// <summary>
/// Works out the levels, the gems and the skins that the player should have from what happens on the screen, and holds
/// the game to that.
/// </summary>
sealed class GameLedger(Tally tally)
{
    readonly HashSet<int> caught = [];
    GameStage stage;
    int spent;
    int catchReward;
    int gemsOfRun;
    bool isMultiplied;

    /// <summary>The game may pay a moment later than they are earned, but never more.</summary>
    int? gems;

    /// <summary>All that a kill may cost: the gems of a run under way.</summary>
    int gemsAtRisk;

    public int Levels { get; private set; }

    static GameController Game => GameController.instance;
    static GameSettings Settings => Game.gameSettings;
    static bool IsGemRush => Game.GetCurrentLevelType() == Level.LevelType.GEM_RUSH;

    /// <summary>Call after each launch's first frame.</summary>
    public void CheckLaunch(bool killed)
    {
        // Only the first launch starts from the settings; later ones are held to the sum so far.
        // With 120 gems expected and 7 at risk, a kill may leave 113 to 120, and a quit must leave
        // 120.
        gems ??= Settings.basicGemsAmount;
        var lost = gems - Game.gemsCount;
        Assert.True(
            lost >= 0 && lost <= (killed ? gemsAtRisk : 0),
            $"A restart turned {gems} gems into {Game.gemsCount}"
        );
        (gems, gemsAtRisk, gemsOfRun, stage) = (Game.gemsCount, 0, 0, GameStage.START);
    }

    public void CountAdvert(string placement)
    {
        // The reward itself is already in the books, so the advert adds only the rest: 10 gems of
        // a run at a multiplier of 3 add 20.
        var bonus = Settings.adsRewardMultiplier - 1;
        gems += placement switch
        {
            "shop" => Settings.adsReward,
            "rush_completed" => gemsOfRun * bonus,
            "level_completed" => catchReward > 0 ? catchReward * bonus : Settings.missedBaitAdReward,
            _ => 0,
        };
        if (placement.EndsWith("_completed"))
        {
            Assert.True(stage == GameStage.FINISH && !isMultiplied, "A level's reward was multiplied twice");
            isMultiplied = true;
        }
    }

    public void Check()
    {
        var now = Standing.Now();
        // Comes before Enter, so that gems picked up in the frame that finishes a level are no
        // longer at risk afterwards.
        CountPickedGems();
        if (now.Spent != spent)
        {
            Assert.True(now.Spent > spent, "A skin was lost");
            (gems, spent) = (gems - (now.Spent - spent), now.Spent);
            tally.Add("bought skin");
        }
        if (Game.gameStage != stage)
            Enter(Game.gameStage);

        Assert.True(now.Levels == Levels, $"{Levels} levels were finished, but the game counts {now.Levels}");
        Assert.True(now.Gems >= 0 && now.Gems <= gems, $"{gems} gems were earned, but the game has {now.Gems}");
        if (stage != GameStage.GAME && now.Gems == gems)
            gemsAtRisk = 0;
        if (stage == GameStage.GAME)
            Assert.True(now.Gems == gems, $"{gems} gems were earned, but the game has paid only {now.Gems}");
        if (stage != GameStage.FINISH && Levels < Game.levelDatabase.levels.Length)
            Assert.True(Game.currentLevel == Levels, $"Level {Game.currentLevel} is played after {Levels} levels");
    }

    void CountPickedGems()
    {
        // Only a rise counts: from 3 to 5 adds 2, while a fall from 5 to 0 adds nothing and lets
        // the next run count from 0.
        var picked = Math.Max(0, Game.CatchedGems() - gemsOfRun);
        (gems, gemsAtRisk, gemsOfRun) = (gems + picked, gemsAtRisk + picked, Game.CatchedGems());
        if (picked > 0)
            Assert.True(gemsOfRun <= Game.GemsInLevel(), "More gems were picked up than lie in the level");
    }

    void Enter(GameStage next)
    {
        if (next == GameStage.FINISH)
        {
            (Levels, isMultiplied, gemsAtRisk) = (Levels + 1, false, 0);
            // Remembered because a later level_completed advert multiplies it; at 0 that advert
            // pays missedBaitAdReward instead.
            gems += catchReward = Game.catchedBait && !IsGemRush ? RewardForCatch() : 0;
        }

        tally.Add(
            (stage, next) switch
            {
                (GameStage.START, GameStage.GAME) => "started run",
                (GameStage.GAME, GameStage.FINISH) => "finished level",
                (GameStage.GAME, GameStage.GAME_OVER) => "fell",
                (GameStage.GAME_OVER, GameStage.GAME) => "revived",
                (GameStage.GAME_OVER, GameStage.START) => "played again",
                (GameStage.FINISH, GameStage.START) => "took next level",
                _ => throw new InvalidOperationException($"The stage went from {stage} to {next}"),
            }
        );
        stage = next;
    }

    int RewardForCatch()
    {
        var (tables, level) = (Game.levelDatabase, Game.currentLevel);
        caught.Add(level);
        var chases = tables.wobbyRushes.Select(chase => Array.IndexOf(tables.levels, chase));
        var trio = chases.Chunk(3).First(three => three.Contains(level));
        // The mega reward needs the last level of a trio to be caught after the other two: in a
        // trio 4, 9, 14, catching 14 last pays it, catching 4 last does not. A chunk of fewer than
        // three never matches.
        var isBonus = trio is [_, _, var last] && last == level && trio.All(caught.Contains);
        tally.Add(isBonus ? "caught a trio" : "caught bait");
        return isBonus ? Settings.megaBaitReward : Settings.baitReward;
    }
}
