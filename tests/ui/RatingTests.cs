/*
 * Checks when the rating prompt appears, what each answer leads to and how the answer is
 * remembered. One test plays levels until the prompt comes up, while the others call Ask, which
 * requests it directly and returns a promise of whether the player rated. The state lives in
 * PreferenceStore under RateUsState, so the tests restart the application to see what was kept.
 */
using Corvane.RateUs;

namespace Corvane.Windows.Tests;

public class RatingTests
{
    /// <summary>
    /// Looks the manager up on every call, so that a call after a restart reaches the current one.
    /// </summary>
    static IPromise<bool> Ask() => App.Core.GetModule<IRateUsManager>()!.TryToRateUs();

    [Fact]
    public void The_prompt_appears_on_leaving_the_tenth_level_and_not_again_once_it_is_answered()
    {
        // Level counts from zero: with 8 stored, the first level finished here is the ninth and
        // the second is the tenth.
        using var game = Playtest.Start(
            [.. Enumerable.Range(0, 20).Select(_ => Levels.Short)],
            () => PreferenceStore.SetInt("Level", 8)
        );
        Assert.False(AsksAfterLevel());
        Assert.True(AsksAfterLevel());

        // A drag on the open prompt must not start the level behind it.
        game.Drag(new(0, 200));
        Assert.Equal(GameStage.START, game.Stage);
        game.Tap("Star 2");
        game.Tap("Okay");

        game.Restart();
        Assert.False(AsksAfterLevel());
        Assert.False(AsksAfterLevel());

        bool AsksAfterLevel()
        {
            game.FinishLevel();
            game.TakeNextLevel();
            return game.IsShowing<RateUsWindow>();
        }
    }

    /// <summary>
    /// On Android four stars open the store page, but three do not. On a desktop five stars report
    /// an error instead, and the player is thanked all the same.
    /// </summary>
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
        // SingleOrDefault throws on a second entry, so this also proves that the page was opened
        // at most once.
        Assert.Equal(page, run.Host.OpenedAddresses.SingleOrDefault()?.PathAndQuery);
        Assert.Equal(error, run.TakeErrors().SingleOrDefault());

        run.Restart(killed: true);
        Ask().Done(answers.Add);
        run.WaitForWindows();
        // The second request is answered false without a window, because the rating outlived the
        // restart.
        Assert.Equal([true, false], answers);
        Assert.Empty(run.Shown);
    }

    [Fact]
    public void An_answer_that_cannot_be_read_is_kept_and_taken_as_given()
    {
        const string Damaged = """{"wasGameRated":tr""";
        using var run = WindowsRun.Start();
        PreferenceStore.SetString("RateUsState", Damaged);
        // Written out before the restart, so that the next start finds the damaged text.
        PreferenceStore.Save();
        run.Restart(killed: true);
        List<bool> answers = [];

        Assert.StartsWith("Cannot deserialize object of type <b>RateUsState</b>: ", Assert.Single(run.TakeErrors()));
        Ask().Done(answers.Add);
        run.WaitForWindows();
        run.Restart(killed: true);
        Ask().Done(answers.Add);
        run.WaitForWindows();

        // An unreadable state counts as already rated: the player is not asked, the old text is
        // kept under a new key and a readable state replaces it.
        Assert.Equal([false, false], answers);
        Assert.Empty(run.Shown);
        Assert.Equal(Damaged, PreferenceStore.GetString("RateUsState.damaged-1"));
        Assert.Equal("""{"wasGameRated":true}""", PreferenceStore.GetString("RateUsState"));
    }

    [Fact]
    public void A_put_off_question_is_answered_with_the_next_one_and_only_once_by_a_double_tap()
    {
        using var run = WindowsRun.Start();
        List<bool> answers = [];
        Ask().Done(answers.Add);
        run.Tap("Not now");
        run.WaitForWindows();
        // Not now leaves the promise open, so nothing has been added yet.
        Assert.Empty(answers);

        Ask().Done(answers.Add);
        run.WaitForWindows();
        run.Tap("Star 1");
        // Sent without waiting, while the first tap's closing may still be under way. The two
        // answers belong to the two requests, not to the two taps.
        run.Tap("Star 1");

        Assert.Equal([true, true], answers);
    }
}
