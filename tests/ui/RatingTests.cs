namespace Corvane.Windows.Tests;

public class RatingTests
{
    static IPromise<bool> Ask() => App.Core.GetModule<IRateUsManager>()!.TryToRateUs();

    [Theory]
    [InlineData("Star 3", DevicePlatform.Android, null, null)]
    [InlineData("Star 4", DevicePlatform.Android, "/store/apps/details?id=com.corvane.wobby", null)]
    [InlineData("Star 5", DevicePlatform.Desktop, null, "Platform not supported")]
    public void Any_star_brings_thanks_and_ends_the_asking_for_good(
        string star,
        DevicePlatform platform,
        string? page,
        string? error
    )
    {
        using var run = WindowsRun.Start(host: new() { Device = new() { Platform = platform } });
        List<bool> answers = [];
        Assert.Equal("""{"wasGameRated":false}""", PreferenceStore.GetString("RateUsState"));
        Ask().Done(answers.Add);
        run.WaitForWindows();

        run.Tap(star);
        run.WaitForWindows();
        Assert.Equal(nameof(PopUpWindow), run.Shown);
        Assert.True(run.Shows("Thank you!"));
        Assert.Equal(page, run.Host.OpenedAddresses.SingleOrDefault()?.PathAndQuery);
        Assert.Equal(error, run.TakeErrors().SingleOrDefault());

        run.Restart(killed: true);
        Ask().Done(answers.Add);
        run.WaitForWindows();
        Assert.Equal([true, false], answers);
        Assert.Empty(run.Shown);
    }

    [Fact]
    public void A_put_off_question_is_answered_with_the_next_one_and_only_once_by_a_double_tap()
    {
        using var run = WindowsRun.Start();
        List<bool> answers = [];
        Ask().Done(answers.Add);
        run.Tap("Not now");
        run.WaitForWindows();
        Assert.Empty(answers);

        Ask().Done(answers.Add);
        run.WaitForWindows();
        run.Tap("Star 1");
        run.Tap("Star 1");

        Assert.Equal([true, true], answers);
    }
}
