using Corvane.Core;

namespace Wobby.Testing;

/// <summary>Opens windows in any run whose application has a window manager. Each verb returns with the window at rest.</summary>
public static class WindowVerbs
{
    extension(HeadlessRun run)
    {
        /// <summary>The window manager, once it has made its windows.</summary>
        public IWindowsManager Windows
        {
            get
            {
                run.WaitUntil(() =>
                    App.Core?.GetModule<IWindowsManager>() is BehaviourModule { InitPromise: not null }
                );
                return App.Core.WindowsManager;
            }
        }

        /// <summary>Runs frames until the queued requests and their transitions have played out.</summary>
        public void WaitForWindows()
        {
            // A request that starts no transition still takes a frame of its own.
            const int QuietFrames = 4;

            var (windows, quiet) = (run.Windows, 0);
            run.WaitUntil(() => (quiet = windows.IsShowingAnimation() ? 0 : quiet + 1) > QuietFrames);
        }
    }

    public static T ShowWindow<T>(this HeadlessRun run)
        where T : class, IWindow => run.AtRest((T)run.Windows.Show<T>()!);

    public static T ShowWindow<T, A>(this HeadlessRun run, A args)
        where T : class, IWindowWithArgs<A> => run.AtRest((T)run.Windows.Show<T, A>(args)!);

    /// <summary>Shows a window that yields a result, and returns the promise of it.</summary>
    public static IPromise<R> ShowWindow<T, A, R>(this HeadlessRun run, A args)
        where T : class, IWindowWithArgsAndResult<A, R> => run.AtRest(run.Windows.Show<T, A, R>(args));

    public static bool IsShowing<T>(this HeadlessRun run)
        where T : class, IWindow => run.Windows.GetWindow<T>()?.IsShown == true;

    static T AtRest<T>(this HeadlessRun run, T value)
    {
        run.WaitForWindows();
        return value;
    }
}
