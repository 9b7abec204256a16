/*
 * Drives the stock windows through a running app, the way a player would, and checks what is on
 * screen and what each showing reports back. xUnit creates the class anew for each test case, so
 * the field starts a separate run every time and Dispose ends it. A test shows a window, taps,
 * types or presses through the run, and then compares visible texts, collected answers or promise
 * states. Where a window has to finish coming or going first, the test calls WaitForWindows. The
 * two helpers at the end open the text and consent windows and return the promise of that showing.
 */
namespace Corvane.Windows.Tests;

public sealed class StandardWindowTests : IDisposable
{
    readonly AppRun run = WindowsRun.Start();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Okay", 1)]
    [InlineData("Cancel", 0)]
    public void A_notice_with_an_action_offers_cancel_for_that_one_showing(string answer, int expectedRuns)
    {
        var runs = 0;
        run.ShowWindow<PopUpWindow, string>("#thanks").OnOkay(() => runs++);
        run.Frames();
        run.Tap(answer);

        run.ShowWindow<PopUpWindow, string>("generic_error");
        Assert.True(run.Shows("Something went wrong. Please try again later."));
        Assert.Null(run.FindControl("Cancel"));
        run.Tap("Okay");
        run.WaitForWindows();

        // The count is read after the second notice has been okayed as well. An action left over
        // from the first showing would make it 2 for "Okay" and 1 for "Cancel".
        Assert.Equal((expectedRuns, ""), (runs, run.Shown));
    }

    // The message is taken at the call, the showing only when the queue comes to it.
    [Theory]
    [InlineData(false, "Thank you!")]
    [InlineData(true, "Something went wrong. Please try again later.")]
    public void Of_two_notices_in_a_row_the_first_shows_unless_both_had_to_wait(bool waiting, string expected)
    {
        // Showing Note starts a transition, so both notices queue behind it, and the second call
        // has replaced the message by the time the window opens.
        if (waiting)
            run.Windows.Show<Note>();
        run.Windows.Show<PopUpWindow, string>("#thanks");
        run.Windows.Show<PopUpWindow, string>("generic_error");
        run.WaitForWindows();

        Assert.True(run.Shows(expected));
        Assert.Single(run.Windows.GetWindowStack(), window => window is PopUpWindow);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("Cancel", false)]
    public void A_dialog_answers_once_however_often_it_is_tapped(string caption, bool expected)
    {
        List<bool> answers = [];
        // The answers go into a list rather than a flag, so that a second answer would show up as
        // a second entry.
        run.Windows.GetWindow<DialogWindow>()!.ShowDialog("#rate_title", "#yes", "#cancel").Done(answers.Add);
        run.ShowWindow<DialogWindow>();

        run.Tap(caption);
        run.Tap(caption);
        run.WaitForWindows();

        Assert.Equal([expected], answers);
        Assert.Empty(run.Shown);
    }

    [Fact]
    public void Text_that_is_too_short_brings_a_toast_and_text_that_is_too_long_is_cut()
    {
        string? entered = null;
        // The box starts with "a", and typing "b" makes it "ab", which is still too short to
        // confirm.
        AskForText("a").Done(text => entered = text);

        run.Type("b");
        run.Tap("Confirm");
        run.WaitForWindows();
        Assert.True(run.Shows("That is too short"));
        // The toast leaves by itself, and the text window is still open beneath it with its
        // promise unanswered.
        run.WaitUntil(() => run.Shown == nameof(EnterTextWindow), seconds: 3);
        Assert.Null(entered);

        // Typing adds to the "ab" that is there. That makes 18 characters, of which the first 12
        // stay, and the tag counts and shows as plain text.
        run.Type("<b>defghijklmnop");
        Assert.True(run.Shows("ab<b>defghij"));
        run.Press(Key.Enter);
        Assert.Equal("ab<b>defghij", entered);
    }

    // The limit of 12 code units falls inside the last visible character of each text, save the flag that fits whole.
    [Theory]
    [InlineData("Wobblemaster3000", "Wobblemaster")]
    [InlineData("Wobblemaste\U0001F642", "Wobblemaste")]
    [InlineData("Wobblemaste" + "e\u0301", "Wobblemaste")]
    [InlineData("Wobble" + "\U0001F468\u200D\U0001F469\u200D\U0001F467", "Wobble")]
    [InlineData("Wobblemast" + "\U0001F1EB\U0001F1F7", "Wobblemast")]
    [InlineData("Wobblema" + "\U0001F1EB\U0001F1F7" + "s", "Wobblema\U0001F1EB\U0001F1F7")]
    [InlineData("Wobblemast" + "\U0001F44D\U0001F3FD", "Wobblemast")]
    [InlineData("Wobblemast" + "1\uFE0F\u20E3", "Wobblemast")]
    public void Text_given_beforehand_is_cut_to_the_limit_without_splitting_a_character(
        string original,
        string expected
    )
    {
        // "Wobblemaste" has 11 code units and the smiley 2, so a plain cut at 12 would halve the
        // smiley, and it is dropped whole. "Wobblema" has 8 and the flag 4, which makes exactly
        // 12, so only the "s" goes.
        string? entered = null;
        AskForText(original).Done(text => entered = text);

        run.Tap("Confirm");

        Assert.Equal(expected, entered);
    }

    [Fact]
    public void Closing_a_window_leaves_its_result_pending_even_when_a_later_showing_is_answered()
    {
        var closed = AskForText("first");
        run.Press(Key.Back);
        var answered = AskForText("second");
        run.Tap("Confirm");

        // Each showing has its own promise. Whoever waits on a showing that was closed with Back
        // hears nothing, neither a result nor a failure.
        Assert.Equal((PromiseState.Pending, PromiseState.Resolved), (closed.CurrentState, answered.CurrentState));
    }

    [Fact]
    public void The_process_window_stays_on_a_failure_and_goes_on_a_success()
    {
        var failing = Promise.Create();
        run.ShowWindow<ProcessWindow, IPromise>(failing);
        Assert.True(run.Shows("Please wait…"));
        // There is no button to leave with while the promise is pending; Close comes with the
        // failure.
        Assert.Null(run.FindControl("Close"));

        failing.Reject(new InvalidOperationException("offline"));
        // Comparing the whole list also proves that the waiting text is gone.
        Assert.Equal(["That did not work. Please try again later."], run.VisibleTexts);
        run.Tap("Close");

        run.ShowWindow<ProcessWindow, IPromise>(Promise.Resolved());
        Assert.Empty(run.Shown);
    }

    [Fact]
    public void The_privacy_policy_can_be_accepted_only_while_the_box_is_ticked_and_cannot_be_dismissed()
    {
        List<bool> answers = [];
        AskForConsent("Hello").Done(answers.Add);

        run.Press(Key.Back);
        run.Tap("Accept");
        // Two taps tick the box and clear it again, so the next Accept meets an unticked box just
        // like the first one.
        run.Tap("Sounds good to me");
        run.Tap("Sounds good to me");
        run.Tap("Accept");
        Assert.Empty(answers);

        run.Tap("Sounds good to me");
        run.Tap("Accept");
        // The window has already answered, so this tap must not add a false to the list.
        run.Tap("Not now");
        Assert.Equal([true], answers);

        AskForConsent("Hello").Done(answers.Add);
        run.Tap("Not now");
        Assert.Equal([true, false], answers);
    }

    [Fact]
    public void A_tapped_link_opens_only_a_web_address()
    {
        const string Web = "https://corvane.example/privacy";
        const string File = "file:///etc/passwd";
        AskForConsent($"<link=\"{Web}\">Policy</link> and <link=\"{File}\">terms</link>");
        var link = run.Windows.GetWindow<PrivacyPolicyWindow>()!.privacyText;
        List<string> clicked = [];
        link.OnLinkClicked += clicked.Add;

        run.Tap(link.Text.FindLink(Web)!.Value);
        run.Tap(link.Text.FindLink(File)!.Value);
        // This point lies in the text but beside the links. Had it hit the web link, the address
        // would have been opened twice.
        run.Tap(link.Text.Rect.ScreenBounds.At(new(0.02f, 0.5f)));
        // Switching this off stops the opening only. The event is still raised, which is where the
        // third entry in clicked comes from.
        link.openLinkOnClick = false;
        run.Tap(link.Text.FindLink(Web)!.Value);

        Assert.Equal([Web, File, Web], clicked);
        Assert.Equal([new Uri(Web)], run.Host.OpenedAddresses);
    }

    [Fact]
    public void The_loading_bar_covers_a_tenth_of_the_gap_in_each_frame()
    {
        var screen = ResourceStore.Require<LoadingScreen>("Windows/LoadingScreen").Copy();
        screen.SetVersion("1.2.3");
        screen.Show();
        screen.SetLoadProgress(1);

        run.Frames(2);
        // The first frame brings the bar to 0.1, and the second adds a tenth of the remaining 0.9,
        // which gives 0.19.
        Assert.Equal(0.19f, screen.loadingBar!.FillAmount, 0.001f);
        Assert.True(run.Shows("1.2.3"));

        screen.Hide();
        Assert.Empty(run.VisibleTexts);
    }

    IPromise<string> AskForText(string original) =>
        run.ShowWindow<EnterTextWindow, EnterTextArgs, string>(
            new() { titleKey = "#language", originalText = original }
        );

    /// <summary>
    /// Accept resolves it to true and "Not now" to false, while Back leaves the window open and the
    /// promise pending.
    /// </summary>
    IPromise<bool> AskForConsent(string message) =>
        run.ShowWindow<PrivacyPolicyWindow, PrivacyPolicyWindow.Args, bool>(new() { messageBody = message });
}
