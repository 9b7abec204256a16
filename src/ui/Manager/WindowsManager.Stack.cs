using Corvane.Core;

namespace Corvane.Windows;

public sealed partial class WindowsManager
{
    /// <summary>The navigation history. A window may stand in it more than once.</summary>
    readonly Stack<Window> windowStack = new();
    readonly List<Window> windowBuffer = [];
    readonly List<Window> windowShowBuffer = [];

    public IWindow? GetTopWindow() => windowStack.FirstOrDefault();

    public IWindow? GetBottomWindow() => windowStack.LastOrDefault();

    public IEnumerable<IWindow> GetWindowStack()
    {
        foreach (var window in windowStack)
            yield return window;
    }

    void ShowSingle(Window window)
    {
        if (window.IsShown)
            return;

        // The toasts share one place, so each waits there for the one before it to have gone.
        if (window.IsToast && ShownToast() is { } shown)
        {
            shown.HidePromise.Done(() => Show(window));
            return;
        }
        windowStack.Push(window);
        StartShowAnimation([window]);
    }

    /// <summary>From the start of its show transition to the end of its hide transition.</summary>
    Window? ShownToast() => windowInstances.Values.FirstOrDefault(window => window is { IsToast: true, IsShown: true });

    void ShowFullScreen(Window window)
    {
        if (window.IsShown)
            return;

        TakePopUpsOffTheTop();
        if (windowStack.TryPeek(out var covered))
            windowBuffer.Add(covered);
        Hide(windowBuffer);
        ShowSingle(window);
    }

    /// <summary>Leaves the topmost full-screen window, with its pop-ups, for whatever it covered.</summary>
    void GoBack()
    {
        TakePopUpsOffTheTop();
        if (windowStack.TryPop(out var fullScreen))
            windowBuffer.Add(fullScreen);
        Hide(windowBuffer);
        ShowCurrentStack();
    }

    void HidePopUp(Window window)
    {
        if (!window.IsShown)
            return;

        HideSingle(window);
        Unstack(window);
    }

    /// <summary>Takes the topmost occurrence of the window out of the history; the others keep their order.</summary>
    void Unstack(Window window)
    {
        windowBuffer.Clear();
        while (windowStack.TryPop(out var top) && top != window)
            windowBuffer.Add(top);
        for (var i = windowBuffer.Count - 1; i >= 0; i--)
            windowStack.Push(windowBuffer[i]);
    }

    void HideSingle(Window window)
    {
        if (window.IsShown)
            StartHideAnimation([window]);
    }

    void HideShownWindows()
    {
        windowBuffer.Clear();
        windowBuffer.AddRange(windowInstances.Values.Where(window => window.IsShown));
        windowStack.Clear();
        Hide(windowBuffer);
    }

    void ReplaceStack(IEnumerable<Window> windows)
    {
        windowStack.Clear();
        foreach (var window in windows)
            windowStack.Push(window);
        ShowCurrentStack();
    }

    /// <summary>Shows the topmost full-screen window and the pop-ups above it.</summary>
    void ShowCurrentStack()
    {
        windowShowBuffer.Clear();
        foreach (var window in windowStack)
        {
            windowShowBuffer.Insert(0, window);
            if (window.IsFullScreen)
                break;
        }
        Show(windowShowBuffer);
    }

    /// <summary>Fills <see cref="windowBuffer"/> with them, top first.</summary>
    void TakePopUpsOffTheTop()
    {
        windowBuffer.Clear();
        while (windowStack.TryPeek(out var top) && !top.IsFullScreen)
            windowBuffer.Add(windowStack.Pop());
    }
}
