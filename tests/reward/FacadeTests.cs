/*
 * Checks the static Zentari entry points against a backend line, an advert network and a device
 * that the tests steer. A test opens a RewardRun, sets Backend.Line, the advert network or the
 * config, and calls Zentari or Lottery. The promise it gets back settles only as the run steps
 * frames, through Await, ErrorOf or WaitUntil. Advert calls need WaitForAdverts before them, and
 * their promise is kept in a variable while the advert is watched or closed.
 */
using Corvane.SharedData;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Tests;

using Lottery = Lottery.Lottery;

public class FacadeTests
{
    /// <summary>
    /// Init may be called before and after the start, and runs its callback once each time. The
    /// expected [false, true] says that the first callback runs while Initialized still reads
    /// false, and the later one when it reads true.
    /// </summary>
    [Fact]
    public void Callers_during_the_start_wait_for_it_and_guarded_operations_are_refused()
    {
        using var run = new RewardRun();
        List<bool> seen = [];

        Zentari.Init(() => seen.Add(Zentari.Initialized));
        // An operation that returns a promise reports the refusal through it; Pellums and
        // Reconnect throw at the call instead.
        Assert.Equal(Zentari.NOT_INITIALIZED_ERROR, run.ErrorOf(Zentari.IncrementQuest("multiply", 1)));
        Assert.Throws<InvalidOperationException>(() => Zentari.Pellums);
        Assert.Throws<InvalidOperationException>(Zentari.Reconnect);
        run.WaitUntil(() => Zentari.Initialized);
        Zentari.Init(() => seen.Add(Zentari.Initialized));

        Assert.Equal([false, true], seen);
        // The second Init must reuse the running services: another boot object among the scene
        // roots would mean that they started twice.
        Assert.Single(Scene.Roots, root => root.Name == nameof(ZentariAppBoot));
        Assert.Equal((90, true), (Device.TargetFrameRate, Zentari.Connected.Value));
    }

    [Fact]
    public void The_connection_flag_follows_an_outage_and_a_reconnect()
    {
        using var run = RewardRun.Started();

        Backend.Line.Offline = true;
        // Spending 0 cannot change the balance but still depends on the line, so it reveals the
        // outage. The flag is read only after this call has come back false.
        Assert.False(run.Await(Zentari.SpendPellums(0)));
        Assert.False(Zentari.Connected.Value);

        Backend.Line.Offline = false;
        Zentari.Reconnect();
        run.WaitUntil(() => Zentari.Connected.Value);
    }

    /// <summary>
    /// Three calls are refused as 1/4 to 3/4, and the fourth tries to display and fails. That
    /// failure must not cost a whole new round: the very next call shows the advert, and only then
    /// does the count begin again at 1/4.
    /// </summary>
    [Fact]
    public void Every_fourth_level_start_has_an_interstitial_and_one_that_failed_is_made_up_for()
    {
        using var run = RewardRun.Started();
        run.WaitForAdverts();

        for (var start = 1; start <= 3; start++)
        {
            var skipped = run.ErrorOf(Zentari.ShowInterstitialAfterRewardedAdRefused());
            Assert.Equal($"Frequency counter is in progress. {start}/4. Skipping...", skipped);
        }
        LocalAdvertNetwork.Shared.FailsToDisplay = true;
        Assert.NotNull(run.ErrorOf(Zentari.ShowInterstitialAfterRewardedAdRefused()));
        run.TakeErrors();

        LocalAdvertNetwork.Shared.FailsToDisplay = false;
        run.WaitForAdverts();
        // The promise settles after the advert has been watched, so it is kept here and examined
        // below. Asking for its error first would wait on an advert that nobody watches.
        var shown = Zentari.ShowInterstitialAfterRewardedAdRefused();
        run.WatchAdvert();

        Assert.Null(run.ErrorOf(shown));
        Assert.Contains("1/4", run.ErrorOf(Zentari.ShowInterstitialAfterRewardedAdRefused()));
    }

    /// <summary>
    /// Only adverts that ask are counted: true, false, true makes two, so the next asking one is
    /// the third and brings the interstitial.
    /// </summary>
    [Fact]
    public void The_third_rewarded_advert_that_asks_for_an_interstitial_answers_only_after_it()
    {
        using var run = RewardRun.Started();
        foreach (var asks in (bool[])[true, false, true])
        {
            run.WaitForAdverts();
            var watched = Zentari.ShowRewardedAd("shop", asks);
            run.WatchAdvert();
            Assert.True(run.Await(watched));
        }

        run.WaitForAdverts();
        var third = Zentari.ShowRewardedAd("shop", showInterstitialAfter: true);
        // The rewarded advert is closed early, yet the interstitial still comes. The answer stays
        // pending until that is over, and is then false, because watching the interstitial does
        // not earn the reward.
        run.CloseAdvert();
        run.WaitForAdvert();
        Assert.Equal(PromiseState.Pending, third.CurrentState);

        run.WatchAdvert();
        Assert.False(run.Await(third));
    }

    /// <summary>
    /// The country comes from the wallet answer and is compared with the list by case: "NZ" matches
    /// and gets the custom frequency of 0, while "nz" does not and falls back to the usual count of
    /// four.
    /// </summary>
    [Theory]
    [InlineData("NZ", "Frequency counter is zero. Skipping...")]
    [InlineData("nz", "Frequency counter is in progress. 1/4. Skipping...")]
    public void A_listed_country_has_its_own_pacing(string listed, string answer)
    {
        using var run = RewardRun.Started(() => Backend.Line.Answer("GetWallet", """{"country":"NZ"}"""));
        Zentari.Config.customCountries.Add(listed);
        Zentari.Config.customInterstitialsConfig.adFrequencyAfterRewardedAdRefused = 0;

        Assert.Equal(answer, run.ErrorOf(Zentari.ShowInterstitialAfterRewardedAdRefused()));
    }

    /// <summary>Wallets that answers carry: none, four that do not state the balance, and last one that does.</summary>
    static readonly string?[] Wallets =
    [
        null,
        "{}",
        """{"country":"DE"}""",
        """{"credits":77}""",
        """{"rubyCredits":77}""",
    ];

    /// <summary>
    /// Pairs five payments with five wallets, which makes 25 cases.
    /// </summary>
    public static IEnumerable<object?[]> PaymentsAndWallets =>
        from payment in (string[])
            ["EnrollInstantLottery", "ClaimDailyLotteryReward", "RollSlotMachine", "SpendPellums", "ClaimOfferReward"]
        from wallet in Wallets
        select new object?[] { payment, wallet };

    [Theory]
    [MemberData(nameof(PaymentsAndWallets))]
    public void A_payment_whose_answer_states_no_balance_keeps_the_balance_through_a_kill(
        string function,
        string? wallet
    )
    {
        // Each start refreshes the wallet from an answer of the same kind.
        using var run = RewardRun.Started(() => Backend.Line.Answer("GetWallet", wallet ?? "null"));
        // Gives the client a known balance to lose, whatever the start has fetched.
        ZentariApp.Main.Wallet!.ForceRefresh(40);
        // The answers lack their last brace, so that a wallet can be appended. For SpendPellums
        // and the wallet {} the line answers {"code":200,"wallet":{}}; with no wallet, only the
        // brace is added.
        var answer = function switch
        {
            "EnrollInstantLottery" => """{"code":200,"reward":5,"state":{"id":"fortune_wheel"}""",
            "ClaimDailyLotteryReward" => """{"code":200,"totalReward":5""",
            "RollSlotMachine" => """{"code":200,"reward":5,"multiplier":0.5""",
            _ => """{"code":200""",
        };
        Backend.Line.Answer(function, answer + (wallet is null ? "}" : $$""","wallet":{{wallet}}}"""));

        var paid = false;
        _ = function switch
        {
            "EnrollInstantLottery" => Lottery
                .Instant.Enroll("fortune_wheel")
                .Then(result => paid = result.type == LotteryResultType.Success),
            "ClaimDailyLotteryReward" => Lottery.Daily.ClaimReward().Then(_ => paid = true),
            "RollSlotMachine" => Lottery.SlotMachine.Spin(10).Then(result => paid = result.success),
            "SpendPellums" => Zentari.SpendPellums(10).Then(spent => paid = spent),
            _ => ZentariApp.Main.CustomOfferWall!.ClaimOfferReward(new Offer()).Then(_ => paid = true),
        };
        run.WaitUntil(() => paid);
        // Only rubyCredits states a balance. The wallet with credits must leave the 40 alone, just
        // like an empty one.
        var balance = wallet?.Contains("rubyCredits") == true ? 77 : 40;
        // The stored wallet is compared as well as the live value, since a kill leaves only what
        // has been stored.
        Assert.Equal(
            (balance, balance),
            (Zentari.Pellums.Value, App.Core.Serializator.Deserialize<Wallet>().rubyCredits)
        );

        run.Restart(killed: true);
        run.WaitUntil(() => Zentari.Initialized);
        Assert.Equal(balance, Zentari.Pellums.Value);
        Assert.Equal(wallet?.Contains("DE") == true ? "DE" : null, ZentariApp.Main.Wallet!.Country);
    }
}
