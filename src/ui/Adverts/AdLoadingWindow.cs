using Corvane.Core;

namespace Corvane.Windows;

/// <summary>
/// Keeps asking for a rewarded advert until one has run or the attempts are used up. It yields whether the reward was
/// earned.
/// </summary>
public sealed class AdLoadingWindow : WindowWithArgsAndResult<AdLoadingWindow.Args, bool>
{
    int attemptsCounter;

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

    void OnOutcome(RewardedShowResult outcome)
    {
        if (Resolved)
            return;

        var failed = outcome is RewardedShowResult.NotReady or RewardedShowResult.Error;
        if (failed && --attemptsCounter >= 0)
        {
            StartRoutine(Attempt(Arguments.delayBetweenAttempts));
            return;
        }

        Hide();
        if (failed)
            App.Core.WindowsManager.Show<PopUpWindow, string>("generic_error");
        Resolve(outcome == RewardedShowResult.Success);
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
