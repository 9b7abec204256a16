/*
 * Takes pictures of the start screen, settings, shop and the ways a level can end. Each test
 * launches its own game, prepares stored progress or levels beforehand and waits a fixed time
 * before a picture, so that animations have reached the wanted point. One test also reads a colour
 * back from its picture.
 */
namespace Wobby.Screens.Tests;

public class GameScreenPictures
{
    static LevelDatabase Database => ResourceStore.Require<LevelDatabase>("LevelDatabase");

    [Fact]
    public void The_start_screen_and_the_settings()
    {
        using var game = Playtest.Launch();
        game.WaitForAdverts();
        game.Snap("start");

        game.OpenSettings();
        game.Snap("settings");
    }

    [Theory]
    [InlineData("Glacier")]
    [InlineData("Twilight")]
    [InlineData("Coral")]
    public void The_start_screen_and_the_shop_in_the_palest_darkest_and_reddest_preset(string name)
    {
        // With one preset left, the game has no other to choose. Single throws if the name is
        // missing or doubled.
        using var game = Playtest.Launch(() =>
            Database.colorPresets = [Database.colorPresets.Single(preset => preset.name == name)]
        );
        game.Wait(2);
        game.Snap($"start-{name.ToLowerInvariant()}");
        game.OpenShop();
        game.Snap($"shop-{name.ToLowerInvariant()}");
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(1000, false)]
    public void Random_unlock_is_grey_while_the_gems_are_too_few(int gems, bool grey)
    {
        using var game = Playtest.Launch(() => PreferenceStore.SetInt(ProgressKeys.Gems, gems));
        game.OpenShop();

        var picture = game.Snap($"shop-with-{gems}-gems");

        // Samples near the left edge at middle height, with the inset scaled to the screen.
        var face = game.Shop.randomUnlockBackgroundCenter.Rect!.ScreenBounds;
        var paint = picture.ColorAt(new(face.Min.X + 6 * Screen.Scale, face.Center.Y));
        // The gap between the strongest and weakest channel: 0.5, 0.5, 0.52 gives 0.02 and counts
        // as grey, while 0.9, 0.6, 0.2 gives 0.7.
        var hue = MathF.Max(paint.R, MathF.Max(paint.G, paint.B)) - MathF.Min(paint.R, MathF.Min(paint.G, paint.B));
        Assert.Equal(grey, hue < 0.1f);
    }

    [Fact]
    public void Every_page_of_the_shop()
    {
        using var game = Playtest.Launch(() =>
        {
            foreach (var skin in Database.skins)
                PreferenceStore.SetInt(ProgressKeys.Owned(skin), 1);
        });
        game.OpenShop();
        // Goes back to the first page from wherever the shop opened, as from page 2 by swiping -2.
        game.SwipeShop(-game.Shop.currentDot);

        for (var page = 0; page < game.Shop.amountOfDots; page++)
        {
            Assert.Equal(page, game.Shop.currentDot);
            game.Snap($"shop-page-{page}");
            game.SwipeShop(1);
        }

        game.Drag(new(330, 0));
        game.Snap("shop-swipe");
    }

    [Fact]
    public void A_chase_and_its_results()
    {
        using var game = Playtest.Start(Levels.Short, Levels.WithCatch, Levels.Short);
        game.FinishLevel();
        game.WaitForResult();
        game.Wait(2);
        game.Snap("level-complete-missed");

        game.TakeNextLevel();
        game.Snap("start-with-rewards");
        game.RunTo(4);
        game.Snap("play");
        game.FinishLevel();
        game.WaitForResult();
        game.Wait(2);
        game.Snap("level-complete-caught");
    }

    [Fact]
    public void A_gem_rush_and_its_result()
    {
        using var game = Playtest.Start(Levels.Of(Levels.Gems, Levels.Gems, Levels.Gems, Levels.Gems).AsGemRush());
        game.RunTo(3);
        game.Snap("play-gem-rush");
        game.FinishLevel();
        game.WaitForResult();
        game.Snap("gem-rush-complete");
    }

    [Fact]
    public void A_fall()
    {
        using var game = Playtest.Start(Levels.WithRails);
        game.FallThroughRails();
        game.Wait(2.5f);
        game.Snap("revive");
        // Nobody answers the revive offer, and 2.5 + 6.5 = 9 seconds after the fall the level has
        // failed.
        game.Wait(6.5f);
        game.Snap("level-failed");
    }
}
