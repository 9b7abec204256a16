/*
 * Reports a press on any star through OnGameRated, to which RateUsManager subscribes, while the
 * undecided button only hides the window. Init wires the buttons, and both kinds of star end in
 * Rate.
 */
using Corvane.Windows;

namespace Corvane.RateUs;

public sealed class RateUsWindow : Window
{
    /// <summary>Stars that only count as a rating.</summary>
    public Button[] nonRatingStars = [];

    /// <summary>Stars that also open the game's page in the app store.</summary>
    public Button[] ratingStars = [];
    public Button notDecidedButton = null!;

    public event Action OnGameRated = delegate { };

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        foreach (var star in nonRatingStars)
            star.OnClick += () => Rate(opensStore: false);
        foreach (var star in ratingStars)
            star.OnClick += () => Rate(opensStore: true);
        notDecidedButton.OnClick += Hide;
    }

    void Rate(bool opensStore)
    {
        // Subscribers run first, so the rating is saved before the store page takes the player out
        // of the game.
        OnGameRated();
        if (opensStore)
            OpenStorePage();
        Hide();
    }

    static void OpenStorePage()
    {
        if (Device.Platform == DevicePlatform.Android)
            AppStore.OpenPage(Device.BundleId);
        else
            EngineConsole.Error("Platform not supported");
    }
}
