/*
 * Turns calls to show, hide or restack windows into queued actions, so that one transition ends
 * before the next begins. Request adds an action and tries to run the oldest one at once; while an
 * action runs or an animation plays, everything waits. OnFrame handles the back key, then the
 * notices about saves, and then takes up one waiting action. A caller may therefore get its window
 * back before it is on screen.
 */
using Corvane.Core;

namespace Corvane.Windows;

public sealed partial class WindowsManager
{
    readonly Queue<Action> actionQueue = new();
    /// <summary>
    /// True while an action runs. Requests made from inside it are then only queued, and run from a
    /// later call of ProcessActionQueue.
    /// </summary>
    bool isRunningAction;

    public IWindow? Show<T>()
        where T : class, IWindow
    {
        var window = GetWindow<T>();
        Show(window as Window);
        return window;
    }

    public IPromise<R> Show<T, R>()
        where T : class, IWindowWithResult<R> => ShowForResult<T, R>(GetWindow<T>());

    public IWindow? Show<T, A>(A args)
        where T : class, IWindowWithArgs<A>
    {
        var window = GetWindow<T>();
        // The arguments are handed over at once, even if the showing still has to wait in the
        // queue.
        window?.SetArgs(args);
        Show(window as Window);
        return window;
    }

    public IPromise<R> Show<T, A, R>(A args)
        where T : class, IWindowWithArgsAndResult<A, R>
    {
        var window = GetWindow<T>();
        window?.SetArgs(args);
        return ShowForResult<T, R>(window);
    }

    public void Show(Window? window)
    {
        // Null also stands for a window that was not found or is not a Window, since the generic
        // overloads pass the result of a cast. Nothing is queued then.
        if (window is null)
            EngineConsole.Error("Cannot show window! Argument is null");
        else
            Request(window.IsFullScreen ? () => ShowFullScreen(window) : () => ShowSingle(window));
    }

    public IWindow? Hide<T>()
        where T : class, IWindow
    {
        var window = GetWindow<T>();
        if (window is Window found)
            Hide(found);
        return window;
    }

    /// <summary>A pop-up's hide is only queued. A full-screen window hides only when no other one covers it.</summary>
    public void Hide(Window window)
    {
        // Nothing is run here, so the hide starts with the next request or frame at the earliest.
        // If a Show follows on an empty queue, its request runs this hide first and the new window
        // waits for a later turn.
        if (!window.IsFullScreen)
            actionQueue.Enqueue(() => HidePopUp(window));
        else if (window.IsShown && windowStack.FirstOrDefault(other => other.IsFullScreen) == window)
            HideTopFullScreenWindow();
    }

    /// <summary>
    /// Unlike Hide, this tries to start a pop-up's hide right away.
    /// </summary>
    public void OnBackClick(Window window) => Request(window.IsFullScreen ? GoBack : () => HidePopUp(window));

    public void HideTopFullScreenWindow() => Request(GoBack);

    public void HideAll() => Request(HideShownWindows);

    /// <summary>
    /// The sequence is copied now, because the action may run after the caller has changed it.
    /// </summary>
    public void SetStack(IEnumerable<IWindow> windows) => RequestStack([.. windows]);

    public void SetStack<W1>()
        where W1 : class, IWindow => RequestStack(GetWindow<W1>());

    public void SetStack<W1, W2>()
        where W1 : class, IWindow
        where W2 : class, IWindow => RequestStack(GetWindow<W1>(), GetWindow<W2>());

    public void SetStack<W1, W2, W3>()
        where W1 : class, IWindow
        where W2 : class, IWindow
        where W3 : class, IWindow => RequestStack(GetWindow<W1>(), GetWindow<W2>(), GetWindow<W3>());

    public void SetStack<W1, W2, W3, W4>()
        where W1 : class, IWindow
        where W2 : class, IWindow
        where W3 : class, IWindow
        where W4 : class, IWindow => RequestStack(GetWindow<W1>(), GetWindow<W2>(), GetWindow<W3>(), GetWindow<W4>());

    protected override void OnFrame()
    {
        // The window on top has the back key, even one that ignores it, so that it closes nothing beneath. A toast
        // is no dialog: the key goes past it.
        if (TopDialog() is { } top && Input.TakePress(Key.Back) && top.CanBeClosed)
            CloseByBackKey(top);
        TellOfSaveTrouble();
        TellOfLostSaves();
        ProcessActionQueue();
    }

    /// <summary>The top window that is not a toast.</summary>
    Window? TopDialog()
    {
        foreach (var window in windowStack)
            if (!window.IsToast)
                return window;
        return null;
    }

    /// <summary>A full-screen window takes the pop-ups above it along, as its close button does.</summary>
    void CloseByBackKey(Window top)
    {
        if (top.IsFullScreen)
        {
            HideTopFullScreenWindow();
            return;
        }
        // Unstack runs immediately, while the hiding takes its turn in the queue; OnFrame may
        // reach it in this same frame.
        Unstack(top);
        actionQueue.Enqueue(() => HideSingle(top));
    }

    IPromise<R> ShowForResult<T, R>(T? window)
        where T : class, IWindowWithResult<R>
    {
        // A missing window gives a rejected promise, so the caller learns of it through the
        // promise it already handles.
        if (window is null)
            return Promise<R>.Rejected(new InvalidOperationException($"There is no window of type {typeof(T).Name}."));

        // The promise must be new before Show, which may run the showing at once, and before
        // Result is read, so that the caller gets the one for this showing.
        window.CreateNewResultPromise();
        Show(window as Window);
        return window.Result;
    }

    /// <summary>
    /// Windows that were not found are dropped: if the second of three is null, the stack is made
    /// of the first and third.
    /// </summary>
    void RequestStack(params IWindow?[] windows) => Request(() => ReplaceStack(windows.OfType<Window>()));

    void Request(Action action)
    {
        actionQueue.Enqueue(action);
        ProcessActionQueue();
    }

    /// <summary>
    /// Runs one action at most. With three queued and no animations, three calls are needed, in the
    /// order of the requests.
    /// </summary>
    void ProcessActionQueue()
    {
        // A window's hook may ask for another window before its own transition has a handle.
        if (isRunningAction || IsShowingAnimation() || !actionQueue.TryDequeue(out var action))
            return;

        isRunningAction = true;
        EngineConsole.Guard(action);
        isRunningAction = false;
    }
}
