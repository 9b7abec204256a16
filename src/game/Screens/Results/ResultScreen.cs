using Corvane.Core;
using ZentariSDK;

/// <summary>The screen after a finished level: a header, what was won, an advert that pays more, and the way on.</summary>
public abstract class ResultScreen : GameScreen
{
    protected const float HeaderPause = 0.2f;

    public GameSettings gameSettings = null!;

    /// <summary>Holds both buttons, so that neither can be pressed before the winnings are known.</summary>
    public FadeGroup nextButton = null!;

    public Button watchAdButton = null!;

    /// <summary>Says what the advert pays.</summary>
    public Label watchAdText = null!;

    public FadeGroup uiBackground = null!;

    protected abstract Banner Header { get; }
    protected abstract FadeGroup RewardBadge { get; }
    protected abstract string AdPlacement { get; }

    public void WatchAd()
    {
        if (!nextButton.Interactable || !watchAdButton.SceneObject.Active)
            return;
        nextButton.Interactable = false;
        Zentari.ShowRewardedAd(AdPlacement, false, TakeAdvertReward).Always(HandleAdvertAnswer);
    }

    public void NextButton()
    {
        if (nextButton.Interactable)
            PlayClick();
        Hide();
    }

    /// <summary>Clears the screen away and goes on to the next level.</summary>
    public void Hide()
    {
        if (!nextButton.Interactable)
            return;
        nextButton.Interactable = false;
        StartRoutine(Leave());
    }

    protected override void OnSceneStart() => watchAdButton.OnClick += WatchAd;

    protected abstract void PayForAdvert();

    /// <summary>The routine that clears the screen; it ends with <see cref="FadeToNextLevel"/>.</summary>
    protected abstract IEnumerator<Wait> Leave();

    protected void Open(IEnumerator<Wait> entrance)
    {
        nextButton.Interactable = false;
        SceneObject.Active = watchAdButton.SceneObject.Active = true;
        StartRoutine(entrance);
    }

    /// <param name="advertPays">For the advert's button, such as "x2".</param>
    protected void OfferButtons(string advertPays)
    {
        watchAdText.Text = $"{WordTable.Get("default.get")} {advertPays}";
        nextButton.Interactable = true;
        nextButton.FadeTo(1, FadeSeconds);
    }

    protected void FadeToNextLevel()
    {
        RewardBadge.FadeTo(0, FadeSeconds);
        uiBackground.Vanish(FadeSeconds);
        nextButton
            .FadeTo(0, FadeSeconds)
            .WhenDone(() =>
            {
                SceneObject.Active = false;
                Game.NextLevel(replay: false);
            });
    }

    // The advert answers only once the loading box has faded, and the game may be killed in the meantime.
    void TakeAdvertReward()
    {
        PayForAdvert();
        PreferenceStore.Save();
        App.InitPromise.Done(static () => Zentari.IncrementQuest("multiply", 1));
    }

    void HandleAdvertAnswer(bool watched)
    {
        nextButton.Interactable = true;
        if (!watched)
            return;

        var badge = RewardBadge.SceneObject;
        badge.ScaleTo(new(1.1f), 1).WhenDone(() => badge.ScaleTo(Vector3.One, 1));
        watchAdButton.SceneObject.Active = false;
    }
}
