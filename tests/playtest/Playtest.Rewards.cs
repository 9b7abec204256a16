using Corvane.ProgressTracker.UI;
using Corvane.Windows;
using ZentariSDK;

namespace Wobby.Testing;

public sealed partial class Playtest
{
    /// <summary>Finishes so many levels that need no steering, and returns on the start screen.</summary>
    public void PlayLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            FinishLevel();
            WaitForResult();
            TakeNextLevel();
            if (this.IsAdvertUp)
                this.CloseAdvert();
        }
    }

    /// <summary>Waits for the services to start, accepting the privacy policy if they ask for that.</summary>
    public void WaitUntilReady()
    {
        WaitUntil(() => Zentari.Initialized || this.IsShowing<PrivacyPolicyWindow>());
        if (!Zentari.Initialized)
            this.AcceptPrivacyPolicy();
        WaitUntil(() => Zentari.Initialized);
    }

    /// <summary>Opens the tracker window from the start screen.</summary>
    /// <param name="tab">None for the one that it opens on.</param>
    public void OpenRewards(string? tab = null)
    {
        WaitUntil(() => Zentari.Initialized);
        Tap("Quests");
        this.WaitForWindows();
        if (tab is not null)
            Tap(tab);
        Wait(0.3f);
    }

    public void CloseRewards()
    {
        WaitUntil(() => !this.IsShowing<NotificationWindow>());
        Tap("Close");
        this.WaitForWindows();
    }

    /// <summary>Taps a button that the backend has to answer, and waits for a prompt backend to do so.</summary>
    public void TapAndWait(string caption)
    {
        Tap(caption);
        Wait(0.5f);
    }

    /// <summary>Watches the advert that the first active quest in the list offers.</summary>
    public void WatchQuestAdvert()
    {
        this.WaitForAdverts();
        Tap("Watch");
        this.WatchAdvert();
        if (this.IsAdvertUp)
            this.CloseAdvert();
        Wait(0.5f);
    }
}
