using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Covers a running operation with a spinner. It hides on success, and turns into an error panel on failure.</summary>
public sealed class ProcessWindow : WindowWithArgs<IPromise>
{
    public SceneObject errorPanel = null!;
    public LayoutRect? progressIcon;
    public SceneObject processPanel = null!;

    protected override void OnStartShowing(IPromise promise)
    {
        SetFailed(false);
        promise.Done(Hide);
        promise.Catch(_ => SetFailed(true));
    }

    protected override void OnFrame()
    {
        if (progressIcon is not null)
            Rotator.Turn(progressIcon.SceneObject);
    }

    void SetFailed(bool failed)
    {
        errorPanel.Active = failed;
        SetCloseButtonActive(failed);
        progressIcon?.SceneObject.Active = !failed;
        processPanel.Active = !failed;
    }
}
