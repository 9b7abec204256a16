using Corvane.ProgressTracker.UI;
using Corvane.Windows;
using ZentariSDK;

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
        Assert.Equal(["Rewards"], HiddenByTheToast(game));

        game.CloseRewards();
        game.FinishLevel();
        game.WaitForResult();
        Zentari.IncrementQuest("multiply", 3);
        game.WaitForWindows();
        Assert.Equal([], HiddenByTheToast(game));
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
        game.WaitUntil(() => !game.Controller.settingsOpen, 2);
        Assert.True(game.IsShowing<NotificationWindow>());
    }

    /// <summary>The texts and the controls under the toast, of the page on top if a window covers the game.</summary>
    static string[] HiddenByTheToast(Playtest game)
    {
        var toast = game.Windows.GetWindow<NotificationWindow>()!;
        Assert.True(toast.IsShown);
        var page = game.Windows.GetWindowStack().OfType<Window>().FirstOrDefault(window => window.IsFullScreen);
        var place = toast.RectTransform.ScreenBounds;

        var texts = game.VisibleLabels.Where(label => IsUnder(label.SceneObject)).Select(label => label.Text);
        var controls = Scene.Objects.Where(node => node.Get<Button>() is { IsRunning: true } && IsUnder(node));
        return [.. texts, .. controls.Select(node => node.Name)];

        bool IsUnder(SceneObject node) =>
            !node.IsWithin(toast.SceneObject)
            && (page is null || node.IsWithin(page.SceneObject))
            && !node.Rect!.ScreenBounds.Intersect(place).IsEmpty;
    }
}
