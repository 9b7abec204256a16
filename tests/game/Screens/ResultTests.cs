/*
 * Plays levels to their end and checks what the result screens show, pay and store. Each test
 * starts a Playtest on chosen levels, finishes one, usually waits for the result, and then taps
 * controls by name or position. Expected balances are a base of 50, which a second finished level
 * does not add again, plus rewards from Settings. Settings reads the live controller, so it can be
 * used only once a game has started. Where a test restarts with killed set, it checks what was
 * stored, not what was in memory.
 */
namespace Wobby.Game.Tests;

public class ResultTests
{
    static GameSettings Settings => GameController.instance.gameSettings;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hammering_on_next_skips_no_level(bool gemRush)
    {
        using var game = Playtest.Start(gemRush ? Levels.GemRush : Levels.Short, Levels.Short, Levels.Short);
        game.FinishLevel();
        game.WaitForResult();
        // The point is taken once, before the first tap, because the button leaves the screen
        // while the tapping goes on.
        var next = game.FindControl("Next")!.Rect!.ScreenBounds.Center;

        for (var i = 0; i < 80; i++)
            game.Tap(next);

        Assert.True(game.Shows("LEVEL 2"));
        game.Restart(killed: true);
        game.Frames();
        // currentLevel counts from 0, so LEVEL 2 is index 1. Reading it after the restart shows
        // that the stored progress moved on by one level too.
        Assert.Equal(1, game.Controller.currentLevel);
    }

    [Theory]
    [InlineData(false, "LEVEL COMPLETE!")]
    [InlineData(true, "GEM RUSH COMPLETE!")]
    public void The_header_leaves_with_its_text_and_comes_back_whole(bool gemRush, string heading)
    {
        // The same kind of level is played twice, so that the second result must bring back the
        // very header that the first one sent away.
        var level = gemRush ? Levels.GemRush : Levels.Short;
        using var game = Playtest.Start(level, level);
        var (plate, text) = gemRush
            ? (game.Screens.gemRushCompleteController.rushBody, game.Screens.gemRushCompleteController.rushText)
            : (game.Screens.levelCompleteController.completeBody, game.Screens.levelCompleteController.completeText);
        game.FinishLevel();
        game.WaitForResult();

        game.Tap("Next");
        // Checks every frame in which some of the plate is still drawn, since text that vanished
        // early would show only for a moment.
        for (; plate.FillAmount > 0; game.Frames())
            Assert.True(
                text.IsRunning && text.Alpha > 0,
                $"The plate is {plate.FillAmount:0.00} drawn, without its text"
            );
        game.Wait(0.1f);
        Assert.False(text.IsRunning);

        // The next level has to be back at START before it can be finished in its turn.
        game.WaitUntil(() => game.Controller.gameStage == GameStage.START, 2);
        game.FinishLevel();
        game.WaitForResult();
        Assert.True(game.Shows(heading));
    }

    [Fact]
    public void An_advert_multiplies_the_catch_once_and_a_later_miss_pays_only_the_consolation()
    {
        using var game = Playtest.Start(Levels.WithCatch, Levels.Short);
        // This is the whole payment for the catch, not an extra on top. With a reward of 10 and a
        // multiplier of 3 the balance would end at 80, not 90.
        var multiplied = Settings.baitReward * Settings.adsRewardMultiplier;
        game.FinishLevel();

        game.Tap("Multiply");
        game.CloseAdvert();
        // Closing the advert early leaves the plain reward in place and keeps the button for
        // another try.
        Assert.Equal(50 + Settings.baitReward, game.Controller.gemsCount);

        game.Tap("Multiply");
        game.WatchAdvert();
        Assert.Equal(50 + multiplied, game.Controller.gemsCount);
        Assert.True(game.Shows($"+{multiplied}"));
        Assert.Null(game.FindControl("Multiply"));

        game.TakeNextLevel();
        game.FinishLevel();
        // Nothing was caught in this second level, so the same button now pays missedBaitAdReward,
        // and the multiplied sum of the level before must not show again.
        game.Tap("Multiply");
        game.WatchAdvert();
        Assert.False(game.Shows($"+{multiplied}"));

        game.Restart(killed: true);
        game.Frames();
        Assert.Equal(50 + multiplied + Settings.missedBaitAdReward, game.Controller.gemsCount);
    }

    [Fact]
    public void The_advert_button_takes_no_tap_before_the_reward_is_known()
    {
        using var game = Playtest.Start(Levels.WithCatch);
        var screen = game.Screens.levelCompleteController;
        game.FinishLevel();
        // Waits only for the screen to start, not for the result, so that the tap lands while the
        // reward is still being worked out.
        game.WaitUntil(() => screen.IsRunning);

        game.Tap(screen.watchAdButton);
        // Gives an advert that was wrongly asked for the time to come up.
        game.Wait(3);

        Assert.False(game.IsAdvertUp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_catch_of_a_trio_pays_the_bonus_if_both_others_were_caught(bool firstCaught)
    {
        using var game = Playtest.Start(
            [Levels.Short, Levels.GemRush, Levels.Short, Levels.WithCatch],
            () =>
            {
                // The game starts on index 3. A gem rush has no bait, so the trio is levels 0, 2
                // and 3. When firstCaught is false the mark goes to the gem rush at index 1, which
                // must not count: the ticks are then false, true, true and the catch pays only
                // baitReward.
                PreferenceStore.SetInt(ProgressKeys.Level, 3);
                PreferenceStore.SetInt(ProgressKeys.BaitCaught(2), 1);
                PreferenceStore.SetInt(ProgressKeys.BaitCaught(firstCaught ? 0 : 1), 1);
            }
        );

        game.FinishLevel();
        game.WaitForResult();
        game.Wait(2);

        var slots = game.Screens.levelCompleteController.baitBlocks;
        Assert.Equal([firstCaught, true, true], slots.Select(slot => slot.checkmark.IsRunning));
        Assert.Equal(50 + (firstCaught ? Settings.megaBaitReward : Settings.baitReward), game.Controller.gemsCount);
    }

    [Fact]
    public void A_missed_bait_gets_no_tick_and_the_later_slots_stay_locked()
    {
        using var game = Playtest.Start(Levels.Short, Levels.Short);

        game.FinishLevel();
        game.WaitForResult();
        game.Wait(2);

        var slots = game.Screens.levelCompleteController.baitBlocks;
        // Index 0 is the first level of its trio, so only the first slot shows its icon. The miss
        // leaves that slot without a tick and the balance at 50.
        Assert.Equal([true, false, false], slots.Select(slot => slot.baitIcon.IsRunning));
        Assert.DoesNotContain(slots, slot => slot.checkmark.IsRunning);
        Assert.Equal(game.Controller.currentPreset.backgroundStart, slots[0].baitBackground.Color);
        Assert.Equal(50, game.Controller.gemsCount);
    }

    [Fact]
    public void An_advert_after_a_gem_rush_pays_the_difference()
    {
        using var game = Playtest.Start(Levels.GemRush);
        // The total must come to 50 plus this, so the advert may add only what is missing from the
        // gems already counted. A row of 10 with a multiplier of 3 ends at 80.
        var multiplied = Levels.GemsInARow * Settings.adsRewardMultiplier;
        game.FinishLevel();
        game.WaitForResult();
        Assert.True(game.Shows("GEM RUSH COMPLETE!") && game.Shows($"{Levels.GemsInARow}"));

        game.Tap("Multiply");
        game.WatchAdvert();

        Assert.True(game.Shows($"{multiplied}"));
        Assert.Equal(50 + multiplied, game.Controller.gemsCount);
    }
}
