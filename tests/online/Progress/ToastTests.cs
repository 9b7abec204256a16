/*
 * Checks where the completion toast and the save notice appear: what they cover, whether they take
 * input from the game beneath, and whether they take turns. A test brings the game to a screen of
 * a given size, lets a toast show, and compares the list of covered things with the expected one.
 * HiddenBy makes that list from the rectangle that PlaceOf gives, so it must be called while the
 * toast is up. ToastsInTurn watches over time instead, frame by frame.
 */
using Corvane.ProgressTracker.UI;
using Corvane.Windows;
using Wobby.Content;
using ZentariSDK;
using ZentariSDK.FortuneWheel;

namespace Wobby.Testing;

public sealed class ToastTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public void The_toast_of_a_completed_quest_hides_nothing_that_can_be_tapped_or_read(int width, int height)
    {
        using var game = Playtest.Start(Levels.Short);
        Screen.Size = new(width, height);
        game.OpenRewards("Quests");
        Zentari.IncrementQuest("adverts", 2);
        game.WaitForWindows();
        // One thing may lie under the toast here, the text or button called Rewards. Anything more
        // in the list fails the test.
        Assert.Equal(["Rewards"], HiddenByTheToast(game));

        game.CloseRewards();
        game.FinishLevel();
        game.WaitForResult();
        Zentari.IncrementQuest("multiply", 3);
        game.WaitForWindows();
        Assert.Equal([], HiddenByTheToast(game));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    [InlineData(300, 900)]
    public void The_save_notice_hides_nothing_that_can_be_tapped_or_read_on_any_screen(int width, int height)
    {
        // The order matters: the loop below plays the first two levels, and the third has the
        // rails to fall through.
        using var game = Playtest.Start(Levels.Short, Levels.GemRush, Levels.WithRails);
        Screen.Size = new(width, height);
        game.WaitUntilReady();
        Assert.Equal([], HiddenByTheSaveNotice(game));

        // A run and a level complete, then a gem rush and its result.
        for (var result = 0; result < 2; result++)
        {
            game.RunTo(1);
            Assert.Equal([], HiddenByTheSaveNotice(game));
            game.FinishLevel();
            game.WaitForResult();
            Assert.Equal([], HiddenByTheSaveNotice(game));
            game.TakeNextLevel();
            // An advert may or may not come up between levels; left open, it would cover the game
            // that is measured next.
            if (game.IsAdvertUp)
                game.CloseAdvert();
        }

        game.FallThroughRails();
        game.Wait(9);
        Assert.Equal([], HiddenByTheSaveNotice(game));
        game.TakeRestart();
        if (game.IsAdvertUp)
            game.CloseAdvert();

        game.OpenShop();
        Assert.Equal([], HiddenByTheSaveNotice(game));
        game.CloseMenu();

        game.OpenRewards("Quests");
        Assert.Equal([], HiddenByTheSaveNotice(game));
        game.CloseRewards();

        game.WaitForAdverts();
        game.ShowWindow<FortuneWheelWindow>();
        Assert.Equal([], HiddenByTheSaveNotice(game));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    [InlineData(300, 900)]
    public void A_drag_that_starts_on_the_save_notice_during_a_run_reshapes_the_block(int width, int height)
    {
        using var game = Playtest.Start(Levels.Short);
        Screen.Size = new(width, height);
        game.StartRun();
        game.Windows.Show<PopUpMessage, string>("#cannot_save_disk_full");
        game.WaitForWindows();

        var before = game.Width;
        game.Drag(
            Vector2.UnitY * Playtest.DragFor(1.5f),
            from: PlaceOf(game.Windows.GetWindow<PopUpMessage>()!).Center
        );
        // The notice must still be up after the drag. Had it gone, the changed width would not
        // prove that a drag starting on it gets through to the block.
        Assert.True(game.IsShowing<PopUpMessage>());
        Assert.NotEqual(before, game.Width);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1400, 900)]
    public void A_quest_completed_on_a_disk_that_refuses_its_save_is_told_of_in_turns(int width, int height)
    {
        using var game = Playtest.Start(Levels.Short);
        Screen.Size = new(width, height);
        game.OpenRewards("Quests");

        // A directory that bears the name of the file about to be written makes the save fail,
        // with no need to change the rights of the folder.
        var obstacle = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "preferences.json.new"));
        Zentari.IncrementQuest("adverts", 2);
        var told = ToastsInTurn(game);
        Assert.StartsWith("Could not save preferences.json", Assert.Single(game.TakeErrors()));
        // The list would also hold "the two meet" had the toasts overlapped, so equality proves
        // the order and the distance at once.
        Assert.Equal(
            ["Quest complete!", "Your progress cannot be saved: the save folder is read-only. The game keeps trying."],
            told
        );

        obstacle.Delete();
        // The good news has to be on the screen before the second quest is completed, so that the
        // completion toast is the one that has to wait.
        game.WaitUntil(() => game.IsShowing<PopUpMessage>());
        Zentari.IncrementQuest("multiply", 3);
        Assert.Equal(["Your progress is saved again.", "Quest complete!"], ToastsInTurn(game));
    }

    [Fact]
    public void The_back_key_goes_past_the_toast_to_the_window_or_the_menu_beneath_it()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenRewards("Quests");
        Zentari.IncrementQuest("adverts", 2);
        game.WaitForWindows();
        game.Press(Key.Back);
        game.WaitForWindows();
        Assert.False(game.IsShowing<ProgressTrackerWindow>() || game.IsShowing<NotificationWindow>());

        game.OpenSettings();
        Zentari.IncrementQuest("multiply", 3);
        game.WaitForWindows();
        game.Press(Key.Back);
        // The menu has to close within the short limit while the toast is still up, which the next
        // line checks. A key press taken by the toast would leave the menu open.
        game.WaitUntil(() => !game.Controller.settingsOpen, 2);
        Assert.True(game.IsShowing<NotificationWindow>());
    }

    /// <summary>
    /// The longest notice that the window manager gives when the disk refuses a save, and its text if that is smaller than
    /// the screens' captions, the smallest text that they use.
    /// </summary>
    static string[] HiddenByTheSaveNotice(Playtest game)
    {
        var notice = game.Windows.GetWindow<PopUpMessage>()!;
        game.Windows.Show<PopUpMessage, string>("#cannot_save_read_only");
        game.WaitForWindows();
        string[] hidden = [.. HiddenBy(game, notice)];
        // Joins the list as if it were a covered thing, so the callers' check for an empty list
        // also catches text that has shrunk too far to read.
        if (notice.messageText.DrawnSize < TypeScale.Caption)
            hidden = [.. hidden, $"its own text, at {notice.messageText.DrawnSize}"];
        // Waits the notice out, so that the next call measures one that it has shown itself.
        game.WaitUntil(() => !game.IsShowing<PopUpMessage>());
        return hidden;
    }

    /// <summary>
    /// The first text of each toast that shows in the next seconds, in turn, and whenever two of them come to meet on the
    /// screen.
    /// </summary>
    static List<string> ToastsInTurn(Playtest game)
    {
        Window[] toasts = [game.Windows.GetWindow<NotificationWindow>()!, game.Windows.GetWindow<PopUpMessage>()!];
        List<string> told = [];
        var (shown, meeting) = (new List<Window>(), false);
        for (var end = Time.RealTime + 10; Time.RealTime < end; game.Frames())
        {
            var now = toasts.Where(toast => toast.IsShown).ToList();
            // Told on appearing only: a toast that stays up is not repeated, and one that is up at
            // the first frame counts as new because the list starts empty.
            foreach (var toast in now.Except(shown))
                told.Add(toast.SceneObject.GetAllInTree<Label>().First(label => label.IsRunning).Text);
            shown = now;

            // The pattern matches only when exactly two toasts are up. A meeting is told once when
            // it begins, and again only after the two have parted.
            var met = shown is [var one, var other] && !PlaceOf(one).Intersect(PlaceOf(other)).IsEmpty;
            if (met && !meeting)
                told.Add("the two meet");
            meeting = met;
        }
        return told;
    }

    /// <summary>The texts and the controls under the toast, of the page on top if a window covers the game.</summary>
    static string[] HiddenByTheToast(Playtest game) => HiddenBy(game, game.Windows.GetWindow<NotificationWindow>()!);

    /// <summary>What a toast covers: the plate of the save notice, or the whole of a toast that has none.</summary>
    static Rect PlaceOf(Window toast) =>
        (toast.SceneObject.Children.FirstOrDefault(child => child.Name == "Plate") ?? toast.SceneObject)
            .Rect!
            .ScreenBounds;

    /// <summary>The texts, the controls and the race's markers under the toast, of the page on top if a window covers the game.</summary>
    static string[] HiddenBy(Playtest game, Window toast)
    {
        Assert.True(toast.IsShown);
        // Without a full-screen window the page is null, and the whole scene is searched.
        var page = game.Windows.GetWindowStack().OfType<Window>().FirstOrDefault(window => window.IsFullScreen);
        var place = PlaceOf(toast);

        var texts = game.VisibleLabels.Where(label => IsUnder(label.SceneObject)).Select(label => label.Text);
        var controls = Scene.Objects.Where(node => node.Get<Button>() is { IsRunning: true } && IsUnder(node));
        var hud = game.Controller.uiController.gameCanvasController;
        (string, LayoutRect)[] markers =
        [
            ("the treat's marker", hud.baitIndicator),
            ("the block's marker", hud.playerIndicator),
        ];
        // The markers count only during a run. One is covered as soon as any drawn part of it lies
        // under the toast, not only when its own rectangle does.
        var covered = markers.Where(marker =>
            game.Stage == GameStage.GAME
            && marker
                .Item2.SceneObject.Tree(includeInactive: false)
                .Any(part => part.Get<Graphic>() is { IsRunning: true } && IsUnder(part))
        );
        // The queries are lazy and run here, all in the same frame, against the place taken above.
        return [.. texts, .. controls.Select(node => node.Name), .. covered.Select(marker => marker.Item1)];

        // The toast's own parts do not count as hidden, nor does anything outside the page on top,
        // which is covered already. A partial overlap is enough.
        bool IsUnder(SceneObject node) =>
            !node.IsWithin(toast.SceneObject)
            && (page is null || node.IsWithin(page.SceneObject))
            && !node.Rect!.ScreenBounds.Intersect(place).IsEmpty;
    }
}
