namespace Corvane.Core;

/// <summary>
/// Owns the one instance of every window, which is named by its concrete class. Requests are queued and run one at a
/// time, between transitions.
/// </summary>
[ModuleGroup(ModuleGroups.Core)]
public interface IWindowsManager : IModule
{
    IWindow? Show<T>()
        where T : class, IWindow;

    IPromise<R> Show<T, R>()
        where T : class, IWindowWithResult<R>;

    IWindow? Show<T, A>(A args)
        where T : class, IWindowWithArgs<A>;

    IPromise<R> Show<T, A, R>(A args)
        where T : class, IWindowWithArgsAndResult<A, R>;

    IWindow? Hide<T>()
        where T : class, IWindow;

    IWindow? GetTopWindow();

    T? GetWindow<T>()
        where T : class, IWindow;

    IWindow? GetBottomWindow();

    /// <summary>The live stack, top first.</summary>
    IEnumerable<IWindow> GetWindowStack();

    void HideTopFullScreenWindow();
    void HideAll();

    /// <summary>Replaces the history, bottom first, and shows its top.</summary>
    void SetStack(IEnumerable<IWindow> windows);

    void SetStack<W1>()
        where W1 : class, IWindow;

    void SetStack<W1, W2>()
        where W1 : class, IWindow
        where W2 : class, IWindow;

    void SetStack<W1, W2, W3>()
        where W1 : class, IWindow
        where W2 : class, IWindow
        where W3 : class, IWindow;

    void SetStack<W1, W2, W3, W4>()
        where W1 : class, IWindow
        where W2 : class, IWindow
        where W3 : class, IWindow
        where W4 : class, IWindow;

    bool IsShowingAnimation();
    void SetTopBarShown(bool visible);
    IRootCanvas GetRootCanvas(CanvasType type);
}
