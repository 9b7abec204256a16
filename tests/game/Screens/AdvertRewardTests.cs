/*
 * Ends the game at a chosen moment after a rewarded advert and compares the gem count after the
 * restart with the exact sum due. The shop and the two result screens lead to the advert by
 * different routes and pay by different formulas, so each case first picks its levels and its sum
 * by the screen's name.
 */
namespace Wobby.Game.Tests;

/// <summary>Gems that an advert has paid are on the disk at once, whatever comes after the advert.</summary>
public class AdvertRewardTests
{
    static GameSettings Settings => GameController.instance.gameSettings;

    public static TheoryData<string, AfterAdvert, bool> Endings()
    {
        var endings = new TheoryData<string, AfterAdvert, bool>();
        foreach (var killed in new[] { true, false })
        {
            foreach (var moment in Enum.GetValues<AfterAdvert>())
                endings.Add("shop", moment, killed);
            // The result screens are tried at these three moments only, the shop at each moment of
            // the enum.
            foreach (var moment in new[] { AfterAdvert.Closed, AfterAdvert.BoxFading, AfterAdvert.BoxGone })
            {
                endings.Add("level complete", moment, killed);
                endings.Add("gem rush", moment, killed);
            }
        }
        return endings;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_game_that_ends_after_an_advert_has_its_gems_once_after_a_restart(
        string screen,
        AfterAdvert moment,
        bool killed
    )
    {
        using var game = Playtest.Start(
            screen switch
            {
                "level complete" => Levels.WithCatch,
                "gem rush" => Levels.GemRush,
                _ => Levels.Short,
            }
        );
        // On the result screens the multiplied sum takes the place of the plain reward and is not
        // added to it.
        var paid = screen switch
        {
            "level complete" => Settings.baitReward * Settings.adsRewardMultiplier,
            "gem rush" => Levels.GemsInARow * Settings.adsRewardMultiplier,
            _ => Settings.adsReward,
        };
        if (screen == "shop")
        {
            ZentariSDK.Zentari.Config.defaultInterstitialsConfig.adFrequencyAfterRewardedAd = 1;
            game.WaitForAdverts();
            game.OpenShop();
            game.Tap("Free Gems");
        }
        else
        {
            game.FinishLevel();
            game.WaitForResult();
            game.Tap("Multiply");
        }

        game.WatchAdvertUntil(moment);
        game.Restart(killed);
        game.Frames();

        // Equality catches a lost payment as well as a double one.
        Assert.Equal(Settings.basicGemsAmount + paid, game.Controller.gemsCount);
    }
}
