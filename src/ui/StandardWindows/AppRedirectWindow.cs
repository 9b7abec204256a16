using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Shows itself when the backend says that the player should move to another application or a newer build.</summary>
public sealed class AppRedirectWindow : Window
{
    public Button openStoreButton = null!;

    string newBundleId = "";

    public override void OnAppInitialized()
    {
        if (App.Core.GetModule<ICloudAuthentication>() is not { } cloud)
            return;

        openStoreButton.OnClick += OnOpenStoreClick;
        cloud.OnAppRedirectionReceived += bundleId =>
        {
            newBundleId = bundleId;
            Show();
        };
    }

    void OnOpenStoreClick() => AppStore.OpenPage(newBundleId);
}
