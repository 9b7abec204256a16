using Corvane.Core;

namespace Corvane.Windows;

/// <summary>
/// Keeps asking for a rewarded advert until one has run or the attempts are used up. It yields whether the reward was
/// earned.
/// </summary>
public sealed class AdLoadingWindow : WindowWithArgsAndResult<AdLoadingWindow.Args, bool>
{
    /// <summary>Says that an advert is on its way. Once one has been on the screen, it would read as the next.</summary>
    public SceneObject? waitingPanel;

    int attemptsCounter;

    /// <summary>The result of an advert that has ended, kept until the window has gone.</summary>
    bool? answer;

    protected override void OnStartShowing(Args arguments) => waitingPanel?.Active = true;

    public override void OnShown()
    {
        base.OnShown();
        attemptsCounter = Arguments.attemptsCount;
        StartRoutine(Attempt(wait: 0));
    }

    IEnumerator<Wait> Attempt(float wait)
    {
        yield return Wait.RealSeconds(wait);
        Arguments.adsManager.ShowRewarded(Arguments.placementId).Done(OnOutcome);
    }

    // A quit leaves no frames for the window to go, and an earned reward must not go with it.
    protected override void HandleQuit() => HandOver();

    void OnOutcome(RewardedShowResult outcome)
    {
        if (Resolved || answer is not null)
            return;

        var failed = outcome is RewardedShowResult.NotReady or RewardedShowResult.Error;
        if (failed && --attemptsCounter >= 0)
        {
            StartRoutine(Attempt(Arguments.delayBetweenAttempts));
            return;
        }

        answer = outcome == RewardedShowResult.Success;
        Hide();
        if (failed)
            App.Core.WindowsManager.Show<PopUpWindow, string>("generic_error");
        else
            waitingPanel?.Active = false;

        // Whatever the caller shows next would otherwise fade in or out under the box as it fades out.
        if (IsShown && !Runtime.QuitRequested)
            HidePromise.Done(HandOver);
        else
            HandOver();
    }

    void HandOver()
    {
        if (answer is not { } earned)
            return;
        answer = null;
        Resolve(earned);
    }

    public sealed class Args
    {
        public string placementId = "";

        /// <summary>Real seconds.</summary>
        public float delayBetweenAttempts = 2;

        /// <summary>Retries after the first attempt.</summary>
        public int attemptsCount = 5;

        public required IAdsManager adsManager;
    }
}
