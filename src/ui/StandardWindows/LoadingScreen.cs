using Corvane.Core;

namespace Corvane.Windows;

/// <summary>The screen that a scene boot shows while the application starts. It is no window.</summary>
public sealed class LoadingScreen : Component, ILoadingScreen
{
    /// <summary>The share of the remaining gap that the bar covers, per second.</summary>
    const float CatchUpRate = 5;

    public Image? loadingBar;
    public Label? versionText;

    float currentLoadingProgress;

    public IPromise Show()
    {
        loadingBar?.FillAmount = 0;
        SceneObject.Active = true;
        return Promise.Resolved();
    }

    public IPromise Hide()
    {
        SceneObject.Active = false;
        return Promise.Resolved();
    }

    public void SetLoadProgress(float progress) => currentLoadingProgress = progress;

    public void SetVersion(string version) => versionText?.Text = version;

    protected override void OnFrame()
    {
        var share = Math.Min(Time.Delta * CatchUpRate, 1);
        loadingBar?.FillAmount = float.Lerp(loadingBar.FillAmount, currentLoadingProgress, share);
    }
}
