/*
 * Extends the boot with a loading screen and a main scene. OnAppWillBoot finds and shows the
 * screen, boot progress feeds it, and OnAppInitialized loads the scene and then hides it. A
 * restart destroys the scene copy, shows the screen again and waits for the destruction, after
 * which OnAppInitialized runs the same path again.
 */
namespace Corvane.Core;

/// <summary>A boot that shows a loading screen until the application is up and its main scene is loaded.</summary>
public abstract class AppSceneBoot<A> : AppBoot<A>
    where A : App<A>, new()
{
    const int NeverSleep = -1;

    public SceneLink mainScene = new();

    [CheckInterface(typeof(ILoadingScreen))]
    public SceneObject? loadingScreenWrapper;

    ILoadingScreen? loadingScreen;
    SceneObject? loadedScene;

    protected virtual int targetFrameRate => 60;
    protected virtual int sleepTimeout => NeverSleep;

    protected override void OnAppWillBoot()
    {
        Device.TargetFrameRate = targetFrameRate;
        // Only -1 keeps the device awake; an override returning 30, say, just sets this to false.
        Device.NeverSleep = sleepTimeout == NeverSleep;
        loadingScreen = loadingScreenWrapper?.Get<ILoadingScreen>();
        loadingScreen?.SetVersion(Device.Version);
        ShowLoadingScreen();
        base.OnAppWillBoot();
    }

    protected override void OnLoadingProgressChanged(float progress) => loadingScreen?.SetLoadProgress(progress);

    protected override void OnAppInitialized()
    {
        base.OnAppInitialized();
        LoadMainScene()
            .Always(_ =>
            {
                HideLoadingScreen();
                OnMainSceneLoaded();
            });
    }

    protected override void OnAppWillBeRestarted()
    {
        base.OnAppWillBeRestarted();
        loadedScene?.Destroy();
        ShowLoadingScreen();
    }

    /// <summary>
    /// With no scene copy made yet there is nothing to wait for, so the restart may go on.
    /// </summary>
    protected override bool IsReadyToRestart() => loadedScene?.IsDestroyed ?? true;

    protected virtual IPromise ShowLoadingScreen()
    {
        loadingScreen?.SetLoadProgress(0);
        return loadingScreen?.Show() ?? Promise.Resolved();
    }

    protected virtual void OnMainSceneLoaded() { }

    protected virtual IPromise HideLoadingScreen() => loadingScreen?.Hide() ?? Promise.Resolved();

    /// <summary>Puts a copy of the main scene, a template in the scenes folder, on top of what is open.</summary>
    protected virtual IPromise<bool> LoadMainScene()
    {
        // A missing link or asset counts as loaded, so the loading screen is still hidden.
        if (!mainScene.HasValue || ResourceStore.Load<SceneObject>($"{Folders.Scenes}/{mainScene}") is not { } scene)
            return Promise<bool>.Resolved(true);

        var loaded = Promise<bool>.Create();
        Later.Run(() =>
        {
            // Kept before the promise resolves, so that OnMainSceneLoaded finds it set and a
            // restart can destroy it.
            loadedScene = scene.Copy();
            loaded.Resolve(true);
        });
        return loaded;
    }
}
