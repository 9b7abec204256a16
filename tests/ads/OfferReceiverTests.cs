/// <summary>
/// Checks that completing an offer through IOfferWallReceiver pays and announces it once, whatever
/// happens to the backend call. The tests script Backend.Line to fail, delay or lose answers, then
/// compare the calls recorded for one cloud function with the offers announced through
/// OnOfferCompleted. Failed offers are retried while the game runs and again after a restart, so
/// most checks hang on how many seconds are waited.
/// </summary>
public class OfferReceiverTests
{
    const string Function = "CompleteOfferWallAction";

    [Fact]
    public void An_offer_is_completed_and_announced_once_also_across_a_restart()
    {
        using var run = AdsRun.Start();
        var (receiver, calls, completed) = Watch(run);

        // The second call comes while the first is unanswered; both promises resolve, yet one
        // backend call and one announcement are expected.
        var (first, second) = (receiver.CompleteOffer("level_5"), receiver.CompleteOffer("level_5"));
        run.Wait(1);

        Assert.Equal((PromiseState.Resolved, PromiseState.Resolved), (first.CurrentState, second.CurrentState));
        Assert.Equal([("level_5", 20)], completed);
        Assert.Single(calls);

        // A killed restart shows that the completed offer was stored, since the new receiver turns
        // it down without waiting.
        run.Restart(killed: true);
        run.WaitForModules();
        Assert.Equal("Offer already completed", run.Module<IOfferWallReceiver>().CompleteOffer("level_5").Error());
    }

    [Theory]
    [InlineData("""{"code":400,"error":"Unknown offer"}""", "Unknown offer")]
    [InlineData(null, "EmptyResponse")]
    public void A_failed_offer_is_rejected_and_then_completed_at_the_next_start(string? answer, string rejection)
    {
        using var run = AdsRun.Start();
        Backend.Line.Answer(Function, answer);

        var attempt = run.Module<IOfferWallReceiver>().CompleteOffer("level_5");
        run.Wait(1);
        Assert.Equal(rejection, attempt.Error());

        run.Restart(killed: true);
        // Watching anew is needed because the restart made a new receiver; the attempt made before
        // it is not among these calls.
        var (_, calls, completed) = Watch(run);
        run.Wait(30);
        Assert.Equal([("level_5", 20)], completed);
        Assert.Single(calls);
    }

    [Fact]
    public void Several_failed_offers_share_one_retry_loop_and_a_slow_answer_is_waited_for()
    {
        using var run = AdsRun.Start();
        var (receiver, calls, completed) = Watch(run);
        Backend.Line.FailScript(Function);

        receiver.CompleteOffer("a");
        run.Wait(3);
        receiver.CompleteOffer("b");
        run.Wait(22);
        // Two first attempts plus two retry rounds of two offers make 6 calls after 25 seconds. A
        // loop per offer, or one restarted by "b", would give a different rhythm.
        Assert.Equal(2 + 2 * 2, calls.Count);

        Backend.Line.Restore(Function);
        // An answer now takes 25 seconds, longer than the pause between rounds. Just one more
        // round is expected, 2 + 3 * 2 = 8 calls, so the loop must not send an offer again while
        // its answer is pending.
        Backend.Line.Delay = 25;
        run.Wait(60);
        Assert.Equal(2 + 3 * 2, calls.Count);
        Assert.Equal(["a", "b"], completed.Select(offer => offer.id));
    }

    [Fact]
    public void An_answer_that_was_lost_is_not_paid_again_by_the_retry()
    {
        using var run = AdsRun.Start();
        var (receiver, _, completed) = Watch(run);
        var wallet = run.Module<IWalletManager>();

        // The backend carries out the call but its answer is dropped, so the receiver sees a
        // failure and retries. The retry must end in one announcement and a balance of 20, not 40.
        Backend.Line.LosesAnswers = true;
        receiver.CompleteOffer("level_5");
        Backend.Line.LosesAnswers = false;
        run.Wait(11);
        wallet.Refresh();
        run.Wait(1);

        Assert.Single(completed);
        Assert.Equal(20, wallet.Credits.Value);
    }

    static (IOfferWallReceiver, List<string> Calls, List<(string id, int reward)> Completed) Watch(AdsRun run)
    {
        var receiver = run.Module<IOfferWallReceiver>();
        List<(string, int)> completed = [];
        receiver.OnOfferCompleted += completed.Add;
        return (receiver, Backend.Line.Record(Function), completed);
    }
}
