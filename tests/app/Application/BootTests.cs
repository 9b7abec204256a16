/*
 * Covers the life of an application around its boot: starting, pausing, quitting, restarting and
 * failing to start. AppRun starts a small application whose First module stays unfinished until
 * its Gate is resolved, which lets a test look at the time before start-up is complete. Listening
 * subscribes to the boot's events and collects them in heard, whose order the tests compare. The
 * scene test adds a loading screen and a main scene to the same sequence.
 */
namespace Corvane.Tests;

public class BootTests
{
    /// <summary>
    /// The test framework creates a new instance for each test, so this list starts out empty.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void Pause_focus_and_quit_reach_the_modules_only_after_start_up()
    {
        using var run = Listening(AppRun.Start(TestModule.Of<IFirst, First>()));
        PauseAndResume(run);
        run.Module<First>().Gate.Resolve();
        // The pause came while the gate was closed and is not delivered afterwards either.
        Assert.Empty(heard);

        Runtime.SetFocus(false);
        Runtime.Pause();
        Runtime.Resume();
        Runtime.SetFocus(true);
        // Losing the focus and pausing are passed on at once, but the return is not: "resumed" and
        // "focus True" arrive with the next frame.
        Assert.Equal(["focus False", "paused"], heard);
        run.Frames();
        // Quitting is announced to the modules as a last "paused".
        Runtime.Quit();

        Assert.Equal(["focus False", "paused", "resumed", "focus True", "paused"], heard);
    }

    [Fact]
    public void A_mask_hides_one_pause_within_a_second_but_never_a_quit()
    {
        using var run = Listening(AppRun.Start());

        App.Core.Boot.IgnoreNextPauseEvent();
        PauseAndResume(run);
        // The resume that belongs to the hidden pause is hidden with it.
        Assert.Empty(heard);
        // The mask was used up by the pause before, so this one is heard in full.
        PauseAndResume(run);
        run.Wait(2);

        App.Core.Boot.IgnoreNextPauseEvent();
        // Lets the mask run out after its one second, so the pause that follows is heard.
        run.Wait(1.1f);
        PauseAndResume(run);

        // The mask is fresh here, yet the quit still yields the fifth entry: two full pairs come
        // before it.
        App.Core.Boot.IgnoreNextPauseEvent();
        Runtime.Quit();
        Assert.Equal(["paused", "resumed", "paused", "resumed", "paused"], heard);
    }

    [Fact]
    public void A_restart_unloads_the_modules_and_makes_new_ones()
    {
        IPromise? booted = null;
        using var run = AppRun.Start(
            () =>
            {
                // Booting inside the first scene's callback makes the promise available to the
                // test.
                booted = AppBoot.BootUp<TestBoot>();
                return new SceneObject("Scene");
            },
            [TestModule.Of<IFirst, First>()]
        );
        var old = run.Module<First>();
        old.Gate.Resolve();
        Assert.Equal(PromiseState.Resolved, booted?.CurrentState);

        var restarted = App.Core.Boot.Restart();
        // The old modules are unloaded within the call to Restart, before the new ones have
        // finished starting.
        Assert.True(old.Unloaded);
        Assert.False(App.Initialized);
        // The restart made another First with its own closed gate, so it has to be resolved again
        // before the promise can settle.
        run.Module<First>().Gate.Resolve();
        run.Frames();

        Assert.Equal(PromiseState.Resolved, restarted.CurrentState);
        // A second root with a timer would mean that the old application's objects were left
        // behind.
        Assert.Single(Scene.Roots, root => root.Get<ITimer>() is not null);
    }

    [Fact]
    public void Without_a_manifest_no_application_is_made()
    {
        // The manifest link is pointed at a missing asset before the boot, which must log both
        // errors and leave TestApp.Main unusable.
        using var run = AppRun.Start(
            [],
            () => BootConfig.Main.modulesManifest = Link.Create<ModuleManifestLink>("Configs/Gone")
        );

        Assert.Equal(["ModuleManifest not found: Configs-Gone", "Setup is invalid."], run.TakeErrors());
        Assert.Throws<InvalidOperationException>(() => TestApp.Main);
    }

    [Fact]
    public void A_scene_boot_keeps_the_loading_screen_up_until_the_main_scene_is_there()
    {
        var screen = new Loading();
        var boot = new SceneBoot
        {
            mainScene = Link.Create<SceneLink>("Scenes/Main.scene"),
            loadingScreenWrapper = new("Loading", screen),
        };
        using var run = AppRun.Start(
            () => new SceneObject("Boot", boot),
            [TestModule.Of<IFirst, First>()],
            () => ResourceStore.Add("Scenes/Main", new SceneObject("Main"))
        );
        run.Frames();
        // One module is still held by its gate, so progress is under way but must not read as
        // complete.
        Assert.InRange(screen.Share, 0.5f, 0.99f);
        Assert.Null(Scene.Find("Main"));

        run.Module<First>().Gate.Resolve();
        // The modules are ready, but the screen stays until the scene has been put in place a
        // frame later.
        Assert.True(screen.Shown);
        run.Frames();
        Assert.False(screen.Shown);
        Assert.NotNull(Scene.Find("Main"));

        boot.Restart();
        run.Frames(2);
        Assert.True(screen.Shown);
        Assert.Null(Scene.Find("Main"));
        // The new module has started but its gate is closed, which keeps the screen up and the
        // main scene away.
        Assert.True(run.Module<First>().Started);
    }

    static void PauseAndResume(AppRun run)
    {
        Runtime.Pause();
        // The pause outlasts the one second of a mask, so the mask has to be judged by when the
        // pause begins and not by when it ends.
        run.Wait(3);
        Runtime.Resume();
        run.Frames();
    }

    AppRun Listening(AppRun run)
    {
        App.Core.Boot.OnPaused += () => heard.Add("paused");
        App.Core.Boot.OnResumed += () => heard.Add("resumed");
        App.Core.Boot.OnFocused += focused => heard.Add($"focus {focused}");
        return run;
    }

    sealed class SceneBoot : AppSceneBoot<TestApp>;

    sealed class Loading : Component, ILoadingScreen
    {
        public bool Shown { get; private set; }
        public float Share { get; private set; }

        public IPromise Show() => Set(true);

        public IPromise Hide() => Set(false);

        public void SetLoadProgress(float progress) => Share = progress;

        public void SetVersion(string version) { }

        /// <summary>
        /// Resolves at once, so the boot does not wait for a transition and frames can be counted
        /// exactly.
        /// </summary>
        IPromise Set(bool shown)
        {
            Shown = shown;
            return Promise.Resolved();
        }
    }
}
