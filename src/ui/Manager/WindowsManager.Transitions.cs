using System.Runtime.InteropServices;

namespace Corvane.Windows;

public sealed partial class WindowsManager
{
    readonly List<Window> animationShowWindowBuffer = [];
    readonly List<Window> animationHideWindowBuffer = [];
    Routine? showRoutine;
    Routine? hideRoutine;

    public bool IsShowingAnimation() => showRoutine is { IsRunning: true } || hideRoutine is { IsRunning: true };

    void Show(List<Window> windows) => StartShowAnimation(CollectionsMarshal.AsSpan(windows));

    void Hide(List<Window> windows) => StartHideAnimation(CollectionsMarshal.AsSpan(windows));

    void StartShowAnimation(ReadOnlySpan<Window> windows) =>
        showRoutine = StartAnimation(show: true, windows, animationShowWindowBuffer);

    void StartHideAnimation(ReadOnlySpan<Window> windows) =>
        hideRoutine = StartAnimation(show: false, windows, animationHideWindowBuffer);

    Routine? StartAnimation(bool show, ReadOnlySpan<Window> windows, List<Window> buffer)
    {
        if (windows.IsEmpty)
            return null;
        buffer.Clear();
        buffer.AddRange(windows);
        return StartRoutine(AnimationRoutine(FindCanvas(windows[0].CanvasType), show, buffer));
    }

    // The windows' hooks are guarded, so that one that throws cannot strand the others in the container.
    IEnumerator<Wait> AnimationRoutine(RootCanvas canvas, bool show, List<Window> windows)
    {
        var container = show ? canvas.ShowContainer : canvas.HideContainer;
        container.Prepare(around: windows is [var only] ? only.SceneObject : null);

        var topBarMove = TopBarMove.None;
        foreach (var window in windows)
        {
            if (show)
                window.SetShown();
            EngineConsole.Guard(show ? window.OnStartShowing : window.OnStartHiding);
            if (show && topBarMove == TopBarMove.None)
                topBarMove = MoveTopBarFor(window, canvas);
            window.RectTransform.MoveUnder(container.rectTransform);
        }

        for (var t = 0f; t <= 1 && animationDuration > 0; )
        {
            var progress = show ? t : 1 - t;
            container.Pose(animationScaleCurve.Evaluate(progress), animationAlphaCurve.Evaluate(progress));
            t += Time.RealDelta / animationDuration;
            yield return Wait.NextFrame;
        }

        // At full size, the windows leave the container just where they entered it.
        container.Pose(scale: 1, alpha: 1);
        foreach (var window in windows)
        {
            window.RectTransform.MoveUnder(canvas.RectTransform);
            if (!show)
                EngineConsole.Guard(window.SetHidden);
            EngineConsole.Guard(show ? window.OnShown : window.OnHidden);
            FinishTopBarMove(topBarMove);
            topBarMove = TopBarMove.None;
        }
    }
}
