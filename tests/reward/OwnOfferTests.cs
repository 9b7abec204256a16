/*
 * Checks the offers that the server itself lists, from fetching through acceptance, countdown and
 * expiry to deletion. Start publishes one timed offer before the application starts, and a test
 * then reaches it either through Wall, which calls the service directly, or through OpenOffers,
 * which taps its way there as a player would. Backend.Line shapes the server's answers, while
 * run.Host supplies the clock and records the opened addresses.
 */
using Corvane.SharedData;
using Corvane.Windows;
using Corvane.Zentari.UI;

namespace ZentariSDK.Tests;

public class OwnOfferTests
{
    const string Store = "https://store.example.com/other-game";

    static ICustomOfferWall Wall => ZentariApp.Main.CustomOfferWall!;
    /// <summary>
    /// Looks the offer up anew on each use and throws once the list is empty.
    /// </summary>
    static OfferData Timed => Wall.GetOffers().First();

    [Fact]
    public void The_list_is_fetched_at_most_every_ten_seconds_and_outlives_a_failed_fetch()
    {
        using var run = Start();
        var fetches = Backend.Line.Record("GetOfferWalls");
        run.Wait(5);
        Assert.Null(run.ErrorOf(Wall.FetchOffersData()));
        Assert.Empty(fetches);

        // 5 + 6 = 11 seconds put the last fetch beyond the ten-second limit, so this call does go
        // out. The refusal then starts no new pause, or the offline call right after it would
        // resolve quietly instead of failing.
        run.Wait(6);
        Backend.Line.Answer("GetOfferWalls", "{}");
        Assert.Equal("OK", run.ErrorOf(Wall.FetchOffersData()));
        Backend.Line.Offline = true;
        Assert.Equal("NoInternet", run.ErrorOf(Wall.FetchOffersData()));
        Assert.Single(Wall.GetOffers());
    }

    [Theory]
    [InlineData(null, "No response")]
    [InlineData("""{"code":400}""", "OK")]
    [InlineData("""{"code":409,"error":"Too late"}""", "Too late")]
    public void A_refused_acceptance_opens_no_store_and_tells_the_player(string? answer, string reason)
    {
        using var run = Start();
        Backend.Line.Answer("AcceptOffer", answer);
        // A refusal that brings no error text, such as a bare code 400, is reported as "OK".
        Assert.Equal(reason, run.ErrorOf(Wall.AcceptOffer(Timed.config).Then(null)));

        OpenOffers(run);
        run.Tap("Accept");
        run.WaitForWindows();

        Assert.True(run.IsShowing<PopUpWindow>() && run.Shows("AVAILABLE"));
        Assert.Empty(run.Host.OpenedAddresses);
    }

    [Fact]
    public void An_accepted_offer_opens_its_store_counts_down_expires_and_can_be_deleted()
    {
        using var run = Start();
        OpenOffers(run);
        run.Tap("Accept");
        run.Wait(0.5f);
        var row = Scene
            .Objects.Where(node => node.ActiveInScene)
            .Select(node => node.Get<OfferView>())
            .OfType<OfferView>()
            .Single();
        // Accepting has already opened the store once, so this tap adds the second address.
        run.Tap(row.gameIconButton);
        Assert.Equal([new(Store), new(Store)], run.Host.OpenedAddresses);

        run.Host.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(Timed.data.startTimestamp).AddMinutes(50);
        run.Frames();
        Assert.True(run.Shows("10:00"));
        // 50 + 70 = 120 minutes against a limit of 60: the time left runs below zero instead of
        // stopping there.
        run.Host.Clock.Advance(TimeSpan.FromMinutes(70));
        Assert.Equal(TimeSpan.FromHours(-1), Wall.GetTimeLeft(Timed));
        run.Tap("Offers");
        run.Wait(0.5f);
        Assert.True(run.Shows("EXPIRED"));

        // Kept in a variable, because Timed would throw on the emptied list.
        var offer = Timed;
        Assert.Null(run.ErrorOf(Wall.DeleteOffer(offer.config)));
        Assert.Empty(Wall.GetOffers());
        Assert.Equal(OfferStatus.Deleted, Wall.GetStatus(offer));
    }

    [Theory]
    [InlineData(1, long.MinValue, "EXPIRED")]
    [InlineData(int.MaxValue, long.MaxValue, "IN PROGRESS")]
    public void An_offer_with_absurd_times_is_listed_all_the_same(int hoursLimit, long startTimestamp, string status)
    {
        // Either start lies outside the range of a date, and in the second case adding the limit
        // overflows a long too.
        var entry = new { config = new { hoursLimit }, data = new { startTimestamp } };
        using var run = RewardRun.Started(() =>
            Backend.Line.Answer("GetOfferWalls", Json.Write(new { offers = new[] { entry } }))
        );

        OpenOffers(run);
        run.Wait(2);

        Assert.True(run.Shows(status));
    }

    [Fact]
    public void A_title_that_looks_like_markup_is_shown_as_it_stands()
    {
        const string Trap = "https://trap.example";
        const string Title = $"<link=\"{Trap}\"><b>Free gems</b></link>";
        var entry = new { config = new { title = Title, hoursLimit = 1 } };
        using var run = RewardRun.Started(() =>
            Backend.Line.Answer("GetOfferWalls", Json.Write(new { offers = new[] { entry } }))
        );

        OpenOffers(run);
        run.Wait(2);

        // If the markup were parsed, the label would offer the link to FindLink.
        Assert.Null(Assert.Single(run.VisibleLabels, label => label.Text == Title).FindLink(Trap));
    }

    [Fact]
    public void An_advert_button_outside_a_quest_row_says_so()
    {
        using var run = HeadlessRun.Of(new CompleteQuestForAdButton());
        run.Frames();

        Assert.Equal(["Place this button inside quest view!"], run.TakeErrors());
    }

    static RewardRun Start() =>
        RewardRun.Started(() =>
            Backend.Server.TitleData.Set(
                "OwnOffers",
                $$"""{"offers":[{"id":"timed","hoursLimit":1,"storeUrl":"{{Store}}"}]}"""
            )
        );

    static void OpenOffers(RewardRun run)
    {
        Zentari.OpenInterface();
        run.WaitForWindows();
        run.Tap("Offers");
    }
}
