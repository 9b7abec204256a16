/*
 * Asks the install referrer module for its answer and compares the promise with what
 * LocalReferrerClient was set to say. Fetch sends a request and runs the frames in which the
 * answer arrives, so its promise can be read straight away. One test goes without the modules and
 * creates ReferrerProviderIOS directly.
 */
using Corvane.ReferrerProviderIOS;

public class ReferrerTests
{
    [Fact]
    public void Each_request_gets_its_own_answer_and_the_install_time_outlives_a_restart()
    {
        using var run = AdsRun.Start();
        var first = Fetch(run);
        Assert.Equal(LocalReferrerClient.OrganicReferrer, first.Value()?.referrer);

        var (clicked, installed) = (new DateTime(2029, 5, 1), new DateTime(2029, 5, 2));
        LocalReferrerClient.Shared.Answer = new()
        {
            Referrer = "friend",
            ClickTime = clicked,
            InstallTime = installed,
        };
        // A new request sees the new answer, while the promise of the first keeps its old value
        // for the comparison at the end.
        Assert.Equal(("friend", clicked, installed), Fetch(run).Value());

        run.Wait(5);
        run.Restart();
        run.WaitForModules();
        // Time has passed since the first request, so equal tuples mean that the install time was
        // kept and not taken afresh from the clock.
        Assert.Equal(first.Value(), Fetch(run).Value());
    }

    [Theory]
    [InlineData("friend", "Timed out", "Timed out")]
    [InlineData("", "", "Empty referrer")]
    public void An_error_or_an_empty_referrer_is_logged_and_rejected(string referrer, string error, string rejection)
    {
        using var run = AdsRun.Start();
        run.Wait(1);
        LocalReferrerClient.Shared.Answer = new() { Referrer = referrer, Error = error };

        Assert.Equal(rejection, Fetch(run).Error());
        // The log carries the client's own error text, which need not be the reason of the
        // rejection: in the second case that is "Empty referrer".
        Assert.Equal([$"Deferred Deep Link Error!\n{error}\nIs Exception: False"], run.TakeErrors());
    }

    [Fact]
    public void Where_the_platform_does_not_tell_the_installation_is_organic_as_of_now()
    {
        using var run = HeadlessRun.Of();
        // No frames run between this reading and the request, so the clock gives the provider the
        // same moment.
        var now = run.Host.Clock.Now.UtcDateTime;

        Assert.Equal(("organic", now, now), new ReferrerProviderIOS().GetReferrer().Value());
    }

    static IPromise<(string referrer, DateTime clickTime, DateTime installTime)> Fetch(AdsRun run)
    {
        var request = run.Module<IInstallReferrerProvider>().GetReferrer();
        run.Frames();
        return request;
    }
}
