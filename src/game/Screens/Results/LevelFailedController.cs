/*
 * Handles a fall in two stages, a timed offer to revive and then a banner with a restart button.
 * Show refills the ring and resets the flags, so it must be called for each fall. OnFrame drains
 * the ring while IsCountingDown holds, a state made up of isRevive, reward and awaitsAdvert. An
 * advert watched in time leads to Game.Revive; an empty ring leads through ShowLevelFailed to the
 * banner, where OnNextClick replays the level.
 */
using ZentariSDK;

/// <summary>Offers a revive for an advert while a ring runs down, and after that a restart.</summary>
public sealed class LevelFailedController : GameScreen
{
    const float BeatSeconds = 0.1f;

    /// <summary>
    /// Two quick swells and a rest, 0.9 seconds in all. Each wait runs from the start of its
    /// scaling, not from the end.
    /// </summary>
    static readonly (float Scale, float Wait)[] Beats = [(1.1f, 0.1f), (1, 0.2f), (1.1f, 0.1f), (1, 0.5f)];

    public GameSettings gameSettings = null!;
    public FadeGroup revive = null!;
    public Image reviveFill = null!;
    public Image reviveHeart = null!;
    public Label continueButtonText = null!;
    public Label continueHeaderText = null!;
    public Label watchAdText = null!;
    public FadeGroup uiBackground = null!;
    public SceneObject levelFailed = null!;
    public Image failedOutline = null!;
    public Image failedBody = null!;
    public Label failedText = null!;
    public Label restartText = null!;
    public FadeGroup failedNext = null!;

    /// <summary>Whether the revive is on offer, or was taken.</summary>
    public bool isRevive;

    /// <summary>Whether the advert was watched.</summary>
    public bool reward;

    /// <summary>
    /// True from the press until the advert answers. It holds the ring still and turns further
    /// presses away.
    /// </summary>
    bool awaitsAdvert;
    Routine? heartBeat;

    bool IsCountingDown => isRevive && !reward && !awaitsAdvert;
    Banner Header => new(failedOutline, failedBody, failedText);

    public void Show()
    {
        (isRevive, reward) = (true, false);
        uiBackground.Appear(FadeSeconds);
        revive.Appear(FadeSeconds);
        reviveFill.FillAmount = 1;
        // A beat left from an earlier offer would pull at the same heart as the new one.
        heartBeat?.Stop();
        heartBeat = StartRoutine(HeartBeat());
    }

    public void OnContinueClick()
    {
        if (!IsCountingDown)
            return;
        PlayClick();
        awaitsAdvert = true;
        Zentari.ShowRewardedAd("revive", false).Always(HandleAdvertAnswer);
    }

    public void OnNextClick()
    {
        if (!failedNext.Interactable)
            return;
        // Allows one press per banner; LevelFailedBannerInit unlocks the button again.
        failedNext.Interactable = false;
        PlayClick();
        StartRoutine(HideLevelFailed());
    }

    protected override void OnSceneStart()
    {
        continueButtonText.Text = WordTable.Get("revive.continue_button");
        continueHeaderText.Text = WordTable.Get("revive.continue_header");
        watchAdText.Text = WordTable.Get("revive.watch_ad");
        failedText.Text = WordTable.Get("level_failed.header");
        restartText.Text = WordTable.Get("level_failed.restart");
    }

    protected override void OnFrame()
    {
        if (!IsCountingDown)
            return;
        // At a countdown of 6 seconds, each second takes a sixth of the ring.
        reviveFill.FillAmount -= Time.Delta / gameSettings.reviveCountdownTime;
        if (reviveFill.FillAmount <= 0)
        {
            // Ends the countdown at once, so that the next frame doesn't call ShowLevelFailed
            // again.
            isRevive = false;
            ShowLevelFailed();
        }
    }

    void HandleAdvertAnswer(bool watched)
    {
        (awaitsAdvert, reward) = (false, watched);
        // The offer still stands after an advert that wasn't watched, and the ring runs on from
        // where it stopped.
        if (!watched)
            return;
        // The game revives only when the offer has faded out.
        revive.Vanish(FadeSeconds).WhenDone(Game.Revive);
        uiBackground.FadeTo(0, FadeSeconds);
    }

    IEnumerator<Wait> HeartBeat()
    {
        // A revive that was taken leaves isRevive set, so the switched-off group is what ends the
        // beat then. Both are checked between rounds of Beats, not within one.
        while (isRevive && revive.SceneObject.Active)
        {
            foreach (var (scale, wait) in Beats)
            {
                reviveHeart.SceneObject.ScaleTo(new(scale, scale, 0), BeatSeconds);
                yield return Wait.Seconds(wait);
            }
        }
    }

    void ShowLevelFailed() => revive.Vanish(FadeSeconds).WhenDone(() => StartRoutine(LevelFailedBannerInit()));

    IEnumerator<Wait> LevelFailedBannerInit()
    {
        levelFailed.Active = true;
        foreach (var wait in Header.Draw())
            yield return wait;
        failedNext.Interactable = true;
        failedNext.Appear(FadeSeconds);
    }

    IEnumerator<Wait> HideLevelFailed()
    {
        foreach (var wait in Header.Erase())
            yield return wait;
        uiBackground.Vanish(FadeSeconds);
        // The level restarts from the end of this fade, after the banner has been wiped away.
        failedNext
            .Vanish(FadeSeconds)
            .WhenDone(() =>
            {
                levelFailed.Active = false;
                Game.NextLevel(replay: true);
            });
    }
}
