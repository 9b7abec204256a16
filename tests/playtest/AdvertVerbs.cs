using Corvane.Core;
using Corvane.Privacy;
using Corvane.Windows;
using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>The moments after a rewarded advert that has paid, at any of which the game may end.</summary>
public enum AfterAdvert
{
    Closed,
    BoxFading,
    BoxGone,
    InterstitialUp,
    InterstitialOver,
}

/// <summary>What a player does with adverts and with the privacy window.</summary>
public static class AdvertVerbs
{
    /// <summary>For a product to prepare with: the player has accepted the privacy policy before.</summary>
    public static readonly Action SkipPrivacyWindow = () =>
        PreferenceStore.SetInt(PrivacyPolicyProvider.PRIVACY_POLICY_ACCEPTED_KEY, 1);

    extension(HeadlessRun run)
    {
        /// <summary>Whether a rewarded advert or an interstitial covers the window.</summary>
        public bool IsAdvertUp => LocalAdvertNetwork.Shared.Showing is not null;

        /// <summary>Waits until a rewarded advert and an interstitial have loaded, some seconds after the launch.</summary>
        public void WaitForAdverts() =>
            run.WaitUntil(() =>
                App.Core?.GetModule<IAdsManager>() is { } ads && ads.IsRewardedReady() && ads.IsInterstitialReady()
            );

        /// <summary>Waits for an advert to come up, and leaves it there.</summary>
        public HouseAdvert WaitForAdvert()
        {
            run.WaitUntil(() => run.IsAdvertUp, 15, "an advert");
            return LocalAdvertNetwork.Shared.Showing!;
        }

        /// <summary>Waits for an advert, sits through it and closes it.</summary>
        public void WatchAdvert()
        {
            var advert = run.WaitForAdvert();
            run.WaitUntil(() => advert.IsFinished);
            run.CloseAdvert();
        }

        /// <summary>Sits through the rewarded advert that is coming up, closes it, and stops at that moment after it.</summary>
        public void WatchAdvertUntil(AfterAdvert moment)
        {
            var advert = run.WaitForAdvert();
            run.WaitUntil(() => advert.IsFinished);
            advert.Close();
            if (moment == AfterAdvert.Closed)
                return;

            run.WaitUntil(run.Windows.IsShowingAnimation, 1, "the loading box to fade");
            run.Frames(2);
            if (!run.IsShowing<AdLoadingWindow>())
                throw new InvalidOperationException("The loading box has gone before its fade was half over");
            if (moment == AfterAdvert.BoxFading)
                return;

            run.WaitUntil(() => !run.IsShowing<AdLoadingWindow>(), 1, "the loading box to go");
            if (moment == AfterAdvert.BoxGone)
                return;

            var interstitial = run.WaitForAdvert();
            if (moment == AfterAdvert.InterstitialOver)
                interstitial.Close();
        }

        /// <summary>Waits for an advert and closes it as soon as it can be closed: a rewarded one, before its reward.</summary>
        public void CloseAdvert()
        {
            run.WaitForAdvert();
            run.Tap("Close Advert");
            run.WaitForWindows();
        }

        public void AcceptPrivacyPolicy()
        {
            var window = run.WaitForPrivacyWindow();
            run.Tap(window.agreementToggle);
            run.Tap(window.acceptButton);
            run.WaitForWindows();
        }

        public PrivacyPolicyWindow WaitForPrivacyWindow()
        {
            run.WaitUntil(run.IsShowing<PrivacyPolicyWindow>, 5, "the privacy window");
            run.WaitForWindows();
            return run.Windows.GetWindow<PrivacyPolicyWindow>()!;
        }
    }
}
