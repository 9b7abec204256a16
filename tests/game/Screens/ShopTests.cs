/*
 * Drives the skin shop: turning pages by dragging, buying a random skin, wearing an owned one, and
 * earning gems from adverts. InShop starts a game on a cut-down skin database and opens the shop,
 * which comes up on page 1 because skin 0 is worn. Pages count from 0 and currentDot holds the one
 * in use. Pull leaves the pointer down so that a test can look at the pages in mid-drag; PointerUp
 * and a wait then let them settle.
 */
namespace Wobby.Game.Tests;

/// <summary>A cheap group of eight and a dear one of three make three pages: skins 6 and 7, 0 to 5, and 8 to 10.</summary>
public class ShopTests
{
    const int Cheap = 100;
    const int Dear = 250;

    static Skin[] Skins => GameController.instance.levelDatabase.skins;

    /// <summary>
    /// Reads ownership from the store and not from the controller, so it also shows what a killed
    /// game would keep.
    /// </summary>
    static int[] Owned =>
        [.. Enumerable.Range(0, Skins.Length).Where(i => PreferenceStore.Has(ProgressKeys.Owned(Skins[i])))];

    /// <summary>
    /// The first argument is the gems and the rest are skins to own: InShop(0, 9) gives no gems and
    /// skin 9.
    /// </summary>
    static Playtest InShop(int gems = 0, params int[] owned)
    {
        var game = Playtest.Start(
            [Levels.Short],
            () =>
            {
                var database = ResourceStore.Require<LevelDatabase>("LevelDatabase");
                database.skins = database.skins[..11];
                // Names and costs are paired by index. Dear is listed first although its skins
                // come last, so a shop that took its pages in the order of the groups would be
                // found out.
                foreach (var (i, skin) in database.skins.Index())
                    skin.group = i < 8 ? "Cheap" : "Dear";
                (database.skinGroups, database.skinGroupCosts) = (["Dear", "Cheap"], [Dear, Cheap]);

                // Leaves a stored balance alone, so that going through this step again cannot undo
                // gems earned or spent.
                if (!PreferenceStore.Has(ProgressKeys.Gems))
                    PreferenceStore.SetInt(ProgressKeys.Gems, gems);
                foreach (var i in owned)
                    PreferenceStore.SetInt(ProgressKeys.Owned(database.skins[i]), 1);
            }
        );
        game.OpenShop();
        return game;
    }

    [Fact]
    public void The_shop_opens_on_the_skin_in_use_and_a_groups_last_skins_come_first()
    {
        using var game = InShop();

        Assert.Equal(1, game.Shop.currentDot);
        // Eight skins on pages of six leave two over, and those two make the first page. Index 3
        // lies past the last page and gives an empty one.
        Assert.Equal([Skins[6..8], Skins[..6], Skins[8..], []], Enumerable.Range(0, 4).Select(game.Shop.GetSkinsPage));
        Assert.Equal([-70, 0, 70], game.Shop.dotsList.Select(dot => dot.SceneObject.LocalPosition.X));
        Assert.True(game.Shows("CHEAP") && game.Shows($"{Cheap}"));
    }

    [Fact]
    public void A_swipe_turns_one_page_and_stops_at_either_end()
    {
        using var game = InShop();
        var page = game.Shop.skinsContainer.SceneObject;

        // Asks for more pages than there are: from page 1 it can only reach 2, and the swipes back
        // can only reach 0.
        game.SwipeShop(3);
        Assert.Equal((2, Dear), (game.Shop.currentDot, game.Shop.groupCost));
        Assert.True(game.Shows("DEAR"));

        game.SwipeShop(-3);
        Assert.Equal((0, 0f, 1f), (game.Shop.currentDot, page.LocalPosition.X, game.Shop.skinsContainerCanvas.Alpha));

        // Page 0 has no neighbour on the left, so the page follows the finger for only 200 of the
        // 500.
        Pull(game, 500);
        Assert.Equal(200, page.LocalPosition.X);
    }

    [Fact]
    public void In_a_wide_window_the_neighbouring_pages_are_out_of_sight_until_a_drag_brings_one_in()
    {
        using var game = InShop();
        Screen.Size = new(1400, 900);
        // The new window size needs a frame before the pages are laid out for it.
        game.Frames();
        Assert.Equal(["Main Page"], PagesInSight(game));

        Pull(game, -60);
        Assert.Equal(["Main Page", "Right Page"], PagesInSight(game));

        game.PointerUp();
        game.Wait(1);
        Assert.Equal(["Main Page"], PagesInSight(game));
        game.SwipeShop(1);
        Assert.Equal(["Main Page"], PagesInSight(game));
        Assert.Equal(2, game.Shop.currentDot);
    }

    /// <summary>
    /// The first number swipes away from page 1 before the drag begins. In the second row the 200
    /// to the left turns to page 2, and the 600 back neither undoes that nor turns another page. In
    /// the fourth row the drag begins on page 2, the last one, and has to stay there.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -60f }, 1)]
    [InlineData(0, new[] { -200f, 600 }, 2)]
    [InlineData(0, new[] { 40f, -400 }, 2)]
    [InlineData(1, new[] { 40f, -400, 60 }, 2)]
    [InlineData(-1, new[] { -40f, 400, -60 }, 0)]
    public void A_wavering_drag_turns_at_most_one_page_and_never_past_the_end(int from, float[] moves, int page)
    {
        using var game = InShop();
        game.SwipeShop(from);

        Pull(game, moves);
        game.PointerUp();
        game.Wait(1);

        Assert.Equal((page, 0f), (game.Shop.currentDot, game.Shop.skinsContainer.SceneObject.LocalPosition.X));
    }

    [Theory]
    [InlineData(1 / 90f, 540, 960)]
    [InlineData(1 / 30f, 540, 960)]
    [InlineData(1 / 90f, 1400, 900)]
    [InlineData(1 / 30f, 1400, 900)]
    public void A_drag_keeps_the_page_under_the_finger_at_any_frame_rate(float frameSeconds, int width, int height)
    {
        using var game = InShop();
        (Screen.Size, game.FrameSeconds) = (new(width, height), frameSeconds);
        game.Frames();
        var page = game.Shop.skinsContainer.SceneObject.Rect!;
        var before = page.ScreenBounds.Center.X;

        Pull(game, -80);

        // Pointer moves are in layout units and ScreenBounds in pixels, hence the scale. Only the
        // change is compared, so the result does not depend on where the page rests in either
        // window.
        Assert.Equal(-80 * Screen.Scale, page.ScreenBounds.Center.X - before, 0.01f);
    }

    [Theory]
    [InlineData(new[] { -1200f }, 2)]
    [InlineData(new[] { 1200f }, 0)]
    [InlineData(new[] { -60f, 150 }, 1)]
    public void A_released_page_settles_fading_only_towards_how_it_rests(float[] moves, int page)
    {
        using var game = InShop();
        Screen.Size = new(1400, 900);
        game.Frames();
        var shop = game.Shop;
        Pull(game, moves);
        game.PointerUp();

        // The first sample is taken at the release, before any frame, so that a jump in the very
        // first frame is caught as well.
        List<float[]> looks = [Looks()];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            looks.Add(Looks());
        }

        Assert.Equal((page, 0f), (shop.currentDot, shop.skinsContainer.SceneObject.LocalPosition.X));
        Assert.Equal([1f, 0, 0], looks[^1][..3]);
        // The dots follow the three pages in each sample, so the dot of page 2 is at index 5.
        Assert.Equal(1, looks[^1][3 + page]);
        string[] parts = ["the page", "the left page", "the right page", .. shop.dotsList.Select((_, k) => $"dot {k}")];
        foreach (var (i, part) in parts.Index())
        {
            // Turns each alpha into its distance from the final one, which may shrink or stay but
            // not grow. Alphas of 0.4, 0.3 and 1 give 0.6, 0.7 and 0, and fail at frame 0. The
            // small margin takes up rounding, and FindIndex gives -1 when nothing grew.
            var away = looks.Select(look => Math.Abs(look[i] - looks[^1][i])).ToList();
            var frame = away.Zip(away.Skip(1)).ToList().FindIndex(pair => pair.Second > pair.First + 1e-6f);
            Assert.True(frame < 0, $"{part} faded away from how it rests in frame {frame}");
        }

        // The order here must match the names in parts, and the indexes used in the assertions
        // above.
        float[] Looks() =>
            [
                shop.skinsContainerCanvas.Alpha,
                shop.leftSkinsContainer.Alpha,
                shop.rightSkinsContainer.Alpha,
                .. shop.dotsList.Select(dot => dot.Alpha),
            ];
    }

    /// <summary>
    /// An unlock is grey for want of gems, as with Dear - 1, or because its own page is sold out,
    /// as with skins 6 and 7 owned while the gems would do. The prices are the text of Dear and
    /// Cheap, so those constants cannot change without these rows.
    /// </summary>
    [Theory]
    [InlineData(Dear, new int[0], -60, "right", "250", false)]
    [InlineData(Dear - 1, new int[0], -60, "right", "250", true)]
    [InlineData(Dear, new[] { 8, 9, 10 }, -60, "right", "250", true)]
    [InlineData(Cheap, new int[0], 60, "left", "100", false)]
    [InlineData(Cheap, new[] { 6, 7 }, 60, "left", "100", true)]
    [InlineData(Cheap, new int[0], -150, "left", "100", false)]
    public void A_page_aside_shows_the_price_and_the_grey_of_its_own_unlock(
        int gems,
        int[] owned,
        float drag,
        string side,
        string price,
        bool grey
    )
    {
        using var game = InShop(gems, owned);

        Pull(game, drag);

        var (page, cost) =
            side == "left"
                ? (game.Shop.leftSkinsContainer, game.Shop.randomUnlockTextLeft)
                : (game.Shop.rightSkinsContainer, game.Shop.randomUnlockTextRight);
        var unlock = page.SceneObject.Child("Shop Buttons").Child("Unlock").Require<Button>();
        Assert.Equal((price, grey), (cost.Text, unlock.LooksUnavailable));
    }

    /// <summary>
    /// The rows are one gem short, a page with nothing locked, a page where only 3 is locked, and a
    /// page where 2 and 4 are. The last one expects 4, so it relies on the pick coming out the same
    /// in each run.
    /// </summary>
    [Theory]
    [InlineData(Cheap - 1, new[] { 1, 2, 3 }, Cheap - 1, 0)]
    [InlineData(Cheap, new[] { 1, 2, 3, 4, 5 }, Cheap, 0)]
    [InlineData(Cheap, new[] { 1, 2, 4, 5 }, 0, 3)]
    [InlineData(3 * Cheap, new[] { 1, 3, 5 }, 2 * Cheap, 4)]
    public void An_unlock_needs_the_gems_and_a_locked_skin(int gems, int[] owned, int gemsLeft, int worn)
    {
        using var game = InShop(gems, owned);

        game.Tap("Unlock");
        // Comes while the first roulette is still turning and must not buy again: the last row has
        // gems for three skins but pays for one.
        game.Tap("Unlock");
        game.Wait(6);

        Assert.Equal((gemsLeft, worn), (game.Controller.gemsCount, game.Controller.currentSkin));
        // Skin 0 is owned without being asked for. When nothing was bought, worn is 0 too and the
        // union adds nothing more.
        Assert.Equal(owned.Union([0, worn]).Order(), Owned);
    }

    [Fact]
    public void Random_unlock_looks_unavailable_while_it_can_buy_nothing_and_still_only_clicks_then()
    {
        using var game = InShop(Cheap, 1, 2, 3, 4, 5);
        var unlock = game.Shop.randomUnlockButton;
        // The gems would do here, but skins 0 to 5 are all owned. Page 0 still has 6 and 7 locked,
        // so the same button is available there.
        Assert.True(unlock.LooksUnavailable);

        game.SwipeShop(-1);
        Assert.False(unlock.LooksUnavailable);
        game.Tap(unlock);
        game.Wait(6);
        // One skin of this page is still locked, but the purchase took the last gems.
        Assert.True(unlock.LooksUnavailable);

        game.Host.Sounds.Clear();
        game.Tap(unlock);
        // The button still answers with its ordinary click, and nothing else sounds.
        Assert.Same(game.Controller.audioSettings.button, Assert.Single(game.Host.Sounds).Clip);
        Assert.Equal(7, Owned.Length);
    }

    [Fact]
    public void The_roulette_holds_the_page_still_and_stops_on_the_skin_that_it_opens()
    {
        using var game = InShop(Cheap, 1);
        var cells = game.Shop.skinsContainer.SceneObject.Children;
        game.Tap("Unlock");

        // Skin 1 is owned, so outside the roulette this tap would put it on. Both the tap and the
        // swipe must come to nothing.
        game.TapShopCell(1);
        game.SwipeShop(1);
        // Long enough for the roulette to have come to rest on a cell, but before the skin is
        // handed over.
        game.Wait(4.1f);
        Assert.Equal((1, 0), (game.Shop.currentDot, game.Controller.currentSkin));
        // Page 1 begins with skin 0, so here a cell's place on the page is also its index in
        // Skins. Single also demands that no other locked cell is lit.
        var lit = game.Shop.closedSkins.Single(i => cells[i].Child("Frame").Require<Image>().Color == Color.Red);

        game.Wait(0.5f);
        Assert.Same(Skins[lit], game.Controller.skin);
        Assert.True(cells[lit].Child("Skin Image").Active);
    }

    [Fact]
    public void Peeking_at_the_next_page_does_not_change_what_an_unlock_buys()
    {
        using var game = InShop(Cheap, 1, 2, 3, 4);

        game.Drag(new(-50, 0));
        game.Wait(1);
        game.Tap("Unlock");

        // Only skin 5 was locked on page 1, so it must be the one bought. Had the drag turned to
        // the dear page, 100 gems would have bought nothing.
        Assert.Equal([0, 1, 2, 3, 4, 5], Owned);
    }

    [Fact]
    public void Closing_the_shop_during_the_roulette_hands_the_skin_over()
    {
        using var game = InShop(2 * Cheap);
        game.Tap("Unlock");

        game.CloseMenu();
        // No wait comes before this: closing must put the skin on at once instead of leaving it to
        // a roulette that is no longer seen.
        Assert.Equal([0, game.Controller.currentSkin], Owned);
        // A camera left running under the screens would go on drawing after the shop is closed.
        Assert.DoesNotContain(game.Screens.SceneObject.GetAllInTree<Camera>(), camera => camera.IsRunning);

        game.OpenShop();
        game.Tap("Unlock");
        // Checked right after the tap, so the skin and its price must both be settled when the
        // roulette starts, not when it ends.
        Assert.Equal((3, 0), (Owned.Length, game.Controller.gemsCount));
    }

    [Fact]
    public void A_player_whose_game_is_killed_during_the_roulette_has_the_skin()
    {
        using var game = InShop(Cheap);
        game.Tap("Unlock");

        // Nothing in memory survives this, so the new skin and the spent gems must already have
        // been stored.
        game.Restart(killed: true);
        game.Frames();

        Assert.Equal((2, 0), (Owned.Length, game.Controller.gemsCount));
    }

    [Fact]
    public void Only_an_owned_skin_can_be_worn_and_it_is_still_worn_after_a_restart()
    {
        using var game = InShop(0, 9);
        game.SwipeShop(1);

        // Page 2 starts at skin 8, so cell 0 is the locked 8 and cell 1 is the owned 9.
        game.TapShopCell(0);
        Assert.Equal(0, game.Controller.currentSkin);
        game.TapShopCell(1);
        Assert.Equal(Skins[9].prefab.Name, Scene.Find(GameController.SkinAnchorName)!.Children.Single().Name);

        game.Restart(killed: true);
        game.Frames();
        game.OpenShop();
        Assert.Equal((9, 2), (game.Controller.currentSkin, game.Shop.currentDot));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_pays()
    {
        using var game = InShop();

        game.Tap("Free Gems");
        game.CloseAdvert();
        Assert.Equal(0, game.Controller.gemsCount);

        game.Tap("Free Gems");
        game.WatchAdvert();
        Assert.Equal(game.Controller.gameSettings.adsReward, game.Controller.gemsCount);
    }

    [Theory]
    [InlineData("the advert")]
    [InlineData("the going of the loading box")]
    [InlineData("the interstitial")]
    public void Quitting_after_an_advert_keeps_its_gems_even_with_an_interstitial_due(string during)
    {
        using var game = InShop();
        // Makes an interstitial due straight after the rewarded advert, so that the two follow
        // each other in the last case.
        ZentariSDK.Zentari.Config.defaultInterstitialsConfig.adFrequencyAfterRewardedAd = 1;
        game.WaitForAdverts();
        game.Tap("Free Gems");
        var advert = game.WaitForAdvert();
        game.WaitUntil(() => advert.IsFinished);
        // The first case takes neither branch and quits with the finished advert still up and its
        // reward uncollected. The second quits just after collecting, and the third once the
        // interstitial has followed.
        if (during == "the going of the loading box")
            game.Tap("Collect reward");
        if (during == "the interstitial")
        {
            game.CloseAdvert();
            game.WaitForAdvert();
        }

        game.Restart();
        game.Frames();

        // Equality with a single reward also rules out paying it a second time after the restart.
        Assert.Equal(game.Controller.gameSettings.adsReward, game.Controller.gemsCount);
    }

    [Fact]
    public void An_icon_preview_makes_an_image_for_each_icon()
    {
        var preview = new IconPreview { icons = [new(1, 1), new(2, 2)] };
        using var run = HeadlessRun.Of(preview);

        Assert.Equal(preview.icons, preview.SceneObject.GetAllInTree<Image>().Select(image => image.Sprite));
        Assert.Equal("icon1", preview.icon!.Name);
    }

    static string[] PagesInSight(Playtest game)
    {
        // A page counts as in sight only if it is not fully faded and its rectangle overlaps the
        // window. The result runs left, main, right whatever the drag, and the expected lists rely
        // on that order.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        FadeGroup[] pages =
        [
            game.Shop.leftSkinsContainer,
            game.Shop.skinsContainerCanvas,
            game.Shop.rightSkinsContainer,
        ];
        return
        [
            .. pages
                .Where(page => page.Alpha > 0 && !page.SceneObject.Rect!.ScreenBounds.Intersect(screen).IsEmpty)
                .Select(page => page.SceneObject.Name),
        ];
    }

    /// <summary>Drags sideways by each distance in turn, and keeps holding.</summary>
    static void Pull(Playtest game, params float[] moves)
    {
        // Distances are covered in whole steps, so one that is not a multiple of 20 runs over: 150
        // takes 8 steps and moves 160.
        const float Step = 20;

        game.PointerDown(Screen.Size / 2);
        foreach (var move in moves)
        {
            for (var done = 0f; done < Math.Abs(move); done += Step)
            {
                game.MovePointer(new(MathF.CopySign(Step, move), 0));
                // A frame after each step lets the shop see a moving finger instead of one jump,
                // which matters for drags that change direction.
                game.Frames();
            }
        }
    }
}
