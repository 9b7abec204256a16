/*
 * Plays a headless game into the states of the progress tracker and snaps each one. The checks
 * come mainly from Snap, which saves the picture and then fails on a blank frame or a faulty
 * label. Controls are tapped by their captions, so a step works only on the screen that the steps
 * before it have left.
 */
using Corvane.ProgressTracker.UI;
using Wobby.Vendors;
using ZentariSDK;

public class ProgressPictures
{
    [Fact]
    public void The_toast_the_badge_and_the_achievement()
    {
        using var game = Playtest.Start(Levels.Short);
        game.PlayLevels(2);
        game.FinishLevel();
        game.Wait(2.5f);
        game.Snap("progress-toast");
        game.WaitForResult();
        game.TakeNextLevel();
        game.CloseAdvert();
        game.Wait(1);
        game.Snap("progress-badge");

        game.OpenRewards();
        game.Snap("progress-achievement-ready");
        game.TapAndWait("Claim");
        Zentari.IncrementAchievement("levels", 34);
        game.Wait(1);
        game.Snap("progress-achievement");
    }

    [Fact]
    public void Quests_and_offers_in_their_states()
    {
        using var game = Playtest.Start(Levels.Short);
        game.OpenRewards("Offers");
        game.Snap("progress-offers");
        var window = game.Windows.GetWindow<ProgressTrackerWindow>()!;
        TabPanel[] tabs = [window.achievementsPanel, window.questsPanel, window.offerWallPanel];
        // The three tab captions must be drawn at one size: Distinct leaves a single entry only if
        // all are equal, so one caption that shrinks to fit would fail here.
        Assert.Single(
            tabs.Select(tab => tab.openButton.SceneObject.GetAllInTree<Label>().Single().DrawnSize).Distinct()
        );
        for (var i = 0; i < 3; i++)
            game.TapAndWait("Accept");

        game.Tap("Quests");
        game.WatchQuestAdvert();
        game.WatchQuestAdvert();
        Zentari.IncrementQuest("adverts", 2);
        game.Wait(1);
        game.Snap("progress-quests");
        game.TapAndWait("Claim");
        game.Wait(5);
        Zentari.IncrementAchievement("levels", 2);
        game.Wait(10);
        game.TapAndWait("Offers");
        game.TapAndWait("Claim");
        game.Snap("progress-offers-under-way");

        // The connection goes before the refresh is asked for, so the refresh meets a dead backend
        // and the last picture shows that state.
        Backend.Line.Offline = true;
        Zentari.RefreshPellumsAmount();
        game.TapAndWait("Quests");
        game.Snap("progress-offline");
    }

    [Fact]
    public void The_sample()
    {
        using var run = new HeadlessRun(RewardSample.Product);
        run.AcceptPrivacyPolicy();
        run.Tap("Quest +1");
        run.Snap("sample");
        run.Tap("Show progress");
        run.WaitForWindows();
        run.Tap("Quests");
        run.Wait(0.5f);
        run.Snap("sample-quests");
    }
}
