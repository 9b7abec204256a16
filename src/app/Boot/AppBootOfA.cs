/*
 * Drives one application through its life from a scene component. Waking runs StartBoot, which
 * checks the setup, lets subclasses prepare in OnAppWillBoot and creates App<A>; once that
 * settles, the initialisation event and hook run. Pause, focus and quit callbacks are dropped
 * until App.Initialized, and then reach both an event and a virtual hook. Restart unloads the
 * application and creates another on this same component, so event subscribers stay attached.
 */
namespace Corvane.Core;

/// <summary>Starts the application when it wakes, and passes the platform's lifecycle on to the modules.</summary>
public abstract class AppBoot<A> : AppBoot, IBoot
    where A : App<A>, new()
{
    const float PauseMaskSeconds = 1;

    public bool debugMode;

    /// <summary>
    /// While set, pauses and resumes are swallowed. The timer or the frame after a resume clears
    /// it, whichever comes first.
    /// </summary>
    bool ignoreNextPauseEvent;

    /// <summary>
    /// The empty handlers keep these events from being null, so they are raised without a check.
    /// </summary>
    public event Action OnPaused = static () => { };
    public event Action<bool> OnFocused = static _ => { };
    public event Action OnResumed = static () => { };
    public event Action OnInitialized = static () => { };

    static ITimer? Timer => App.Core?.Timer;

    public void IgnoreNextPauseEvent()
    {
        ignoreNextPauseEvent = true;
        Timer?.WaitFor(PauseMaskSeconds).Done(() => ignoreNextPauseEvent = false);
    }

    public IPromise Restart()
    {
        var result = Promise.Create();
        StartRoutine(RestartRoutine(result));
        return result;
    }

    protected virtual bool IsSetUpValid()
    {
        var manifest = BootConfig.Main.modulesManifest;
        if (manifest.HasValue)
            return true;
        EngineConsole.Error($"ModuleManifest not found: {manifest}");
        return false;
    }

    protected virtual ILogger GetLogger() => SceneObject.Get<ILogger>() ?? new ConsoleLogger();

    protected virtual void OnAppWillBoot() { }

    protected virtual void OnAppInitialized() { }

    protected virtual void OnAppPaused() { }

    protected virtual void OnAppResumed() { }

    protected virtual void OnAppFocusChanged(bool focused) { }

    protected virtual void OnAppWillBeRestarted() { }

    protected virtual void OnLoadingProgressChanged(float progress) { }

    protected virtual bool IsReadyToRestart() => true;

    protected override void OnWake() => StartBoot();

    protected override void HandlePauseChanged(bool paused)
    {
        if (!App.Initialized)
            return;

        if (!ignoreNextPauseEvent && paused)
            RaisePaused();
        else if (!ignoreNextPauseEvent)
            NextFrame(RaiseResumed);

        // The mask has to outlast the pause to cover its resume: the pause leaves it set, the
        // resume skips RaiseResumed, and the next frame clears it.
        if (!paused)
            NextFrame(() => ignoreNextPauseEvent = false);
    }

    protected override void HandleFocusChanged(bool focused)
    {
        if (!App.Initialized)
            return;

        if (focused)
            NextFrame(RaiseFocusGained);
        else
        {
            OnAppFocusChanged(false);
            OnFocused(false);
        }
    }

    protected override void HandleQuit()
    {
        if (App.Initialized)
            RaisePaused();
    }

    /// <summary>
    /// Without a timer the action is dropped, not run at once.
    /// </summary>
    static void NextFrame(Action action) => Timer?.WaitForNextFrame().Done(action);

    void StartBoot()
    {
        if (!IsSetUpValid())
        {
            EngineConsole.Error("Setup is invalid.");
            return;
        }

        if (SceneObject.Parent is not null)
            SceneObject.Spawn();
        SceneObject.SurvivesSceneLoads = true;

        OnAppWillBoot();
        // Hooked up before CreateApp, so that progress made during creation is reported.
        App.InitPromise.Progress(OnLoadingProgressChanged);
        CreateApp()
            .Always(() =>
            {
                OnInitialized();
                OnAppInitialized();
            });
    }

    /// <summary>
    /// Relies on the manifest that IsSetUpValid checked at the first boot; an override must keep
    /// that guarantee.
    /// </summary>
    IPromise CreateApp() => App<A>.Create(this, GetLogger(), BootConfig.Main.modulesManifest.Value!, debugMode);

    IEnumerator<Wait> RestartRoutine(Promise result)
    {
        OnAppWillBeRestarted();
        App<A>.Unload();
        // Polled once a frame after the unload, so a subclass can hold back the new application
        // until its old objects are gone.
        while (!IsReadyToRestart())
            yield return Wait.NextFrame;

        GC.Collect();
        CreateApp()
            .Done(() =>
            {
                OnAppInitialized();
                OnInitialized();
                result.Resolve();
            });
    }

    void RaisePaused()
    {
        OnPaused();
        OnAppPaused();
    }

    void RaiseResumed()
    {
        OnResumed();
        OnAppResumed();
    }

    void RaiseFocusGained()
    {
        OnFocused(true);
        OnAppFocusChanged(true);
    }
}
